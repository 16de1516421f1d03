/*
 * Reads glyph outlines from the font file and flattens them to straight edges in ems. Outline
 * looks up the glyph and calls Trace, which finds its data and hands it to TraceContours for
 * points or to TracePieces for a glyph built of others. TracePieces calls Trace again for each
 * piece with a combined matrix, so that the edges land in one shared list. The constructor must
 * have filled the tables and the character map first.
 */
namespace TunnelCrew.Engine;

/// <summary>A straight piece of a glyph's outline.</summary>
readonly record struct Edge(Vector2 From, Vector2 To);

sealed partial class Typeface
{
    /// <summary>
    /// More edges make rounder curves, but whatever measures against the outline has more to go
    /// through.
    /// </summary>
    const int EdgesPerCurve = 6;

    /// <summary>
    /// For each axis the second flag depends on the first: with a short step it gives the sign,
    /// without one it says that the coordinate stays the same and takes no bytes.
    /// </summary>
    [Flags]
    enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    enum PieceFlags
    {
        WideOffsets = 1,
        Scaled = 8,
        MoreFollow = 32,
        ScaledPerAxis = 64,
        Transformed = 128,
    }

    /// <summary>A character's closed contours, measured from the pen on the baseline; none for a space.</summary>
    public List<Edge> Outline(char character)
    {
        List<Edge> edges = [];
        // A character that the map lacks falls back to glyph 0, whose outline is traced instead.
        Trace(glyphs.GetValueOrDefault(character), Matrix3x2.CreateScale(emsPerUnit), edges);
        return edges;
    }

    static void AddContour(ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags, List<Edge> edges)
    {
        for (var i = 0; i < points.Length; i++)
        {
            // The neighbours wrap round, which closes the contour without a repeated point.
            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                // When a control point follows, that point adds the curve, including the stretch
                // that starts here.
                if (flags[after].HasFlag(PointFlags.OnCurve))
                    edges.Add(new Edge(points[i], points[after]));
                continue;
            }

            // Between two control points in a row, the curve passes through their middle.
            var from = flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + points[i]) / 2;
            var to = flags[after].HasFlag(PointFlags.OnCurve) ? points[after] : (points[after] + points[i]) / 2;
            var last = from;
            for (var step = 1f; step <= EdgesPerCurve; step++)
            {
                var share = step / EdgesPerCurve;
                // From (0, 0) by way of (1, 1) to (2, 0), half the share gives (1, 0.5); the last
                // step has share 1 and ends on the curve's end.
                var next = Vector2.Lerp(Vector2.Lerp(from, points[i], share), Vector2.Lerp(points[i], to, share), share);
                edges.Add(new Edge(last, next));
                last = next;
            }
        }
    }

    void Trace(int glyph, Matrix3x2 toEms, List<Edge> edges)
    {
        var start = Locate(glyph);
        // An offset equal to the next glyph's means that there is no data, as for a space.
        if (start == Locate(glyph + 1))
            return;
        // The count of contours is negative for a glyph made of pieces. Ten bytes hold the count
        // and the glyph's bounds.
        if (Signed(start) is var contours and >= 0)
            TraceContours(start + 10, contours, toEms, edges);
        else
            TracePieces(start + 10, toEms, edges);
    }

    /// <summary>
    /// The short form stores half the offset in two bytes, so an entry of 100 means 200 bytes into
    /// the table.
    /// </summary>
    int Locate(int glyph) => tables["glyf"]
        + (Signed(tables["head"] + 50) == 0 ? 2 * Unsigned(tables["loca"] + 2 * glyph) : Offset(tables["loca"] + 4 * glyph));

    void TraceContours(int lastPoints, int contours, Matrix3x2 toEms, List<Edge> edges)
    {
        var at = lastPoints + 2 * contours;
        // The last contour's last point is the highest index, so one more is the number of points.
        var flags = new PointFlags[Unsigned(at - 2) + 1];
        // Skips the hinting instructions: their length, then as many bytes.
        at += 2 + Unsigned(at);
        for (var i = 0; i < flags.Length;)
        {
            var flag = (PointFlags)file[at++];
            // The count is of extra copies: 3 fills four flags, and no repeat fills one.
            for (var repeats = flag.HasFlag(PointFlags.Repeats) ? file[at++] : 0; repeats >= 0; repeats--)
                flags[i++] = flag;
        }

        // All the x steps are stored before the y steps, so these two calls must keep their order;
        // the first leaves the position where the second begins.
        var xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), toEms)).ToArray();
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var end = Unsigned(lastPoints + 2 * contour) + 1;
            AddContour(points.AsSpan(first..end), flags.AsSpan(first..end), edges);
            first = end;
        }
    }

    /// <summary>
    /// Values are stored as steps from the point before, and the sum runs on across contours. Steps
    /// of 5, none and -2 give 5, 5 and 3.
    /// </summary>
    int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var coordinates = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
            {
                value += flags[i].HasFlag(sameOrPositive) ? file[at++] : -file[at++];
            }
            else if (!flags[i].HasFlag(sameOrPositive))
            {
                value += Signed(at);
                at += 2;
            }
            coordinates[i] = value;
        }
        return coordinates;
    }

    // A glyph made of others, such as a letter and its accent.
    void TracePieces(int at, Matrix3x2 toEms, List<Edge> edges)
    {
        int Next() => Signed((at += 2) - 2);
        float NextFraction() => Next() / 16384f;

        for (var flags = PieceFlags.MoreFollow; flags.HasFlag(PieceFlags.MoreFollow);)
        {
            // The reads below move the position along, so their order must match the file: flags,
            // glyph, offsets, then scale.
            flags = (PieceFlags)Next();
            var glyph = (ushort)Next();
            var piece = flags.HasFlag(PieceFlags.WideOffsets)
                ? Matrix3x2.CreateTranslation(Next(), Next())
                : Matrix3x2.CreateTranslation((sbyte)file[at++], (sbyte)file[at++]);
            // Setting these cells leaves the translation alone, so the piece's offset is not
            // scaled.
            if (flags.HasFlag(PieceFlags.Scaled))
                piece.M11 = piece.M22 = NextFraction();
            else if (flags.HasFlag(PieceFlags.ScaledPerAxis))
                (piece.M11, piece.M22) = (NextFraction(), NextFraction());
            else if (flags.HasFlag(PieceFlags.Transformed))
                (piece.M11, piece.M12, piece.M21, piece.M22) = (NextFraction(), NextFraction(), NextFraction(), NextFraction());
            // The piece's own matrix applies first, then that of the glyph around it, so nested
            // pieces add up.
            Trace(glyph, piece * toEms, edges);
        }
    }
}
