namespace TunnelCrew.Engine;

/// <summary>What the machine lends a run. The defaults touch nothing outside the process, which suits tests.</summary>
public sealed record Platform
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = new ManualClock();
}
