namespace TunnelCrew.Playtest;

/// <summary>How often a soak did and reached each thing: one that passes without getting anywhere has proved nothing.</summary>
public sealed class Tally
{
    static readonly string[] Landmarks = ["missions_done", "stations_opened", "heists_begun"];

    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Counts => counts;

    /// <summary>Why the soak proved nothing, if it never got to a mission, a station or a heist; buttons alone do not count.</summary>
    public string? Shortfall =>
        Array.Exists(Landmarks, counts.ContainsKey) ? null : "The soak reached no mission, no station and no heist.";

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;
}
