namespace TunnelCrew.Engine;

/// <summary>A way from one state to another, taken as soon as everything that it asks for is true.</summary>
/// <param name="From">The state that it leaves, or <see cref="AnyState"/> for every state but its destination.</param>
/// <param name="To">The state that it enters.</param>
/// <param name="When">A condition on the puppeteer's parameters.</param>
public sealed record Transition(string? From, string To, Func<Puppeteer, bool>? When = null)
{
    public const string? AnyState = null;

    public string? Trigger { get; init; }

    /// <summary>Waits until the state has played through once.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds for which it must have been open without a break, so that a flickering flag does not take it.</summary>
    public float Patience { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = 0.15f;
}
