namespace TunnelCrew.Engine;

/// <summary>A box about its entity that paths go round while it is enabled, with no need for another bake. It must not move.</summary>
public sealed class WalkObstacle : Component
{
    public required Vector3 Size { get; init; }

    internal Bounds Bounds => new Bounds(-Size / 2, Size / 2).Transformed(Transform.Matrix);

    protected override void OnEnabled() => Roster<WalkObstacle>.Current.Add(this);

    protected override void OnDisabled() => Roster<WalkObstacle>.Current.Remove(this);
}
