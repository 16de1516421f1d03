using System.Runtime.CompilerServices;

namespace TunnelCrew.Engine;

/// <summary>
/// All that a kind of figure can do, and when. It moves the channels that its own clips have tracks for: a clip that
/// overrides one of them cannot bring in another.
/// </summary>
public sealed class AnimationGraph
{
    readonly ConditionalWeakTable<Clip, int[]> slots = [];

    public AnimationGraph(params AnimationLayer[] layers)
    {
        foreach (var layer in layers)
        {
            var named = layer.Transitions.SelectMany(transition => new[] { transition.From, transition.To }).OfType<string>();
            if (named.FirstOrDefault(state => layer.IndexOf(state) < 0) is { } unknown)
                throw new ArgumentException($"A transition names {unknown}, which is no state of its layer.", nameof(layers));
        }
        Layers = layers;
        Clips = [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct()];
        Channels = [.. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Channel).Distinct()];
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The parameters that do not start at 0. A bool is 0 or 1.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    internal Channel[] Channels { get; }

    /// <summary>For each track of a clip, its place among <see cref="Channels"/>, or -1.</summary>
    internal int[] SlotsOf(Clip clip) => slots.GetOrAdd(
        clip, static (clip, channels) => Array.ConvertAll(clip.Tracks, track => Array.IndexOf(channels, track.Channel)), Channels);
}
