namespace TunnelCrew.Engine;

/// <summary>Reuses the short-lived things of play: shots, sparks, pickups, floating numbers.</summary>
public static class Pool
{
    static PoolState State => PerRun<PoolState>.Value;

    /// <summary>An active instance in its authored local pose: a resting one if there is one, otherwise a new one.</summary>
    public static T Spawn<T>(Template<T> template, Transform? parent = null) where T : Component
    {
        if (!State.Resting.TryGetValue(template, out var resting))
            State.Resting[template] = resting = new Stack<PoolMembership>();

        while (resting.TryPop(out var member))
        {
            if (member.Main.Entity.IsLive)
                return (T)member.Wake(parent);
        }

        var created = template.Create(parent);
        created.Entity.Membership = new PoolMembership(created, resting);
        return created;
    }

    /// <summary>Gives an instance back after a scaled delay. One that did not come from the pool is destroyed instead.</summary>
    public static void Despawn(Entity entity, float delay = 0)
    {
        if (entity.Membership is not { } member)
            entity.Destroy(delay);
        else if (delay > 0)
            State.Returns.Enqueue((member, member.Loan), (Time.Deadline(delay), State.Requests++));
        else
            member.Rest();
    }

    public static void DespawnAll()
    {
        var entities = Stage.OpenScenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());
        foreach (var entity in entities.ToList())
            entity.Membership?.Rest();
    }

    internal static void TakeBackDue()
    {
        var returns = State.Returns;
        while (returns.TryPeek(out var due, out var key) && Time.HasReached(key.Due))
        {
            returns.Dequeue();
            // If it came back early and was lent again, this return belongs to a loan that is over.
            if (due.Member.Loan == due.Loan)
                due.Member.Rest();
        }
    }

    sealed class PoolState
    {
        public readonly Dictionary<object, Stack<PoolMembership>> Resting = [];
        public readonly PriorityQueue<(PoolMembership Member, int Loan), (double Due, long Order)> Returns = new();
        public long Requests;
    }
}
