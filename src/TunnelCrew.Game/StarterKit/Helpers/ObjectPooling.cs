namespace TunnelCrew.Game;

/// <summary>Keeps a few copies of each of its templates in waiting, and hands them out by tag.</summary>
public sealed class ObjectPooling : MonoSingleton<ObjectPooling>
{
    const int BatchSize = 3;
    const int LowStock = 2;

    readonly Dictionary<string, Queue<Entity>> poolDict = [];

    public IReadOnlyList<Pool> Pools { get; init; } = [];

    /// <summary>Where copies of widgets wait, since they must be on a canvas.</summary>
    public Transform? TextParent { get; init; }

    public Entity? GetSpawnObject(string tag, Vector3 pos) => GetSpawnObject(tag, pos, Quaternion.Identity);

    public Entity? GetSpawnObject(string tag, Vector3 pos, Quaternion rot)
    {
        if (!poolDict.TryGetValue(tag, out var waiting))
        {
            Log.Error($"There is no pool with the tag {tag}.");
            return null;
        }

        Entity copy;
        do
        {
            if (waiting.Count <= LowStock)
                Refill(Pools.First(pool => pool.ObjectTag == tag), waiting);
            copy = waiting.Dequeue();
        }
        while (!copy.IsAlive);

        (copy.Transform.Position, copy.Transform.Rotation) = (pos, rot);
        copy.IsActive = true;
        return copy;
    }

    public T? GetPoolObject<T>(string tag, Vector3 pos) where T : class => GetPoolObject<T>(tag, pos, Quaternion.Identity);

    public T? GetPoolObject<T>(string tag, Vector3 pos, Quaternion rot) where T : class
    {
        var copy = GetSpawnObject(tag, pos, rot);
        var component = copy?.Find<T>();
        if (component is null)
            Log.Error(copy is null ? "spawnObj is null" : "spawnObj Getcomponent<T> null");
        return component;
    }

    /// <summary>The copy goes back at once, whatever the delay. False for an unknown tag.</summary>
    public bool BackToPool(Entity objectToEnqueu, string tag, float delay = 0)
    {
        if (!poolDict.TryGetValue(tag, out var waiting))
            return false;
        objectToEnqueu.IsActive = false;
        objectToEnqueu.Transform.LocalScale = Vector3.One;
        // Queued twice, it would later be handed to two users at once.
        if (!waiting.Contains(objectToEnqueu))
            waiting.Enqueue(objectToEnqueu);
        return true;
    }

    protected override void OnStart()
    {
        foreach (var pool in Pools)
        {
            poolDict.Add(pool.ObjectTag, []);
            Refill(pool, poolDict[pool.ObjectTag]);
        }
    }

    void Refill(Pool pool, Queue<Entity> waiting)
    {
        var isWidget = pool.Prefab.Prototype.Entity.Components.Any(component => component is UiRect or UiWidget);
        for (var i = 0; i < BatchSize; i++)
        {
            var copy = pool.Prefab.Create(isWidget ? TextParent : Transform).Entity;
            copy.IsActive = false;
            waiting.Enqueue(copy);
        }
    }

    public sealed record Pool(string ObjectTag, Template<Component> Prefab);
}
