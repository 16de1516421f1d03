namespace TunnelCrew.Content;

// Shapes with corners.
public sealed partial class MeshBuilder
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>A box round its centre: 12 triangles, or 44 with softly bevelled edges.</summary>
    public MeshBuilder Box(Paint paint, Xyz at, Xyz size, double bevel = 0, Xyz turn = default)
    {
        var start = Here;
        Cuboid(size, bevel);
        return Finish(start, paint, Placement(at, turn));
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Paint paint, Xyz foot, Xyz size, double bevel = 0, Xyz turn = default) =>
        At(foot, b => b.Box(paint, (0, size.Vector.Y / 2, 0), size, bevel), turn);

    /// <summary>A squared timber between two points; its width lies level.</summary>
    public MeshBuilder Beam(Paint paint, Xyz from, Xyz to, double width, double thickness, double bevel = 0)
    {
        var (start, span) = (Here, to.Vector - from.Vector);
        Cuboid(new Vector3((float)width, (float)thickness, span.Length()), bevel);
        return Finish(start, paint, Along(span, (from.Vector + to.Vector) / 2));
    }

    /// <summary>
    /// A block standing on <paramref name="foot"/> whose top has another width and depth: an ingot, a roof, a hood.
    /// </summary>
    public MeshBuilder Taper(Paint paint, Xyz foot, Xyz size, (double Width, double Depth) top, Xyz turn = default)
    {
        var start = Here;
        Vector3[] signs = [new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1)];
        var low = Array.ConvertAll(signs, sign => sign * (size.Vector with { Y = 0 }) / 2);
        var high = Array.ConvertAll(signs, sign => sign * new Vector3((float)top.Width / 2, size.Vector.Y, (float)top.Depth / 2));
        Facet(-Vector3.UnitY, low);
        Facet(Vector3.UnitY, high);
        for (var (i, last) = (0, 3); i < 4; last = i++)
            Facet((signs[last] + signs[i]) with { Y = 0 }, low[last], low[i], high[i], high[last]);
        return Finish(start, paint, Placement(foot, turn));
    }

    /// <summary>A rough stone of 20 facets, about <paramref name="radius"/> from its centre; each seed gives another.</summary>
    public MeshBuilder Rock(Paint paint, Xyz at, Xyz radius, int seed = 0, Xyz turn = default)
    {
        var (start, random) = (Here, new Random(seed));
        Vector3 Rough(float height, float reach, int step)
        {
            var (sin, cos) = MathF.SinCos((step + random.NextSingle() * 0.5f + seed) * MathF.Tau / 10);
            return new Vector3(cos * reach, height, sin * reach) * (0.9f + random.NextSingle() * 0.25f);
        }
        var belt = Enumerable.Range(0, 10).Select(i => Rough(i % 2 == 0 ? 0.52f : -0.52f, 0.88f, i)).ToArray();
        Vector3[] poles = [Rough(0.9f, 0.15f, 0), Rough(-0.9f, 0.15f, 5)];
        for (var i = 0; i < 10; i++)
        {
            Facet(belt[(i + 1) % 10], belt[i], belt[(i + 1) % 10], belt[(i + 2) % 10]);
            Facet(poles[i % 2], belt[i], poles[i % 2], belt[(i + 2) % 10]);
        }
        return Finish(start, paint, Placement(at, turn, radius));
    }

    /// <summary>
    /// An outline drawn in x and y, given a depth that reaches equally to front and back. It may be concave, and run either
    /// way round. With <c>turn: (0, -90, 0)</c> it is a side view whose x runs along +z.
    /// </summary>
    public MeshBuilder Extrude(
        Paint paint, Xyz at, ReadOnlySpan<(double X, double Y)> outline, double depth, double bevel = 0, Xyz turn = default)
    {
        var start = Here;
        var rim = Outlines.Anticlockwise(outline);
        var face = Outlines.Shifted(rim, (float)bevel, closed: true);
        var (half, shoulder) = ((float)depth / 2, (float)Math.Max(depth / 2 - bevel, 0));
        Fill(face, -half, -Vector3.UnitZ);
        Fill(face, half, Vector3.UnitZ);
        for (var (i, last) = (0, rim.Length - 1); i < rim.Length; last = i++)
        {
            var outward = new Vector3(-Outlines.LeftOf(rim[i] - rim[last]), 0);
            Facet(outward, new(rim[last], -shoulder), new(rim[i], -shoulder), new(rim[i], shoulder), new(rim[last], shoulder));
            if (bevel <= 0)
                continue;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                Facet(outward with { Z = side },
                    new(rim[last], side * shoulder), new(rim[i], side * shoulder), new(face[i], side * half),
                        new(face[last], side * half));
            }
        }
        return Finish(start, paint, Placement(at, turn));
    }

    static Matrix4x4 Along(Vector3 span, Vector3 at) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Look(span)) * Matrix4x4.CreateTranslation(at);

    void Cuboid(Vector3 size, double bevel)
    {
        var half = Vector3.Abs(size) / 2;
        var rim = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var first = positions.Count;
        // A corner's three bits say which end of each axis it is at. It has a vertex on each of its three faces, and the
        // bevels share those, which rounds them at no cost.
        int On(int corner, int axis) => first + corner * 3 + axis;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            foreach (var axis in Axes)
                Vertex(sign * (half - (Vector3.One - axis) * rim), sign * axis);
        }
        for (var corner = 0; corner < 8; corner++)
        {
            Join(On(corner, 0), On(corner, 1), On(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (alongAxis, alongU, alongV) = (corner | 1 << axis, corner | 1 << u, corner | 1 << v);
                if (alongU != corner && alongV != corner)
                    Join(On(corner, axis), On(alongU, axis), On(alongU | alongV, axis), On(alongV, axis));
                if (alongAxis != corner)
                    Join(On(corner, u), On(alongAxis, u), On(alongAxis, v), On(corner, v));
            }
        }
    }
}
