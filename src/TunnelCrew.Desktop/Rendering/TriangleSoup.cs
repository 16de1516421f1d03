using System.Runtime.InteropServices;

namespace TunnelCrew.Desktop;

/// <summary>Meshes on their way to the graphics card, sorted into the triangles that hide things and those that do not.</summary>
sealed class TriangleSoup
{
    static readonly TriangleSoup Pot = new();

    readonly List<Vertex> solid = [];
    readonly List<Vertex> seeThrough = [];
    readonly List<Vertex> vertices = [];
    readonly Dictionary<Vector3, Vector3> outwards = [];

    TriangleSoup() { }

    public ReadOnlySpan<Vertex> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<Vertex> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>The one soup, emptied: each is uploaded before the next is begun, and so none leaves garbage behind.</summary>
    public static TriangleSoup Fresh()
    {
        Pot.solid.Clear();
        Pot.seeThrough.Clear();
        return Pot;
    }

    public TriangleSoup Add(MeshData mesh) => Add(mesh, Matrix4x4.Identity, Color.White);

    public TriangleSoup Add(MeshData mesh, in Matrix4x4 pose, Color tint)
    {
        if (!Matrix4x4.Invert(pose, out var inverse))
            return this;
        var normalPose = Matrix4x4.Transpose(inverse);
        CollectionsMarshal.SetCount(vertices, mesh.Positions.Length);
        for (var i = 0; i < vertices.Count; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalPose).Normalized();
            vertices[i] = new Vertex(Vector3.Transform(mesh.Positions[i], pose), normal, (mesh.Colors[i] * tint).ToBytes());
        }

        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[mesh.Indices[i]], vertices[mesh.Indices[i + second]], vertices[mesh.Indices[i + third]]);
            var isSolid = (a.Color & b.Color & c.Color) >> 24 == byte.MaxValue;
            (isSolid ? solid : seeThrough).AddRange(a, b, c);
        }
        return this;
    }

    /// <summary>The solid triangles with one normal to a place, so that they stay joined when they are pushed outwards.</summary>
    public ReadOnlySpan<Vertex> Hull()
    {
        outwards.Clear();
        for (var i = 0; i < solid.Count; i++)
        {
            var first = i - i % 3;
            var place = solid[i].Position;
            var toNext = (solid[first + (i + 1) % 3].Position - place).Normalized();
            var toLast = (solid[first + (i + 2) % 3].Position - place).Normalized();
            // Weighted by angle, so that it does not matter how a face was cut into triangles.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
            CollectionsMarshal.GetValueRefOrAddDefault(outwards, Snapped(place), out _) +=
                Vector3.Cross(toNext, toLast).Normalized() * angle;
        }
        vertices.Clear();
        foreach (var corner in solid)
            vertices.Add(new Vertex(corner.Position, outwards[Snapped(corner.Position)].Normalized(), 0));
        return CollectionsMarshal.AsSpan(vertices);
    }

    static Vector3 Snapped(Vector3 place) => Vector3.Round(place * 2048);
}
