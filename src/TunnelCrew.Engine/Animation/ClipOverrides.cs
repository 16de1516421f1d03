namespace TunnelCrew.Engine;

/// <summary>Clips that stand in for some of a graph's own, by name: it is how each weapon brings its own swing.</summary>
public sealed class ClipOverrides(params (string Original, Clip Replacement)[] pairs)
{
    /// <summary>The clip that plays in place of the one with this name, if any.</summary>
    public Clip? ReplacementFor(string original)
    {
        foreach (var pair in pairs)
        {
            if (pair.Original == original)
                return pair.Replacement;
        }
        return null;
    }
}
