/*
 * Routes engine calls to components through one list per repeating hook and a queue for those not
 * yet started. Enlist queues a new component; StartNewComponents marks it started, enlists it
 * again to fill the lists, then calls its Start hook. Run walks one list and drops what has
 * stopped, while Broadcast searches the open scenes instead.
 */
using System.Reflection;

namespace TunnelCrew.Engine;

/// <summary>Keeps the lists of components that are due a call, so that a frame visits only those that listen.</summary>
sealed class Hooks
{
    static readonly string[] RepeatingHookNames = ["OnPhysicsStep", "OnFrame", "OnLateFrame"];
    static readonly Dictionary<Type, int> OverriddenByType = [];

    readonly List<Component>[] listeners = [[], [], []];
    readonly Queue<Component> unstarted = new();

    public static Hooks Current => PerRun<Hooks>.Value;

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        // Bit i stands for listeners[i], so a type that overrides just OnFrame has mask 2.
        // Removing the bits already in EnlistedHooks keeps a component from being listed twice.
        var missing = Overridden(component.GetType()) & ~component.EnlistedHooks;
        for (var i = 0; i < listeners.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
                listeners[i].Add(component);
        }
        component.EnlistedHooks |= missing;
    }

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before Enlist, which would otherwise queue the component again instead of
            // listing it.
            component.HasStarted = true;
            Enlist(component);
            component.Call(Hook.Start);
        }
    }

    /// <summary>Calls a repeating hook in the order of enlistment, and drops the components that have stopped running.</summary>
    public void Run(Hook hook)
    {
        var list = listeners[(int)hook];
        // Components that a hook enlists land past this count and wait for the next Run. With five
        // visited and two stopped, kept ends at 3 and indices 3 and 4 go.
        var visited = list.Count;
        var kept = 0;
        for (var i = 0; i < visited; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Call(hook);
            }
            else
            {
                // Clearing the bit lets a later Enlist list the component again.
                component.EnlistedHooks &= ~(1 << (int)hook);
            }
        }
        list.RemoveRange(kept, visited - kept);
    }

    static int Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var mask))
            return mask;
        for (var i = 0; i < RepeatingHookNames.Length; i++)
        {
            var method = type.GetMethod(RepeatingHookNames[i], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                mask |= 1 << i;
        }
        return OverriddenByType[type] = mask;
    }
}
