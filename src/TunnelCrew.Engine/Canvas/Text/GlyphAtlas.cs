namespace TunnelCrew.Engine;

/// <summary>A glyph's square of the atlas (as shares of it), and where that lies from the pen (in ems).</summary>
readonly record struct Glyph(Area Box, Area Patch);

/// <summary>
/// The letters seen so far, each stored as the distance to its outline rather than as its look. One small picture
/// thereby gives sharp edges at every size, and outlines of any width.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 1024;

    /// <summary>How far from the outline distances are stored, in ems: 0 is that far outside, 255 that far inside.</summary>
    public const float Reach = 0.2f;

    const int TexelsPerEm = 64;

    readonly byte[] distances = new byte[Side * Side];
    readonly Dictionary<char, Glyph> glyphs = [];
    Cell cursor;
    int rowHeight;

    /// <summary>Rows from the bottom up.</summary>
    public ReadOnlySpan<byte> Distances => distances;

    /// <summary>Changes whenever a letter is added.</summary>
    public int Version => glyphs.Count;

    internal Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Add(character);

    static float DepthInside(Vector2 point, List<Edge> outline)
    {
        var (nearestSquared, winding) = (float.MaxValue, 0);
        foreach (var (from, to) in outline)
        {
            var (along, offset) = (to - from, point - from);
            var share = Scalars.Clamp01(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-12f));
            nearestSquared = MathF.Min(nearestSquared, (offset - along * share).LengthSquared());
            if (from.Y <= point.Y != to.Y <= point.Y && offset.X < along.X * offset.Y / along.Y)
                winding += MathF.Sign(along.Y);
        }
        return winding == 0 ? -MathF.Sqrt(nearestSquared) : MathF.Sqrt(nearestSquared);
    }

    Glyph Add(char character)
    {
        var outline = Typeface.Bold.Outline(character);
        if (outline.Count == 0)
            return default;
        var corners = outline.ConvertAll(edge => edge.From);
        var box = new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Grown(Reach);
        var (width, height) = ((int)MathF.Ceiling(box.Width * TexelsPerEm), (int)MathF.Ceiling(box.Height * TexelsPerEm));
        if (Reserve(width, height) is not { } place)
        {
            Log.Warning($"The glyph atlas has no room for '{character}'.");
            return default;
        }

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var depth = DepthInside(box.Min + new Vector2(x + 0.5f, y + 0.5f) / TexelsPerEm, outline);
                distances[(place.Y + y) * Side + place.X + x] = (byte)MathF.Round(255 * Scalars.ShareBetween(-Reach, Reach, depth));
            }
        }
        var (corner, size) = (new Vector2(place.X, place.Y), new Vector2(width, height));
        return new Glyph(box with { Max = box.Min + size / TexelsPerEm }, new Area(corner / Side, (corner + size) / Side));
    }

    Cell? Reserve(int width, int height)
    {
        if (cursor.X + width > Side)
            (cursor, rowHeight) = (new Cell(0, cursor.Y + rowHeight), 0);
        if (cursor.Y + height > Side)
            return null;
        var place = cursor;
        cursor += new Cell(width, 0);
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }
}
