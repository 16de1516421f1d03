namespace TunnelCrew.Engine;

/// <summary>One joint's part in aiming. The shares along a limb add up: with 1 in all, its end points at the target.</summary>
public sealed class AimConstraint : Component
{
    Quaternion unaimed;
    Quaternion? aimed;

    public Transform? Target { get; set; }

    public float Share { get; init; } = 1;

    /// <summary>How far to either side, in degrees, a target is followed.</summary>
    public float YawLimit { get; init; } = 70;

    public float PitchLimit { get; init; } = 35;

    internal void Apply(Transform figure, float weight)
    {
        // A joint that no clip has posed since still holds the last turn, which must not pile up.
        if (Transform.LocalRotation == aimed)
            Transform.LocalRotation = unaimed;
        aimed = null;
        if (weight < 0.001f || Target is not { IsAlive: true })
            return;

        var toFigure = Quaternion.Conjugate(figure.Rotation);
        var angles = Rotations.ToEuler(Rotations.Look(Vector3.Transform(Target.Position - Transform.Position, toFigure)));
        var limits = new Vector3(PitchLimit, YawLimit, 0);
        var turn = Rotations.FromEuler(Vector3.Clamp(angles, -limits, limits) * (Share * weight));
        unaimed = Transform.LocalRotation;
        Transform.Rotation = figure.Rotation * turn * toFigure * Transform.Rotation;
        aimed = Transform.LocalRotation;
    }
}
