namespace TunnelCrew.Engine;

/// <summary>
/// The running components of one kind, for the systems that visit them all each frame. A component joins when it is
/// enabled and leaves when it is disabled. The order is repeatable but means nothing.
/// </summary>
public sealed class Roster<T> where T : Component
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = [];

    public static Roster<T> Current => PerRun<Roster<T>>.Value;

    public int Count => members.Count;

    /// <summary>Changes whenever someone joins or leaves.</summary>
    public int Version { get; private set; }

    public T this[int index] => members[index];

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    public void Add(T member)
    {
        if (!places.TryAdd(member, members.Count))
            return;
        members.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last != member)
            (members[place], places[last]) = (last, place);
        Version++;
    }
}
