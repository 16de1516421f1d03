namespace TunnelCrew.Content;

// Shapes turned about an axis, which is y until they are turned. Five sides or fewer are shaded as facets.
public sealed partial class MeshBuilder
{
    const int MostFacetedSides = 5;

    // A profile that bends by more than about 50 degrees keeps a sharp edge there.
    const float CreaseCosine = 0.64f;

    /// <summary>A cylinder round its centre: 4 triangles a side, or 8 with a bevel.</summary>
    public MeshBuilder Cylinder(Paint paint, Xyz at, double radius, double height, int sides = 8, double bevel = 0,
        Xyz turn = default)
    {
        var half = height / 2;
        return bevel > 0
            ? Lathe(paint, at,
                [(0, -half), (radius - bevel, -half), (radius, bevel - half), (radius, half - bevel), (radius - bevel, half),
                    (0, half)],
                sides, turn)
            : Lathe(paint, at, [(0, -half), (radius, -half), (radius, half), (0, half)], sides, turn);
    }

    /// <summary>A cone that stands on <paramref name="foot"/>, cut off where its radius is <paramref name="top"/>.</summary>
    public MeshBuilder Cone(Paint paint, Xyz foot, double radius, double height, double top = 0, int sides = 8, Xyz turn = default) =>
        Lathe(paint, foot, [(0, 0), (radius, 0), (top, height), (0, height)], sides, turn);

    /// <summary>A round bar between two points, which may taper to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Rod(Paint paint, Xyz from, Xyz to, double radius, double? endRadius = null, int sides = 6)
    {
        var (start, span) = (Here, to.Vector - from.Vector);
        Revolve([(0, 0), (radius, 0), (endRadius ?? radius, span.Length()), (0, span.Length())], sides);
        return Finish(start, paint, Matrix4x4.CreateRotationX(MathF.PI / 2) * Along(span, from));
    }

    /// <summary>
    /// A bar bent through several points, which may taper to <paramref name="endRadius"/>: a hose, a horn, a branch.
    /// </summary>
    public MeshBuilder Pipe(Paint paint, ReadOnlySpan<Xyz> path, double radius, double? endRadius = null, int sides = 6)
    {
        var start = Here;
        var across = Vector3.Transform(Vector3.UnitX, Rotations.Look(path[1].Vector - path[0].Vector));
        List<(Vector3 Outward, Vector3[] Ring)> ends = [];
        for (var i = 0; i < path.Length; i++)
        {
            var point = path[i].Vector;
            var ahead = Unit(Unit(point - path[Math.Max(i - 1, 0)]) + Unit(path[Math.Min(i + 1, path.Length - 1)] - point));
            // Each ring starts where the last one did, or the pipe would twist.
            across = Unit(across - ahead * Vector3.Dot(across, ahead));
            var reach = (float)double.Lerp(radius, endRadius ?? radius, i / (path.Length - 1.0));
            var first = positions.Count;
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(ahead, (side + 0.5f) * MathF.Tau / sides));
                Vertex(point + normal * reach, normal);
            }
            if (i > 0)
                Stitch(first - sides, first, sides);
            if (i == 0 || i == path.Length - 1)
                ends.Add((i == 0 ? -ahead : ahead, [.. positions[first..]]));
        }
        foreach (var (outward, ring) in ends)
            Facet(outward, ring);
        return Finish(start, paint, Matrix4x4.Identity);
    }

    /// <summary>A ball, or an egg when the radius differs by axis: 48 triangles with 8 sides, 120 with 12.</summary>
    public MeshBuilder Sphere(Paint paint, Xyz at, Xyz radius, int sides = 8, Xyz turn = default)
    {
        var start = Here;
        Revolve(Outlines.Arc(1, -90, 90, Math.Max(sides / 2, 3)), sides, creases: false);
        return Finish(start, paint, Placement(at, turn, radius));
    }

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public MeshBuilder Dome(Paint paint, Xyz foot, Xyz radius, int sides = 8, Xyz turn = default)
    {
        var start = Here;
        Revolve([(0, 0), .. Outlines.Arc(1, 0, 90, Math.Max(sides / 4, 2))], sides);
        return Finish(start, paint, Placement(foot, turn, radius));
    }

    /// <summary>A ring lying flat, whose tube has the radius <paramref name="thickness"/>: 10 triangles a side.</summary>
    public MeshBuilder Torus(Paint paint, Xyz at, double radius, double thickness, int sides = 10, Xyz turn = default)
    {
        var start = Here;
        Revolve([.. Outlines.Arc(thickness, -180, 180, 5).Select(point => (radius + point.X, point.Y))], sides, creases: false);
        return Finish(start, paint, Placement(at, turn));
    }

    /// <summary>
    /// A profile turned about y. Draw it up the outside, and on down the inside if it is hollow; a radius of 0 closes an end.
    /// </summary>
    public MeshBuilder Lathe(Paint paint, Xyz at, ReadOnlySpan<(double Radius, double Y)> profile, int sides = 8, Xyz turn = default)
    {
        var start = Here;
        Revolve(profile, sides);
        return Finish(start, paint, Placement(at, turn));
    }

    void Revolve(ReadOnlySpan<(double Radius, double Y)> profile, int sides, bool creases = true)
    {
        var points = Outlines.Points(profile);
        Vector2 FacingOf(int band) => -Outlines.LeftOf(points[band + 1] - points[band]);
        Vector2 Blended(int band, int neighbour) =>
            neighbour >= 0 && neighbour < points.Length - 1 && (!creases || Vector2.Dot(FacingOf(band),
                FacingOf(neighbour)) > CreaseCosine)
                ? Vector2.Normalize(FacingOf(band) + FacingOf(neighbour))
                : FacingOf(band);
        // Half a side's offset puts a flat, not an edge, towards the camera.
        Vector3 Swept(Vector2 point, float side)
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new Vector3(point.X * sin, point.Y, -point.X * cos);
        }
        int Ring(Vector2 point, Vector2 facing)
        {
            var isPole = MathF.Abs(point.X) < 1e-6f && MathF.Abs(facing.Y) > CreaseCosine;
            for (var side = 0; side < sides; side++)
                Vertex(Swept(point, side), isPole ? Vector3.UnitY * MathF.Sign(facing.Y) : Swept(facing, side));
            return positions.Count - sides;
        }

        var upper = 0;
        for (var band = 0; band < points.Length - 1; band++)
        {
            var (low, high) = (points[band], points[band + 1]);
            if (sides <= MostFacetedSides)
            {
                for (var side = 0; side < sides; side++)
                    Facet(Swept(FacingOf(band), side + 0.5f), Swept(low, side), Swept(low, side + 1), Swept(high, side + 1),
                        Swept(high, side));
                continue;
            }
            var sharesRing = band > 0 && Blended(band, band - 1) == Blended(band - 1, band);
            var lower = sharesRing ? upper : Ring(low, Blended(band, band - 1));
            upper = Ring(high, Blended(band, band + 1));
            Stitch(lower, upper, sides);
        }
    }

    void Stitch(int lowerRing, int upperRing, int sides)
    {
        for (var (side, last) = (0, sides - 1); side < sides; last = side++)
            Join(lowerRing + last, lowerRing + side, upperRing + side, upperRing + last);
    }
}
