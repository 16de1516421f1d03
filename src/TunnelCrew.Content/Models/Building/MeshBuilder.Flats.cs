namespace TunnelCrew.Content;

// Shapes with one side only: the cheapest way to add detail. They look along -z; a turn of (90, 0, 0) lays them face up.
public sealed partial class MeshBuilder
{
    /// <summary>Seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Quad(Paint paint, Xyz a, Xyz b, Xyz c, Xyz d)
    {
        var start = Here;
        Facet(Vector3.Cross(c.Vector - a, d.Vector - b), a, b, c, d);
        return Finish(start, paint, Matrix4x4.Identity);
    }

    public MeshBuilder Panel(Paint paint, Xyz at, double width, double height, Xyz turn = default) =>
        Polygon(paint, at,
            [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)], turn);

    public MeshBuilder Disc(Paint paint, Xyz at, double radius, int sides = 10, Xyz turn = default) =>
        Polygon(paint, at, Outlines.Circle(radius, sides), turn);

    public MeshBuilder Polygon(Paint paint, Xyz at, ReadOnlySpan<(double X, double Y)> outline, Xyz turn = default)
    {
        var start = Here;
        Fill(Outlines.Anticlockwise(outline), 0, -Vector3.UnitZ);
        return Finish(start, paint, Placement(at, turn));
    }

    /// <summary>
    /// A painted line through points in x and y, which may narrow to <paramref name="endWidth"/>: a crack, a scrawl.
    /// </summary>
    public MeshBuilder Line(
        Paint paint, Xyz at, ReadOnlySpan<(double X, double Y)> path, double width, double? endWidth = null, Xyz turn = default)
    {
        var start = Here;
        Stroke(Outlines.Points(path), (float)width, (float)(endWidth ?? width), depth: 0);
        return Finish(start, paint, Placement(at, turn));
    }

    /// <summary>
    /// Capitals and digits centred on <paramref name="at"/>, each about 0.85 of its height wide. Painted on, a letter costs about
    /// 10 triangles; given a depth it stands that far out towards the viewer and costs about 35.
    /// </summary>
    public MeshBuilder Text(Paint paint, string text, Xyz at, double height, double depth = 0, Xyz turn = default)
    {
        var start = Here;
        var weight = Lettering.Weight * (float)height;
        foreach (var stroke in Lettering.Strokes(text, (float)height))
            Stroke(stroke, weight, weight, (float)depth);
        return Finish(start, paint, Placement(at, turn));
    }

    void Fill(Vector2[] outline, float z, Vector3 normal)
    {
        var first = positions.Count;
        foreach (var point in outline)
            Vertex(new Vector3(point, z), normal);
        foreach (var (a, b, c) in Outlines.Triangles(outline))
            Join(first + a, first + b, first + c);
    }

    void Stroke(Vector2[] path, float width, float endWidth, float depth)
    {
        var isLoop = path[0] == path[^1];
        var points = isLoop ? path[..^1] : path;
        var shifted = Outlines.Shifted(points, 0.5f, isLoop);
        var (left, right) = (new Vector2[path.Length], new Vector2[path.Length]);
        var first = positions.Count;
        for (var i = 0; i < path.Length; i++)
        {
            var reach = (shifted[i % points.Length] - path[i]) * float.Lerp(width, endWidth, i / (path.Length - 1f));
            Vertex(new Vector3(left[i] = path[i] + reach, -depth), -Vector3.UnitZ);
            Vertex(new Vector3(right[i] = path[i] - reach, -depth), -Vector3.UnitZ);
            if (i > 0)
                Join(first + 2 * i - 2, first + 2 * i - 1, first + 2 * i + 1, first + 2 * i);
        }
        if (depth <= 0)
            return;
        Vector2[] rim = [.. left, .. right.Reverse()];
        for (var (i, last) = (0, rim.Length - 1); i < rim.Length; last = i++)
            Facet(new(Outlines.LeftOf(rim[i] - rim[last]), 0), new(rim[last], 0), new(rim[i], 0), new(rim[i], -depth),
                new(rim[last], -depth));
    }
}
