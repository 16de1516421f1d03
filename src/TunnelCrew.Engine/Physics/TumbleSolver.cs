/*
 * Keeps a Jitter world in step with the engine's own collision space. Each Step has the tumblers
 * refresh or rebuild their rigid bodies, then connects joints and adds nearby motionless colliders
 * as static bodies, and only then advances the world; Interpolate afterwards poses the transforms
 * between two steps. The scenery dictionary pairs each learned collider with its static body, and
 * a change in the space evicts the pair, to be learned afresh when a tumbler next comes near.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace TunnelCrew.Engine;

/// <summary>
/// Simulates the tumbling bodies. It only learns of the scenery that one of them comes near, and does nothing while there are none.
/// </summary>
sealed class TumbleSolver : IDisposable
{
    public const float Friction = 0.7f;

    /// <summary>How far beyond its own path a tumbler looks, since a joint may jerk it anywhere within the step.</summary>
    const float Lookout = 0.5f;

    readonly SolidSpace space;
    readonly CollisionTable table;
    readonly List<Tumbler> tumblers = [];
    readonly Dictionary<Footprint, RigidBody> scenery = [];
    Jitter2.World? world;

    public TumbleSolver(SolidSpace space, CollisionTable table)
    {
        this.space = space;
        this.table = table;
        space.Changed += Forget;
    }

    Jitter2.World SolverWorld => world ??= new Jitter2.World
    {
        Gravity = new Vector3(0, -Physics.Gravity, 0),
        SolveMode = Jitter2.SolveMode.Deterministic,
        SubstepCount = 2,
        DynamicTree = { Filter = CanMeet },
    };

    public Tumbler Admit(Body body)
    {
        var tumbler = new Tumbler(body, this);
        // Keeps the list sorted by depth, which Interpolate relies on: into depths 0, 1, 2 a new 1
        // goes at index 2, and into an empty list at -1 + 1 = 0.
        tumblers.Insert(tumblers.FindLastIndex(other => other.Depth <= tumbler.Depth) + 1, tumbler);
        // The colliders may have been learned as scenery while the body had no motion; a static
        // copy left behind would block other tumblers.
        body.Solids.ForEach(Forget);
        return tumbler;
    }

    public void Dismiss(Tumbler tumbler)
    {
        tumblers.Remove(tumbler);
        if (world is not null)
            tumbler.Leave(world);
    }

    public void Step()
    {
        if (tumblers.Count == 0)
            return;
        space.CatchUp();
        foreach (var tumbler in tumblers)
            tumbler.Prepare(SolverWorld);
        // Waits until all are prepared, because Prepare may replace or drop the rigid body that a
        // joint holds on to.
        foreach (var tumbler in tumblers)
        {
            tumbler.Joint?.Connect(tumbler.Rigid);
            LearnSurroundings(tumbler);
        }
        SolverWorld.Step(Time.PhysicsStep, multiThread: false);
    }

    public void Interpolate(float fraction)
    {
        foreach (var tumbler in tumblers)
            tumbler.Interpolate(fraction);
    }

    public void Dispose() => world?.Dispose();

    /// <summary>The limbs of one figure overlap by design, so they pass through each other.</summary>
    bool CanMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((SolverShape)proxyA).Footprint, ((SolverShape)proxyB).Footprint);
        return a != b && table.MetBy(a).Contains(b.Layer)
            && !(a.Body?.Motion is Tumbler one && b.Body?.Motion is Tumbler other && one.Trunk == other.Trunk);
    }

    void LearnSurroundings(Tumbler tumbler)
    {
        // A body without colliders has no rigid body, and one at rest needs no new surroundings.
        if (tumbler.Rigid is not { IsActive: true } rigid)
            return;
        foreach (var shape in rigid.Shapes)
        {
            var bounds = new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max);
            var layers = table.MetBy(((SolverShape)shape).Footprint);
            foreach (var solid in space.Along(bounds, tumbler.Velocity * Time.PhysicsStep, layers, Lookout))
            {
                if (solid.Body?.Motion is null && !scenery.ContainsKey(solid))
                    Learn(solid);
            }
        }
    }

    void Learn(Footprint solid)
    {
        var rigid = scenery[solid] = SolverWorld.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        rigid.Position = solid.Shape.Center;
        rigid.Friction = Friction;
        rigid.AddShape(new SolverShape(solid, solid.Shape.Center, Quaternion.Identity), MassInertiaUpdateMode.Preserve);
    }

    void Forget(Footprint solid)
    {
        // An entry exists only once Learn has made the world, so forgetting never creates one.
        if (scenery.Remove(solid, out var rigid))
            SolverWorld.Remove(rigid);
    }
}
