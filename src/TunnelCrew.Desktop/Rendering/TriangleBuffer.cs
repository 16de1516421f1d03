/*
 * Welds loose triangles into indexed vertex and index buffers, split into pieces because an index
 * has 16 bits. The constructor fills shared scratch lists, uploads a piece whenever the next
 * triangle might not fit, and empties the lists again. Draw then binds each piece in turn and
 * repeats it for the given instances. The scratch lists are static, so two buffers must not be
 * built at the same time.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Triangles on the graphics card, ready to be drawn many times in one call.</summary>
sealed unsafe class TriangleBuffer : IDisposable
{
    /// <summary>Shared by every buffer as it is built, and left empty.</summary>
    static readonly (Dictionary<Vertex, ushort> Places, List<Vertex> Vertices, List<ushort> Indices) Workbench = ([], [], []);

    readonly List<Piece> pieces = [];

    /// <param name="corners">Three to a triangle. Equal corners are welded, so that each is shaded only once.</param>
    public TriangleBuffer(ReadOnlySpan<Vertex> corners)
    {
        var (places, vertices, indices) = Workbench;
        for (var i = 0; i < corners.Length; i += 3)
        {
            // The game's triangles run clockwise and the card's the other way.
            indices.AddRange(PlaceOf(corners[i]), PlaceOf(corners[i + 2]), PlaceOf(corners[i + 1]));
            // A triangle adds at most three vertices. With 65,532 in the list the next one still
            // fits; with 65,533 the piece is closed, as it is after the last triangle. Without
            // corners the loop never runs and there are no pieces.
            if (i + 3 < corners.Length && vertices.Count + 3 <= ushort.MaxValue)
                continue;
            pieces.Add(Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)));
            places.Clear();
            vertices.Clear();
            indices.Clear();
        }
        Count = corners.Length / 3;

        ushort PlaceOf(Vertex corner)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, corner, out var isKnown);
            if (!isKnown)
            {
                // The number must be taken before the vertex is added, as it is the index the
                // vertex is about to get.
                place = (ushort)vertices.Count;
                vertices.Add(corner);
            }
            return place;
        }
    }

    public int Count { get; }

    public void Draw(InstanceBuffer feeder, ReadOnlySpan<Instance> instances)
    {
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            for (var done = 0; done < instances.Length; done += InstanceBuffer.Capacity)
            {
                // The last round takes what is left over: one and a half capacities of instances
                // make a full call and a half one.
                var count = Math.Min(instances.Length - done, InstanceBuffer.Capacity);
                feeder.Feed(instances.Slice(done, count));
                Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, count);
            }
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
        // Leaves nothing to free twice if this is called again.
        pieces.Clear();
    }

    static Piece Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        // The array must be bound before the index buffer is loaded, because it records that
        // binding. Each attribute likewise records the vertex buffer bound when it is set.
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        uint vertexBuffer, indexBuffer;
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
        // The colour starts at byte 24, after two vectors of 12 bytes, and its four bytes reach
        // the shader as fractions from 0 to 1.
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector3));
        for (var attribute = 0u; attribute < InstanceBuffer.FirstAttribute + Instance.Vectors; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            // A divisor of 0 steps the attribute with each vertex, 1 with each instance.
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < InstanceBuffer.FirstAttribute ? 0 : 1);
        }
        Rlgl.DisableVertexArray();
        return new Piece(array, vertexBuffer, indexBuffer, indices.Length);
    }

    /// <summary>As much as 16-bit indices can reach.</summary>
    readonly record struct Piece(uint Array, uint Vertices, uint Indices, int IndexCount);
}
