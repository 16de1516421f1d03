namespace TunnelCrew.Game;

/// <summary>A number that glides after its target, so that a figure blends between its walks instead of snapping.</summary>
public struct EasedValue
{
    /// <summary>How much of the gap most values close in a second.</summary>
    public const float Response = 10;

    public float Target { get; set; }

    public float Current { get; private set; }

    /// <summary>Closes a share of the gap, and returns where that leaves the value.</summary>
    public float Advance(float share) => Current = Scalars.Lerp(Current, Target, share);
}
