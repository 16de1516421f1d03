namespace TunnelCrew.Engine;

/// <summary>Where an entity is. Space is left-handed: x right, y up, z forward.</summary>
public sealed class Transform
{
    Matrix4x4 matrix;
    Quaternion rotation;
    bool isStale = true;
    int version;

    internal Transform(Entity entity) => Entity = entity;

    /// <summary>Raised when the world pose changes, but not again until somebody has read it.</summary>
    internal event Action? Moved;

    public Entity Entity { get; }

    public bool IsAlive => Entity.IsAlive;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales down to here, which is exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the world pose does, so that a cache can tell cheaply that it is still good.</summary>
    public int Version
    {
        get
        {
            Settle();
            return version;
        }
    }

    /// <summary>The rectangle of a widget, which must hear when it gets another parent.</summary>
    internal UiRect? Rect { get; set; }

    internal List<Transform> ChildList { get; } = [];

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>An axis that is scaled to nothing has no inverse; it reads as 0 rather than as not-a-number.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    /// <summary>Moves the entity to the end of another's children, or with no parent to the top level of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Entity} cannot be put under itself.");

        var (worldPosition, worldRotation, worldScale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var scene = Entity.Scene;
        Detach();
        Parent = parent;
        if (parent is null)
            scene?.Adopt(Entity);
        else
            parent.ChildList.Add(this);
        MarkStale();
        Rect?.FollowParent();

        if (keepWorldPose)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            LocalScale = Divide(worldScale, parent?.WorldScale ?? Vector3.One);
        }
        Entity.RefreshActivity();
    }

    /// <summary>Moves this among its siblings; on a canvas later siblings are drawn on top.</summary>
    public void PlaceAmongSiblings(int index)
    {
        if (Parent?.ChildList is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void BringToFront() => PlaceAmongSiblings(int.MaxValue);

    /// <summary>True for the transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes whatever follows this branch look at it again.</summary>
    internal void AnnounceMove() => MarkStale();

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
        Entity.RootScene?.Release(Entity);
    }

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.Zero, value / by);

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    // A stale transform has only stale descendants, so the walk can stop at one.
    void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.MarkStale();
    }

    void Settle()
    {
        if (!isStale)
            return;
        matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.X *= LocalScale.X;
        matrix.Y *= LocalScale.Y;
        matrix.Z *= LocalScale.Z;
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
        }
        isStale = false;
        version++;
    }
}
