namespace TunnelCrew.Engine;

/// <summary>
/// Lets an entity and the colliders on and below it move. With its rotation locked it walks: it goes exactly where it is told
/// unless something is in the way. Otherwise it tumbles, like a limb or a lost hat, and is in no walker's way.
/// Writing the transform puts the body there at once.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body ignores gravity and walls. It follows its transform and its moves, and blocks as scenery does.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            ChooseMotion();
        }
    }

    public BodyLocks Locks
    {
        get;
        set
        {
            field = value;
            ChooseMotion();
            Reshape();
        }
    }

    /// <summary>A body with no solid collider does not fall either way, since nothing could ever catch it.</summary>
    public bool HasGravity { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>What gravity and impulses have given the body. Moves leave none behind, and a walker only has a vertical one.</summary>
    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? Vector3.Zero;
        set => Motion?.Velocity = value;
    }

    /// <summary>Where the body has got to. Between steps a walker's transform is drawn a little behind this.</summary>
    public Vector3 Position => Motion is Walker walker ? walker.Position : Transform.Position;

    internal List<Footprint> Solids { get; } = [];

    /// <summary>None while the body is off, or kinematic and free to turn: a limb at rest costs nothing.</summary>
    internal IMotion? Motion { get; private set; }

    /// <summary>1 along each axis on which the body may move, else 0.</summary>
    internal Vector3 Freedom => new(FreedomAlong(BodyLocks.X), FreedomAlong(BodyLocks.Y), FreedomAlong(BodyLocks.Z));

    /// <summary>Moves by an offset; a walker stops at walls and slides along them. It may be called each frame or each step.</summary>
    public void Move(Vector3 offset)
    {
        if (Motion is Walker walker)
            walker.Move(offset);
        else
            Transform.Position += offset * Freedom;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Sets a tumbling body spinning about the impulse's direction.</summary>
    public void AddTorqueImpulse(Vector3 impulse) => (Motion as Tumbler)?.AddTorqueImpulse(impulse);

    internal void Adopt(Footprint solid)
    {
        Solids.Add(solid);
        Reshape();
    }

    internal void Release(Footprint solid)
    {
        Solids.Remove(solid);
        Reshape();
    }

    internal void Reshape() => (Motion as Tumbler)?.IsOutdated = true;

    protected override void OnEnabled()
    {
        // Colliders that were there first have taken themselves for scenery.
        Transform.AnnounceMove();
        ChooseMotion();
    }

    protected override void OnDisabled() => ChooseMotion();

    float FreedomAlong(BodyLocks axis) => (Locks & axis) == 0 ? 1 : 0;

    void ChooseMotion()
    {
        // They are filed by how their body moves.
        foreach (var solid in Solids)
            Simulation.Current.Space.MarkStale(solid);
        var walks = IsRunning && (Locks & BodyLocks.Rotation) != 0;
        var tumbles = IsRunning && !walks && !IsKinematic;
        if (walks == Motion is Walker && tumbles == Motion is Tumbler)
            return;
        Motion?.End();
        Motion = walks ? new Walker(this, Simulation.Current) : tumbles ? Simulation.Current.Solver.Admit(this) : null;
    }
}

/// <summary>The ways in which physics may not move a body. Writing its transform still may.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Rotation = 8,
}

/// <summary>The way in which a body is being simulated.</summary>
interface IMotion
{
    Vector3 Velocity { get; set; }

    void End();
}
