namespace TunnelCrew.Game;

/// <summary>A component that serves the whole game, registered for as long as it lives.</summary>
/// <typeparam name="T">The service's own class, under which it is looked up.</typeparam>
public abstract class ServiceScopeBase<T> : Component, IServiceScope where T : ServiceScopeBase<T>
{
    /// <summary>For a service that is bound to be running. Ask <see cref="ServiceProvider"/> for one that may not be.</summary>
    public static T Current => ServiceProvider.GetService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    public bool IsInitialized { get; private set; }

    /// <summary>Runs when the component is created, or earlier if someone looks the service up first.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;
        ServiceProvider.AddService<T>(this);
        Initialize();
        IsInitialized = true;
    }

    public virtual void Initialize() { }

    public virtual void DeInitialize() { }

    /// <summary>Before the service's first frame, when everything that was loaded with it has been created.</summary>
    protected virtual void OnServiceStart() { }

    protected override void OnCreated() => Init();

    protected sealed override void OnStart() => OnServiceStart();

    protected override void OnDestroyed()
    {
        ServiceProvider.RemoveService<T>(this);
        DeInitialize();
    }
}
