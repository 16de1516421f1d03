namespace TunnelCrew.Engine;

/// <summary>How ratios become counts.</summary>
public static class Rounding
{
    public static int HalfToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
