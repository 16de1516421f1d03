namespace TunnelCrew.Engine;

/// <summary>A state machine that moves some of a figure's joints, over whatever the layers before it made of them.</summary>
public sealed class AnimationLayer
{
    /// <summary>It starts in the first.</summary>
    public required IReadOnlyList<AnimationState> States { get; init; }

    /// <summary>Of those that are open, the earliest is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The joints that it may move; all of them when not given.</summary>
    public IReadOnlyList<string>? Mask { get; init; }

    public float InitialWeight { get; init; } = 1;

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }
        return -1;
    }
}
