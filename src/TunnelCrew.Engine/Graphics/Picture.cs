namespace TunnelCrew.Engine;

/// <summary>A grid of pixels, counted from the lower left corner. It starts out transparent.</summary>
public sealed class Picture(int width, int height)
{
    readonly uint[] pixels = new uint[width * height];

    /// <summary>A picture from the colour at each column and row.</summary>
    public static Picture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = colorAt(x, y);
        }
        return picture;
    }

    public int Width => width;

    public int Height => height;

    /// <summary>Rows from the bottom up, each pixel as <see cref="Color.ToBytes"/> packs it.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    public Color this[int x, int y]
    {
        get => Color.FromBytes(pixels[IndexOf(x, y)]);
        set => pixels[IndexOf(x, y)] = value.ToBytes();
    }

    int IndexOf(int x, int y) => (uint)x < width ? y * width + x : throw new ArgumentOutOfRangeException(nameof(x));
}
