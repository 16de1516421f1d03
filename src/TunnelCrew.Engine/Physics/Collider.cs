namespace TunnelCrew.Engine;

/// <summary>
/// The shape by which an entity blocks, or as a trigger notices, other entities. It follows its transform, and costs nothing
/// while that stands still.
/// </summary>
public abstract class Collider : Component
{
    Footprint? footprint;

    /// <summary>A trigger stops nothing. It reports the solid colliders inside it, to its own entity and to theirs.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The middle of the shape, in the entity's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The box around the shape in world space.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>During a trigger's enter call: where its entity was when it touched, which a swept trigger may be past.</summary>
    public Vector3 PositionAtContact { get; internal set; }

    /// <summary>Until it is next switched off, this trigger also reports what it flies through between steps, nearest first.</summary>
    public void SweepFromHere()
    {
        if (footprint is not null)
            footprint.SweepStart = Measure().Center;
    }

    /// <summary>The shape as it now stands in the world.</summary>
    internal RoundedBox Measure()
    {
        var (halfCore, radius) = Scaled(Vector3.Abs(Transform.WorldScale));
        return new RoundedBox(Transform.ToWorld(Center), Transform.Rotation, halfCore, radius);
    }

    /// <summary>Has the simulation look at the collider anew.</summary>
    internal void Refile()
    {
        if (IsRunning)
            footprint?.Reshape();
    }

    private protected abstract (Vector3 HalfCore, float Radius) Scaled(Vector3 scale);

    private protected void Reshape<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Refile();
    }

    protected override void OnEnabled() => (footprint ??= new Footprint(this)).Appear();

    protected override void OnDisabled() => footprint!.Vanish();
}

/// <summary>A box: tiles, slabs, walls and most trigger volumes.</summary>
public sealed class BoxShape : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3, float) Scaled(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A ball. It stays round when its entity is stretched, growing with the longest side.</summary>
public sealed class SphereShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3, float) Scaled(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A pill along the entity's y axis: characters and their limbs.</summary>
public sealed class CapsuleShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. A capsule that is wider than this is a ball.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vector3, float) Scaled(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
