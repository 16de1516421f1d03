namespace TunnelCrew.Engine;

/// <summary>A recipe for an entity, named after the component by which the game knows it.</summary>
/// <param name="name">The name that every instance starts with.</param>
/// <param name="build">Fills a fresh entity with components and children, and returns its main component.</param>
public sealed class Template<T>(string name, Func<Entity, T> build) where T : Component
{
    public string Name { get; } = name;

    /// <summary>An instance that never comes to life, from which authored values can be read without spawning anything.</summary>
    public T Prototype => field ??= Construction.BuildDormant(() => build(new Entity(Name)));

    /// <summary>Makes an instance, keeping the authored pose as its local pose.</summary>
    public T Create(Transform? parent = null) => Create(parent, position: null);

    /// <summary>Makes an instance that stands at a world position before its first hook runs.</summary>
    public T CreateAt(Vector3 position, Transform? parent = null) => Create(parent, position);

    public override string ToString() => Name;

    T Create(Transform? parent, Vector3? position) => Construction.Build(() =>
    {
        var entity = new Entity(Name);
        var main = build(entity);
        if (main.Entity != entity)
            throw new InvalidOperationException($"The main component of template {Name} must sit on its root.");
        entity.Transform.SetParent(parent, keepWorldPose: false);
        if (position is { } place)
            entity.Transform.Position = place;
        return main;
    });
}
