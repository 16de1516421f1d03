namespace TunnelCrew.Engine;

/// <summary>One particle's own stream of chance. It leaves <see cref="Dice"/> alone, so that sparks never change the play.</summary>
struct Scatter(uint seed)
{
    uint state = Stir(seed);

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next() => (Stir(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Next(Between range) => range.Min + (range.Max - range.Min) * Next();

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length)];

    /// <summary>A direction no more than <paramref name="degrees"/> away from +z, all of them equally likely.</summary>
    public Vector3 InCone(float degrees)
    {
        var along = Scalars.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)), along);
    }

    static uint Stir(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
