using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace TunnelCrew.Content;

/// <summary>Paints a model as a sticker: lit like the game, filling its square, with a dark line round it.</summary>
public sealed class IconPainter
{
    public const int UsualSize = 160;

    const int LargestKept = 256;

    // Samples along each side of a pixel.
    const int Fineness = 2;
    const float OutlineShare = 0.03f;

    // Triangles overlap by this much of a sample, so that rounding leaves no pinholes between them.
    const float Seam = 0.01f;

    // Where one part stands this far before another, as a share of the picture, a line is drawn between them.
    const float OverlapShare = 0.09f;

    // An icon is painted once, while a panel opens: too soon for the runtime to have optimised these loops by itself.
    const MethodImplOptions AtFullSpeed = MethodImplOptions.AggressiveOptimization;

    static readonly Vector3 ToKeyLight = Vector3.Normalize(new(-0.42f, 0.7f, -0.58f));
    static readonly Vector3 ToGlint = Vector3.Normalize(ToKeyLight - Vector3.UnitZ);
    static readonly Vector4 KeyLight = new(1.08f, 1.05f, 0.98f, 1);
    static readonly Vector4 FillLight = new(0.6f, 0.59f, 0.74f, 1);

    /// <summary>Those of the common sizes are kept between icons, since each holds megabytes of samples.</summary>
    static readonly ConcurrentDictionary<int, IconPainter> Painters = [];

    readonly Lock easel = new();
    readonly int side;
    readonly float[] depths;
    readonly float[] distances;
    readonly Vector4[] samples;

    IconPainter(int size)
    {
        side = size * Fineness;
        samples = new Vector4[side * side];
        depths = new float[side * side];
        distances = new float[side * side];
    }

    /// <summary>A model's icon, painted when first looked at and named after the member that holds it.</summary>
    /// <param name="turn">How it is held up: spun about y, then tipped about x (below 0 shows its top), then rolled about z.</param>
    /// <param name="above">Frames only what is above this height of the model and cuts off the rest, for a portrait.</param>
    public static Sprite Icon(
        Mesh mesh, Xyz turn = default, int size = UsualSize, double above = double.MinValue, [CallerMemberName] string name = "") =>
        new(name, new Vector2(size), () => For(size).Paint(mesh.Data, turn, above));

    /// <summary>The icon of a model that is built for the purpose, such as several meshes arranged together.</summary>
    public static Sprite Icon(
        Action<MeshBuilder> build, Xyz turn = default, int size = UsualSize, double above = double.MinValue,
        [CallerMemberName] string name = "") =>
        Icon(MeshBuilder.Model(build, name), turn, size, above, name);

    static IconPainter For(int size) => size <= LargestKept ? Painters.GetOrAdd(size, static size => new(size)) : new(size);

    [MethodImpl(AtFullSpeed)]
    static Vector4 Lit(Vector4 color, Vector3 normal)
    {
        if (normal == Vector3.Zero)
            return color;
        normal = Vector3.Normalize(normal);
        var facing = Vector3.Dot(normal, ToKeyLight);
        var bands = 0.45f * Scalars.ShareBetween(-0.05f, 0.2f, facing) + 0.3f * Scalars.ShareBetween(0.35f, 0.55f, facing);
        var glint = 0.2f * Scalars.ShareBetween(0.95f, 0.985f, Vector3.Dot(normal, ToGlint));
        var light = Vector4.Lerp(FillLight, KeyLight, bands + 0.25f * Scalars.Clamp01(facing));
        return Vector4.Min(color * light + new Vector4(glint), Vector4.One);
    }

    Picture Paint(MeshData mesh, Vector3 turn, double above)
    {
        using var turnAtEasel = easel.EnterScope();
        Array.Clear(samples);
        Array.Fill(depths, float.MaxValue);
        var radians = Vector3.DegreesToRadians(turn);
        var view = Matrix4x4.CreateRotationY(radians.Y) * Matrix4x4.CreateRotationX(radians.X) * Matrix4x4.CreateRotationZ(radians.Z);
        var points = Array.ConvertAll(mesh.Positions, position => Vector3.Transform(position, view));
        var normals = Array.ConvertAll(mesh.Normals, normal => Vector3.TransformNormal(normal, view));
        var frame = Bounds.Around([.. points.Where((_, i) => mesh.Positions[i].Y >= above)]);
        var outline = side * OutlineShare;
        var zoom = (side - 2 * (outline + Fineness)) / float.MaxNative(frame.Size.X, frame.Size.Y);
        for (var i = 0; i < points.Length; i++)
            points[i] = (points[i] - frame.Center) * zoom + new Vector3((side - 1) / 2f);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(points, normals, mesh.Colors, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        InkOverlaps();
        InkOutline(outline);
        return Develop();
    }

    [MethodImpl(AtFullSpeed)]
    void Fill(Vector3[] points, Vector3[] normals, Color[] colors, int a, int b, int c)
    {
        var (pa, pb, pc) = (points[a].AsVector2(), points[b].AsVector2(), points[c].AsVector2());
        var area = Vector2.Cross(pb - pa, pc - pa);
        if (area > -Seam)
            return;
        // Each corner's share of a sample changes evenly across the picture, and the triangle is where none is negative.
        var perColumn = new Vector3(pb.Y - pc.Y, pc.Y - pa.Y, pa.Y - pb.Y) / area;
        var perRow = new Vector3(pc.X - pb.X, pa.X - pc.X, pb.X - pa.X) / area;
        var top = float.MinNative(float.MaxNative(pa.Y, float.MaxNative(pb.Y, pc.Y)), side - 1);
        for (var y = (int)MathF.Ceiling(float.MaxNative(float.MinNative(pa.Y, float.MinNative(pb.Y, pc.Y)), 0)); y <= top; y++)
        {
            var atLeft = Vector3.UnitX + perRow * (y - pa.Y) - perColumn * pa.X;
            var (from, to) = (0f, side - 1f);
            for (var corner = 0; corner < 3; corner++)
            {
                if (perColumn[corner] > 0)
                    from = float.MaxNative(from, -atLeft[corner] / perColumn[corner] - Seam);
                else if (perColumn[corner] < 0)
                    to = float.MinNative(to, -atLeft[corner] / perColumn[corner] + Seam);
            }
            for (var x = (int)MathF.Ceiling(from); x <= to; x++)
            {
                var share = atLeft + perColumn * x;
                var depth = Vector3.Dot(share, new Vector3(points[a].Z, points[b].Z, points[c].Z));
                if (depth >= depths[y * side + x])
                    continue;
                depths[y * side + x] = depth;
                samples[y * side + x] = Lit(
                    colors[a].ToVector() * share.X + colors[b].ToVector() * share.Y + colors[c].ToVector() * share.Z,
                    normals[a] * share.X + normals[b] * share.Y + normals[c] * share.Z) with
                { W = 1 };
            }
        }
    }

    [MethodImpl(AtFullSpeed)]
    void InkOverlaps()
    {
        var (reach, ink) = (Math.Max(side / 128, 1), Palette.Ink.ToVector());
        for (var i = reach * side; i < samples.Length - reach * side; i++)
        {
            var nearest = float.MinNative(
                float.MinNative(depths[i - reach], depths[i + reach]),
                    float.MinNative(depths[i - reach * side], depths[i + reach * side]));
            if (samples[i].W > 0 && depths[i] - nearest > side * OverlapShare)
                samples[i] = Vector4.Lerp(samples[i], ink, 0.55f);
        }
    }

    [MethodImpl(AtFullSpeed)]
    void InkOutline(float width)
    {
        // One sweep up and one down carry the distance from the model to every empty sample.
        for (var i = 0; i < samples.Length; i++)
            distances[i] = samples[i].W > 0 ? 0 : side;
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            for (var row = 1; row < side; row++)
            {
                for (var column = 1; column < side - 1; column++)
                {
                    var i = step > 0 ? row * side + column : samples.Length - 1 - (row * side + column);
                    var behind = i - step * side;
                    var straight = float.MinNative(distances[i - step], distances[behind]) + 1;
                    var slanted = float.MinNative(distances[behind - 1], distances[behind + 1]) + 1.35f;
                    distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
                }
            }
        }
        var ink = Palette.Ink.ToVector();
        // Clear samples are inked too, so that no pale fringe appears when the icon is scaled.
        for (var i = 0; i < samples.Length; i++)
        {
            if (distances[i] > 0)
                samples[i] = ink with { W = Scalars.Clamp01(width - distances[i]) };
        }
    }

    [MethodImpl(AtFullSpeed)]
    Picture Develop()
    {
        var picture = new Picture(side / Fineness, side / Fineness);
        for (var y = 0; y < side; y += Fineness)
        {
            for (var x = 0; x < side; x += Fineness)
            {
                var sum = Vector4.Zero;
                for (var sample = 0; sample < Fineness * Fineness; sample++)
                    sum += samples[(y + sample / Fineness) * side + x + sample % Fineness];
                picture[x / Fineness, y / Fineness] = Color.FromVector(sum / (Fineness * Fineness));
            }
        }
        return picture;
    }
}
