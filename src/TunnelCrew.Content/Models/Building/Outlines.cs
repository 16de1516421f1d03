namespace TunnelCrew.Content;

/// <summary>Flat figures to extrude or turn, and the plane geometry that makes faces of them.</summary>
public static class Outlines
{
    // Keeps a very sharp corner from growing a long spike when its edges are shifted.
    const float SharpestMitre = 0.45f;

    /// <summary>Points on a circle between two angles, anticlockwise from +x, both ends included.</summary>
    public static (double X, double Y)[] Arc(double radius, double from, double to, int steps,
        (double X, double Y) centre = default) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => double.SinCosPi(double.Lerp(from, to, (double)step / steps) / 180))
            .Select(angle => (centre.X + radius * angle.CosPi, centre.Y + radius * angle.SinPi)),
    ];

    public static (double X, double Y)[] Circle(double radius, int sides) => Arc(radius, 90, 450, sides)[..^1];

    public static (double X, double Y)[] Star(double radius, double innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((point, i) => i % 2 == 0 ? Scaled(point, radius) : Scaled(point, innerRadius))];

    public static (double X, double Y)[] Cog(double radius, double innerRadius, int teeth) =>
        [.. Circle(1, teeth * 4).Select((point, i) => i % 4 < 2 ? Scaled(point, radius) : Scaled(point, innerRadius))];

    internal static Vector2[] Points(ReadOnlySpan<(double X, double Y)> path)
    {
        List<Vector2> points = [];
        foreach (var (x, y) in path)
        {
            if (points.Count == 0 || points[^1] != new Vector2((float)x, (float)y))
                points.Add(new Vector2((float)x, (float)y));
        }
        return [.. points];
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<(double X, double Y)> outline)
    {
        var points = Points(outline);
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2 LeftOf(Vector2 direction) =>
        direction == Vector2.Zero ? direction : Vector2.Normalize(new Vector2(-direction.Y, direction.X));

    /// <summary>The path with every edge moved to its left, which is inwards for an anticlockwise outline.</summary>
    internal static Vector2[] Shifted(Vector2[] path, float distance, bool closed) =>
    [
        .. path.Select((point, i) =>
        {
            var before = LeftOf(closed || i > 0 ? point - path[(i + path.Length - 1) % path.Length] : path[1] - point);
            var after = closed || i < path.Length - 1 ? LeftOf(path[(i + 1) % path.Length] - point) : before;
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles by snipping off one empty corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEmpty(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) >= 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        while (left.Count >= 3)
        {
            var snipped = Enumerable.Range(0, left.Count).FirstOrDefault(IsEmpty);
            yield return Corner(snipped);
            left.RemoveAt(snipped);
        }
    }

    static (double X, double Y) Scaled((double X, double Y) point, double factor) => (point.X * factor, point.Y * factor);
}
