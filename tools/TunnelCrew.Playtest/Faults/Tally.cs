namespace TunnelCrew.Playtest;

/// <summary>How often a soak did and reached each thing: one that passes without getting anywhere has proved nothing.</summary>
public sealed class Tally
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Counts => counts;

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;
}
