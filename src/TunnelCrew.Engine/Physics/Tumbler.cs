using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TunnelCrew.Engine;

/// <summary>A body that flies, spins and comes to rest under the solver. It joins at the next step, once its colliders are on.</summary>
sealed class Tumbler(Body body, TumbleSolver solver) : IMotion
{
    /// <summary>In radians a second. Faster than this, a small thing is a blur.</summary>
    const float FastestSpin = 14;

    /// <summary>Thin limbs turn as if they were this thick, which keeps a chain of them from shivering.</summary>
    const float LeastTurningRadius = 0.2f;

    /// <summary>A body that goes no farther than this in a step cannot skip a wall, and is spared the costly sweep.</summary>
    const float LongestBlindStep = 0.15f;

    Vector3 velocity;
    Vector3 spin;
    Vector3 torqueImpulse;
    Vector3 originFromCenter;
    (Vector3 Position, Quaternion Rotation) previous;
    (Vector3 Position, Quaternion Rotation) shownLocally;

    public RigidBody? Rigid { get; private set; }

    public Joint? Joint { get; } = body.Entity.Find<Joint>();

    /// <summary>Parents are placed before their children, whose local poses depend on theirs.</summary>
    public int Depth { get; } = DepthOf(body.Transform);

    /// <summary>The solver's copy no longer matches the body's colliders or locks.</summary>
    public bool IsOutdated { get; set; } = true;

    /// <summary>The body that all limbs of one figure hang from.</summary>
    public Body Trunk => Joint?.ConnectedTo?.Motion is Tumbler above ? above.Trunk : body;

    public Vector3 Velocity
    {
        get => Rigid?.Velocity ?? velocity;
        set
        {
            velocity = value;
            Rigid?.Velocity = value;
        }
    }

    // Judged by the local pose, because a limb's world pose changes whenever the limb above it is placed.
    bool WasTeleported => shownLocally != (body.Transform.LocalPosition, body.Transform.LocalRotation);

    public void AddTorqueImpulse(Vector3 impulse) => torqueImpulse += impulse;

    public void End() => solver.Dismiss(this);

    public void Prepare(Jitter2.World world)
    {
        if (IsOutdated || WasTeleported)
            Rebuild(world);
        if (Rigid is null)
            return;

        Rigid.AffectedByGravity = body.HasGravity;
        Rigid.EnableCcd = Rigid.Velocity.Length() * Time.PhysicsStep > LongestBlindStep;
        if (torqueImpulse != Vector3.Zero)
        {
            var turning = (Vector3)Rigid.AngularVelocity + torqueImpulse * Rigid.InverseInertia.M11;
            Rigid.AngularVelocity = turning.Normalized() * MathF.Min(turning.Length(), FastestSpin);
            torqueImpulse = Vector3.Zero;
        }
        previous = (Rigid.Position, Rigid.Orientation);
    }

    public void Interpolate(float fraction)
    {
        if (Rigid is not { IsActive: true } || WasTeleported)
            return;
        var transform = body.Transform;
        var rotation = Quaternion.Lerp(previous.Rotation, Rigid.Orientation, fraction);
        transform.Rotation = rotation;
        transform.Position = Vector3.Lerp(previous.Position, Rigid.Position, fraction) + Vector3.Transform(originFromCenter, rotation);
        shownLocally = (transform.LocalPosition, transform.LocalRotation);
    }

    public void Leave(Jitter2.World world)
    {
        if (Rigid is null)
            return;
        (velocity, spin) = (Rigid.Velocity, Rigid.AngularVelocity);
        world.Remove(Rigid);
        Rigid = null;
    }

    static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    void Rebuild(Jitter2.World world)
    {
        Leave(world);
        var transform = body.Transform;
        IsOutdated = false;
        shownLocally = (transform.LocalPosition, transform.LocalRotation);
        if (body.Solids.Count == 0)
            return;

        var (center, reach) = (Vector3.Zero, LeastTurningRadius);
        foreach (var solid in body.Solids)
            center += solid.Shape.Center / body.Solids.Count;
        originFromCenter = Vector3.Transform(transform.Position - center, Quaternion.Conjugate(transform.Rotation));

        Rigid = world.CreateRigidBody();
        (Rigid.Position, Rigid.Orientation) = (center, transform.Rotation);
        foreach (var solid in body.Solids)
        {
            Rigid.AddShape(new SolverShape(solid, center, transform.Rotation), MassInertiaUpdateMode.Preserve);
            reach = MathF.Max(reach, Vector3.Distance(solid.Shape.Center, center) + solid.Shape.HalfCore.Length() + solid.Shape.Radius);
        }

        // Everything turns like a solid ball of its size: nobody can tell, and the solver is at its steadiest.
        Rigid.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * body.Mass * reach * reach), body.Mass);
        Rigid.AllowedMotion = MotionAxes.Angular
            | (body.Freedom.X > 0 ? MotionAxes.LinearX : 0)
            | (body.Freedom.Y > 0 ? MotionAxes.LinearY : 0)
            | (body.Freedom.Z > 0 ? MotionAxes.LinearZ : 0);
        Rigid.Friction = TumbleSolver.Friction;
        Rigid.Damping = (0.002f, 0.05f);
        Rigid.DeactivationThreshold = (1, 0.3f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.3);
        (Rigid.Velocity, Rigid.AngularVelocity) = (velocity, spin);
    }
}
