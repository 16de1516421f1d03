using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TunnelCrew.Content;

/// <summary>
/// The workbench on which every model is put together from simple shapes. A shape takes its paint, its place, its
/// measures and last a turn in degrees about that place. A model's front looks along -z, towards the camera.
/// </summary>
/// <example><code>
/// static readonly Mesh Table = MeshBuilder.Model(b => b
///     .Box(Wood, (0, 1, 0), (2, 0.2, 1), bevel: 0.05)
///     .Mirrored(side => side.Rod(DarkWood.Shaded(), (0.9, 0, 0), (0.8, 1, 0), 0.08)));
/// </code></example>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<int> indices = [];

    /// <summary>A mesh that is built when first looked at, named after the member that holds it.</summary>
    public static Mesh Model(Action<MeshBuilder> build, [CallerMemberName] string name = "") => new(name, () =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    });

    public MeshData Build() => new([.. positions], [.. normals], [.. colors], [.. indices]);

    /// <summary>Builds a part round its own origin, then scales, turns and moves it into place.</summary>
    public MeshBuilder At(Xyz at, Action<MeshBuilder> part, Xyz turn = default, Xyz? scale = null)
    {
        var start = Here;
        part(this);
        Move(start, Placement(at, turn, scale));
        return this;
    }

    public MeshBuilder Add(Mesh mesh, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        var (start, data) = (Here, mesh.Data);
        positions.AddRange(data.Positions);
        normals.AddRange(data.Normals);
        colors.AddRange(data.Colors);
        indices.AddRange(data.Indices.Select(index => index + start.Vertex));
        Move(start, Placement(at, turn, scale));
        return this;
    }

    /// <summary>A part and its reflection from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part) => At(0, part).At(0, part, scale: (-1, 1, 1));

    /// <summary>A part and its reflection from front to back.</summary>
    public MeshBuilder MirroredInDepth(Action<MeshBuilder> part) => At(0, part).At(0, part, scale: (1, 1, -1));

    /// <summary>A row of copies, each one step on from the last.</summary>
    public MeshBuilder Repeat(int count, Xyz step, Action<MeshBuilder> part) => Each(count, (_, i) => At(step.Vector * i, part));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> part) => Each(count, (_, i) => At(0, part, (0, 360.0 * i / count, 0)));

    public MeshBuilder Each(int count, Action<MeshBuilder, int> part)
    {
        for (var i = 0; i < count; i++)
            part(this, i);
        return this;
    }

    public MeshBuilder When(bool wanted, Action<MeshBuilder> part) => wanted ? At(0, part) : this;

    /// <summary>Gives each vertex of a part a new colour, from where it is and the colour that it had.</summary>
    public MeshBuilder Repainted(Func<Vector3, Color, Color> repaint, Action<MeshBuilder> part)
    {
        var start = Here;
        part(this);
        for (var i = start.Vertex; i < colors.Count; i++)
            colors[i] = repaint(positions[i], colors[i]);
        return this;
    }

    /// <summary>Shades everything built so far towards y = 0, so that it seems to stand on the floor.</summary>
    public MeshBuilder Grounded(double height = 0.6, double depth = 0.25)
    {
        for (var i = 0; i < colors.Count; i++)
        {
            if (normals[i] != Vector3.Zero)
                colors[i] = colors[i].InShade(depth * Scalars.ShareBetween((float)height, 0, positions[i].Y));
        }
        return this;
    }

    Mark Here => new(positions.Count, indices.Count);

    static Matrix4x4 Placement(Xyz at, Xyz turn, Xyz? scale = null) =>
        Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(turn))
        * Matrix4x4.CreateTranslation(at);

    static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    void Move(Mark start, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = start.Vertex; i < positions.Count; i++)
        {
            positions[i] = Vector3.Transform(positions[i], placement);
            normals[i] = Unit(Vector3.TransformNormal(normals[i], forNormals));
        }
        // A reflection turns every triangle inside out.
        if (placement.GetDeterminant() < 0)
        {
            for (var i = start.Index; i < indices.Count; i += 3)
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
    }

    /// <summary>Puts the shape begun at <paramref name="start"/> in its place and paints it there.</summary>
    MeshBuilder Finish(Mark start, Paint paint, Matrix4x4 placement)
    {
        Move(start, placement);
        var bounds = Bounds.Around(CollectionsMarshal.AsSpan(positions)[start.Vertex..]);
        for (var i = start.Vertex; i < positions.Count; i++)
        {
            colors[i] = Color.Lerp(paint.Top, paint.Bottom, Scalars.ShareBetween(bounds.Max.Y, bounds.Min.Y, positions[i].Y));
            if (paint.Glows)
                normals[i] = Vector3.Zero;
        }
        return this;
    }

    int Vertex(Vector3 position, Vector3 normal)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(default);
        return positions.Count - 1;
    }

    /// <summary>Joins vertices into a convex face, wound to agree with their normals. Triangles without area are left out.</summary>
    void Join(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (facing.LengthSquared() < 1e-14f)
                continue;
            var agrees = Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) >= 0;
            indices.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }

    /// <summary>A flat convex face with vertices of its own, looking to the side that <paramref name="outward"/> is on.</summary>
    void Facet(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Unit(Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]));
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        Span<int> vertices = stackalloc int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = Vertex(corners[i], normal);
        Join(vertices);
    }

    readonly record struct Mark(int Vertex, int Index);
}
