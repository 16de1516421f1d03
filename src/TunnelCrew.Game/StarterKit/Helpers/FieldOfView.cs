namespace TunnelCrew.Game;

/// <summary>A cone of sight in front of its entity.</summary>
public sealed class FieldOfView : Component
{
    public float Radius { get; init; }

    /// <summary>The whole cone, in degrees.</summary>
    public float Angle { get; init; }

    public LayerSet TargetMask { get; init; }

    /// <summary>Only the first target within the radius is looked at.</summary>
    public bool FieldOfViewCheck()
    {
        if (Physics.FindWithin(Transform.Position, Radius, TargetMask) is not [var target, ..])
            return false;
        var direction = (target.Transform.Position - Transform.Position).Normalized();
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Transform.Forward, direction), -1, 1))) < Angle / 2;
    }

    protected override void OnFrame() => FieldOfViewCheck();
}
