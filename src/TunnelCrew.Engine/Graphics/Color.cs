namespace TunnelCrew.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float share) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(uint packed) =>
        FromVector(new Vector4(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, packed >> 24) / 255);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Red in the lowest byte and alpha in the highest, the order in which textures store them.</summary>
    public uint ToBytes()
    {
        var bytes = Vector4.Round(Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);
}
