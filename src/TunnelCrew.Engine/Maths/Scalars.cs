namespace TunnelCrew.Engine;

/// <summary>Small sums on single numbers.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A mix that stays between its two ends.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Where a value lies between two ends, from 0 to 1.</summary>
    public static float ShareBetween(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
