namespace TunnelCrew.Engine;

/// <summary>A number that differs from particle to particle, written <c>(0.2, 0.5)</c>, or plainly when it does not.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(double exactly) => new((float)exactly, (float)exactly);

    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);
}
