namespace TunnelCrew.Content;

/// <summary>
/// A flat shape on a sheet that runs from -1 to 1 both ways, known by how far any point lies outside it. Shapes are
/// joined with <c>|</c>, overlapped with <c>&amp;</c> and cut with <c>-</c>.
/// </summary>
sealed class Cutout(Func<Vector2, float> distance)
{
    public float this[Vector2 point] => distance(point);

    public static Cutout operator |(Cutout a, Cutout b) => new(point => MathF.Min(a[point], b[point]));

    public static Cutout operator &(Cutout a, Cutout b) => new(point => MathF.Max(a[point], b[point]));

    public static Cutout operator -(Cutout a, Cutout b) => new(point => MathF.Max(a[point], -b[point]));

    public static Cutout Disc(double radius, double x = 0, double y = 0) =>
        new Cutout(point => point.Length() - (float)radius).Moved(x, y);

    public static Cutout Box(double width, double height, double radius, double x = 0, double y = 0) => new Cutout(point =>
    {
        var beyond = Vector2.Abs(point) - Point((width / 2 - radius, height / 2 - radius));
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - (float)radius;
    }).Moved(x, y);

    /// <summary>A round-ended pen line through points.</summary>
    public static Cutout Stroke(double width, params (double X, double Y)[] points)
    {
        var path = Array.ConvertAll(points, Point);
        return new Cutout(point => DistanceToPath(point, path) - (float)width / 2);
    }

    public static Cutout Polygon(params (double X, double Y)[] corners)
    {
        Vector2[] path = [.. corners.Select(Point), Point(corners[0])];
        return new Cutout(point => Encloses(path, point) ? -DistanceToPath(point, path) : DistanceToPath(point, path));
    }

    /// <summary>Grown all round, which rounds its corners; a negative margin shrinks it.</summary>
    public Cutout Grown(double margin) => new(point => this[point] - (float)margin);

    public Cutout Moved(double x, double y) => new(point => this[point - Point((x, y))]);

    /// <summary>Turned anticlockwise about the middle of the sheet.</summary>
    public Cutout Turned(double degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians((float)-degrees));
        return new Cutout(point => this[Vector2.Transform(point, back)]);
    }

    /// <summary>Its right half, and that half's reflection.</summary>
    public Cutout Mirrored() => new(point => this[point with { X = MathF.Abs(point.X) }]);

    public Cutout Around(int copies) =>
        Enumerable.Range(0, copies).Select(i => Turned(360.0 * i / copies)).Aggregate((a, b) => a | b);

    static Vector2 Point((double X, double Y) point) => new((float)point.X, (float)point.Y);

    static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var share = Scalars.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * share).Length());
        }
        return nearest;
    }

    static bool Encloses(Vector2[] path, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            if (from.Y <= point.Y != to.Y <= point.Y)
                isInside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }
        return isInside;
    }
}
