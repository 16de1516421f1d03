namespace TunnelCrew.Engine;

/// <summary>Says how much of each of a state's clips is wanted. The weights arrive as zeroes and need not add up to 1.</summary>
public delegate void ClipMixer(Puppeteer puppeteer, Span<float> weights);

/// <summary>Code that runs when a puppeteer enters a state. It is shared like the graph, so it keeps nothing.</summary>
public abstract class StateAction
{
    public abstract void OnEntered(Puppeteer puppeteer, StateProgress state, int layer);
}

/// <summary>What a layer is playing.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Passes">Passes made through the clip: 2.5 is half way through the third.</param>
public readonly record struct StateProgress(string Name, float Passes)
{
    /// <summary>How far the current pass of a looping state has got, from 0 to 1.</summary>
    public float Phase => Passes % 1;
}

/// <summary>
/// One thing that a figure can be doing. Several clips play in step and are blended by <see cref="Mixer"/>; with none, the
/// layers below show through.
/// </summary>
public sealed class AnimationState(string name, params Clip[] clips)
{
    public string Name => name;

    public IReadOnlyList<Clip> Clips => clips;

    public ClipMixer? Mixer { get; init; }

    /// <summary>How many times faster than authored it plays; 1 when not given.</summary>
    public Func<Puppeteer, float>? Speed { get; init; }

    public StateAction? Action { get; init; }
}
