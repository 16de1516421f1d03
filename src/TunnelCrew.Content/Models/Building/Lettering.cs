namespace TunnelCrew.Content;

/// <summary>The sign-writer's alphabet: bold capitals drawn with a few straight strokes.</summary>
static class Lettering
{
    /// <summary>A stroke's width, as a share of the letter's height.</summary>
    public const float Weight = 0.19f;

    const float Advance = 6.3f;

    // Strokes are parted by spaces. Each pair of digits is a point on a grid that is 4 wide and 6 high; a slash is -1.
    static readonly Dictionary<char, string> Glyphs = new (char Letter, string Strokes)[]
    {
        ('A', "000516364540 0242"), ('B', "003041423303 033344453606 0006"), ('C', "4536160501103041"), ('D', "00063645413000"),
        ('E', "46060040 0333"), ('F', "460600 0333"), ('G', "4616050110404323"), ('H', "0006 4046 0343"), ('I', "2026 1636 1030"),
        ('J', "4641301001"), ('K', "0006 46231303 2340"), ('L', "060040"), ('M', "0006 062246 4640"), ('N', "0006 0640 4046"),
        ('O', "100105163645413010"), ('P', "00063645433202"), ('Q', "100105163645413010 2240"), ('R', "00063645443303 2340"),
        ('S', "46160504133342413000"), ('T', "0646 2026"), ('U', "060110304146"), ('V', "0620 2046"), ('W', "0600 002440 4046"),
        ('X', "0046 0640"), ('Y', "062346 2320"), ('Z', "0646 4600 0040"), ('0', "100105163645413010"), ('1', "152620 1030"),
        ('2', "0516364544010040"), ('3', "063645443313 3342413000"), ('4', "060242 3530"), ('5', "4606033342413000"),
        ('6', "36160501103041423303"), ('7', "064620"), ('8', "130405163645443313 130201103041423313"), ('9', "10304145361605041343"),
        ('$', "46160504133342413000 2627 202/"), ('!', "2623 2020"), ('?', "05163645442322 2020"), ('-', "1333"), ('+', "0343 2125"),
        ('.', "2020"), ('\'', "2625"), ('/', "1036"), (':', "2121 2424"), (' ', ""),
    }.ToDictionary(glyph => glyph.Letter, glyph => glyph.Strokes);

    /// <summary>The middle lines of a text's strokes, centred on the origin.</summary>
    public static IEnumerable<Vector2[]> Strokes(string text, float height)
    {
        var unit = height * (1 - Weight) / 6;
        for (var i = 0; i < text.Length; i++)
        {
            var corner = new Vector2((i - (text.Length - 1) / 2f) * Advance - 2, -3);
            foreach (var stroke in Glyphs[char.ToUpperInvariant(text[i])].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Vector2[] points = [.. stroke.Chunk(2).Select(pair => (corner + new Vector2(pair[0] - '0', pair[1] - '0')) * unit)];
                yield return Squared(points, height * Weight / 2);
            }
        }
    }

    /// <summary>
    /// Lengthens a stroke's level and upright ends by half its width, so that they are flush with the letter's corners.
    /// </summary>
    static Vector2[] Squared(Vector2[] points, float reach)
    {
        if (points[0] == points[^1])
            return points.Length > 2 ? points : [points[0] - Vector2.UnitY * reach, points[0] + Vector2.UnitY * reach];
        Vector2 Overhang(Vector2 outward) => Vector2.Normalize(outward) * (outward.X * outward.Y == 0 ? reach : reach / 2);
        return [points[0] + Overhang(points[0] - points[1]), .. points[1..^1], points[^1] + Overhang(points[^1] - points[^2])];
    }
}
