using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace TunnelCrew.Engine;

/// <summary>
/// Hangs a limb, at its entity's origin, from the nearest body above it while both tumble. Angles are degrees away from the pose
/// in which the figure was built, whatever pose it falls in.
/// </summary>
public sealed class Joint : Component
{
    Quaternion restRotation;
    (RigidBody?, RigidBody?) connected;

    /// <summary>How far the limb's y axis may lean, in any direction.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the limb may turn about its y axis, either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>Makes it a knee or an elbow instead, which only turns about its x axis, between these angles.</summary>
    public (float Min, float Max)? Hinge { get; init; }

    internal Body? ConnectedTo { get; private set; }

    /// <summary>The solver drops a joint with either of its bodies, so it is made again whenever one of them is new.</summary>
    internal void Connect(RigidBody? limb)
    {
        var holder = (ConnectedTo?.Motion as Tumbler)?.Rigid;
        if (connected == (holder, limb))
            return;
        connected = (holder, limb);
        if (holder is null || limb is null)
            return;

        limb.World.CreateConstraint<BallSocket>(holder, limb).Initialize(Transform.Position);

        // Limits count from the pose in which they are made, so the limb is put at rest for that moment.
        var pose = limb.Orientation;
        var rest = (Quaternion)holder.Orientation * restRotation;
        limb.Orientation = rest;
        Limit(holder, limb, rest);
        limb.Orientation = pose;
    }

    protected override void OnCreated()
    {
        ConnectedTo = Transform.Parent?.Entity.FindInParents<Body>();
        restRotation = Quaternion.Conjugate(ConnectedTo?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;
    }

    void Limit(RigidBody holder, RigidBody limb, Quaternion rest)
    {
        var world = limb.World;
        if (Hinge is var (min, max))
        {
            var pin = Vector3.Transform(Vector3.UnitX, rest);
            world.CreateConstraint<HingeAngle>(holder, limb).Initialize(pin, AngularLimit.FromDegree(min, max));
            return;
        }

        var length = Vector3.Transform(Vector3.UnitY, rest);
        world.CreateConstraint<ConeLimit>(holder, limb).Initialize(length, AngularLimit.FromDegree(0, Swing));
        world.CreateConstraint<TwistAngle>(holder, limb).Initialize(length, length, AngularLimit.FromDegree(-Twist, Twist));
    }
}
