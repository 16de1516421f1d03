using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TunnelCrew.Engine;

/// <summary>What the simulation remembers of a collider: where it was last measured, and whose body it is part of.</summary>
sealed class Footprint : IDynamicTreeProxy
{
    readonly Action markStale;

    public Footprint(Collider collider)
    {
        Collider = collider;
        markStale = () => Simulation.Current.Space.MarkStale(this);
    }

    public Collider Collider { get; }

    /// <summary>The nearest body on the collider's entity or above it; none for scenery.</summary>
    public Body? Body { get; private set; }

    public Layer Layer => Collider.Entity.Layer;

    public SolidKinds Kind => Body switch
    {
        { Motion: Tumbler } => SolidKinds.Tumbling,
        { Motion: Walker, IsKinematic: false } => SolidKinds.Walking,
        _ => SolidKinds.Unyielding,
    };

    public RoundedBox Shape { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsSolid => Collider is { IsRunning: true, IsTrigger: false };

    public bool IsWatching => Collider is { IsRunning: true, IsTrigger: true };

    public bool IsStale { get; set; }

    public DynamicTree? Tree { get; set; }

    /// <summary>The solids that this trigger holds, in order of entry.</summary>
    public List<Footprint> Contacts => field ??= [];

    public Vector3? SweepStart { get; set; }

    /// <summary>Scratch space for the trigger pass, which would otherwise search lists.</summary>
    public long Mark { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public void Appear()
    {
        Collider.Transform.Moved += markStale;
        Reshape();
    }

    public void Vanish()
    {
        Collider.Transform.Moved -= markStale;
        SweepStart = null;
        Reshape();
    }

    public void Reshape()
    {
        markStale();
        Simulation.Current.Triggers.Review(this);
        ChangeBody();
        Body?.Reshape();
    }

    public void Measure()
    {
        Shape = Collider.Measure();
        Bounds = Shape.Bounds;
        ChangeBody();
    }

    void ChangeBody()
    {
        var body = IsSolid ? Collider.Entity.FindInParents<Body>() : null;
        if (body == Body)
            return;
        Body?.Release(this);
        Body = body;
        body?.Adopt(this);
    }
}
