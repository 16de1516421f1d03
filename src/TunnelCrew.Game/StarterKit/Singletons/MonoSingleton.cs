namespace TunnelCrew.Game;

/// <summary>A component of which a game has one: the first stays, and any later one removes its own entity.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>Found in the open scenes, or else made on the spot and kept for the rest of the run.</summary>
    public static T Instance => Held.Instance = Held.Instance.OrNull() ?? Stage.Find<T>() ?? Create();

    static Holder Held => PerRun<Holder>.Value;

    /// <summary>Takes the place of <see cref="OnCreated"/>, for the one that stays.</summary>
    protected virtual void OnBecameInstance() { }

    protected sealed override void OnCreated()
    {
        // Someone may have asked for the instance, and been given this one, before its turn to be created came.
        if (Held.Instance.Exists() && Held.Instance != this)
        {
            Entity.IsActive = false;
            Entity.Destroy();
            return;
        }
        Held.Instance = (T)this;
        OnBecameInstance();
    }

    static T Create()
    {
        var entity = new Entity($"{typeof(T).Name}_Instance");
        Stage.KeepAcrossScenes(entity);
        return entity.Add<T>();
    }

    sealed class Holder
    {
        public T? Instance;
    }
}

/// <summary>A singleton that outlives the scene that it came with.</summary>
public abstract class SingletonDontDestroy<T> : MonoSingleton<T> where T : SingletonDontDestroy<T>, new()
{
    protected override void OnBecameInstance() => Stage.KeepAcrossScenes(Entity);
}
