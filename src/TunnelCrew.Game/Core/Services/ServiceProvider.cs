namespace TunnelCrew.Game;

/// <summary>The registry through which every part of the game finds the services, each under its own class.</summary>
public static class ServiceProvider
{
    static Dictionary<Type, object> Services => PerRun<Registry>.Value.Services;

    /// <summary>The first registration of a type stays.</summary>
    public static void AddService<T>(object service)
    {
        if (!Services.TryAdd(typeof(T), service))
            Log.Message($"{typeof(T).Name} service is already registered.");
    }

    /// <summary>A service that has not registered yet is found in the open scenes, so services may start in any order.</summary>
    public static T? GetService<T>() where T : ServiceScopeBase<T>
    {
        if (Services.TryGetValue(typeof(T), out var service))
            return (T)service;

        if (Stage.Find<T>() is not { } found)
        {
            Log.Message($"There is no service : {typeof(T).Name}");
            return null;
        }
        found.Init();
        return (T?)Services.GetValueOrDefault(typeof(T));
    }

    public static bool HasService<T>() => Services.ContainsKey(typeof(T));

    /// <summary>
    /// Removes <paramref name="service"/> if it is the one registered under the type. A refused duplicate that goes away
    /// must not take the live service's registration with it.
    /// </summary>
    public static void RemoveService<T>(object service)
    {
        if (Services.TryGetValue(typeof(T), out var registered) && ReferenceEquals(registered, service))
            Services.Remove(typeof(T));
    }

    sealed class Registry
    {
        public readonly Dictionary<Type, object> Services = [];
    }
}
