using System.Runtime.InteropServices;

namespace TunnelCrew.Engine;

/// <summary>A thing in a scene: a name, a place in the hierarchy and the components that give it behaviour.</summary>
public sealed class Entity
{
    readonly List<Component> components = [];
    bool isActive = true;

    public Entity(string name)
    {
        Name = name;
        Transform = new Transform(this);
        Construction.Admit(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                (component as Collider)?.Refile();
        }
    }

    public Transform Transform { get; }

    /// <summary>The scene of the topmost parent; none for a prototype or an entity that has been destroyed.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.Entity.Scene : RootScene;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Turns false when destruction takes effect, at the end of a frame.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>The entity's own switch. An inactive entity silences its children too.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>True when this entity and all of its parents are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>Built whole and not being destroyed: only then may its components run.</summary>
    internal bool IsLive { get; set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal Scene? RootScene { get; set; }

    internal PoolMembership? Membership { get; set; }

    /// <summary>Attaches a component. On an entity that is already in play, its first hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null)
            throw new InvalidOperationException($"{component} already belongs to an entity.");
        component.Entity = this;
        components.Add(component);
        component.OnAttached();
        Construction.Admit(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child at a local position, turned by local Euler angles in degrees.</summary>
    public Entity AddChild(string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new Entity(name) { Layer = Layer };
        child.Transform.SetParent(Transform, keepWorldPose: false);
        child.Transform.LocalPosition = position;
        child.Transform.LocalRotation = Rotations.FromEuler(angles);
        return child;
    }

    /// <summary>The first component of this entity that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the template is bound to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    /// <summary>Searches this entity and then its descendants, depth first in authored order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.Entity.isActive) && child.Entity.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing<T>();

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this entity and then its parents, nearest first.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Entity.FindInParents<T>();

    /// <summary>This entity and everything below it, active or not, depth first in authored order.</summary>
    public IEnumerable<Entity> SelfAndDescendants() =>
        Transform.ChildList.SelectMany(child => child.Entity.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the entity and its children at the end of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsAlive)
            Destruction.Current.Schedule(this, delay);
    }

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Entity.isActive)
                child.Entity.Collect(found, includeInactive);
        }
    }

    /// <summary>Tells the running components of this entity, and of no other, about a trigger contact.</summary>
    internal void ReportContact(Hook hook, Collider other)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(hook, other);
        }
    }

    internal void RefreshActivity()
    {
        // Every flag is settled before the first hook runs, so that a hook sees the finished state of the whole branch.
        if (PropagateActivity() && IsLive)
            RefreshComponents();
    }

    bool PropagateActivity()
    {
        var active = isActive && (Transform.Parent?.Entity.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        if (!active)
            components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in Transform.ChildList)
            child.Entity.PropagateActivity();
        return true;
    }

    // Indexed loops, because a hook may add components or children.
    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < Transform.ChildList.Count; i++)
            Transform.ChildList[i].Entity.RefreshComponents();
    }

    InvalidOperationException Missing<T>() => new($"{Name} has no {typeof(T).Name}.");
}
