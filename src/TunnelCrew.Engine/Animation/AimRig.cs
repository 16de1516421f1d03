namespace TunnelCrew.Engine;

/// <summary>
/// Twists a posed figure towards what it is shooting at. It sits beside the <see cref="Puppeteer"/>, whose clips aim straight
/// ahead, and adds the turn from straight ahead to the target.
/// </summary>
public sealed class AimRig : Component
{
    List<AimConstraint> constraints = [];

    /// <summary>From 0, where the clips have their way, to 1.</summary>
    public float Weight { get; set; }

    /// <summary>Gathers the constraints below the rig, parents first.</summary>
    public void Rebuild() => constraints = Entity.FindAllInChildren<AimConstraint>();

    internal void Aim()
    {
        foreach (var constraint in constraints)
            constraint.Apply(Transform, Weight);
    }

    protected override void OnCreated() => Rebuild();
}
