namespace TunnelCrew.Engine;

/// <summary>Destroys entities at the end of the frame, when nothing is walking over them any more.</summary>
sealed class Destruction
{
    readonly PriorityQueue<Entity, (double Due, long Order)> scheduled = new();
    readonly List<Entity> due = [];
    long requests;

    public static Destruction Current => PerRun<Destruction>.Value;

    /// <summary>
    /// All of the branches are switched off before any hears of its destruction, and all have heard before any is gone,
    /// so a farewell hook can still use its neighbours.
    /// </summary>
    public static void DestroyNow(IEnumerable<Entity> tops)
    {
        List<Entity> doomed = [];
        foreach (var top in tops)
            Condemn(top, doomed);
        var components = doomed.SelectMany(entity => entity.Components).ToList();

        foreach (var component in components)
            component.Refresh();
        foreach (var component in components)
            component.Call(Hook.Destroyed);
        foreach (var entity in doomed)
            entity.IsAlive = false;
        foreach (var entity in doomed)
        {
            if (entity.Transform.Parent?.IsAlive ?? true)
                entity.Transform.Detach();
        }
    }

    public void Schedule(Entity entity, float delay) => scheduled.Enqueue(entity, (Time.Deadline(MathF.Max(delay, 0)), requests++));

    public void Sweep()
    {
        // A farewell hook may condemn further entities, which go in the same sweep.
        while (true)
        {
            while (scheduled.TryPeek(out var entity, out var key) && Time.HasReached(key.Due))
            {
                scheduled.Dequeue();
                due.Add(entity);
            }
            if (due.Count == 0)
                return;
            DestroyNow(due);
            due.Clear();
        }
    }

    static void Condemn(Entity entity, List<Entity> doomed)
    {
        if (!entity.IsLive)
            return;
        entity.IsLive = false;
        doomed.Add(entity);
        foreach (var child in entity.Transform.ChildList)
            Condemn(child.Entity, doomed);
    }
}
