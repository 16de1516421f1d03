namespace TunnelCrew.Engine;

/// <summary>A wall clock that moves only when it is told to, for games that run faster than real time.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public void Advance(double seconds) => UtcNow += TimeSpan.FromSeconds(seconds);

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
