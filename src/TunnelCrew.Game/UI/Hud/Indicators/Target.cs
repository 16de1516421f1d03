namespace TunnelCrew.Game;

/// <summary>The spot on a thing that its markers point at, and which markers it wants.</summary>
public sealed class Target : Component
{
    public Color TargetColor { get; init; } = Color.Red;

    public bool NeedBoxIndicator { get; set; } = true;

    public bool NeedArrowIndicator { get; init; } = true;

    public bool NeedDistanceText { get; init; }

    public float GetDistanceFromCamera(Vector3 cameraPosition) => Vector3.Distance(cameraPosition, Transform.Position);

    protected override void OnEnabled() => OffScreenIndicator.RaiseTargetStateChanged(this, true);

    protected override void OnDisabled() => OffScreenIndicator.RaiseTargetStateChanged(this, false);
}
