namespace TunnelCrew.Engine;

/// <summary>
/// Triangles with a normal and a colour at each vertex. A triangle (a, b, c) faces along the cross product of b - a and
/// c - a, which is clockwise seen from outside.
/// </summary>
public sealed class MeshData(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
{
    public Vector3[] Positions => positions;

    /// <summary>A zero normal marks a vertex that shines by itself and takes no light: a lamp, a screen, the sky.</summary>
    public Vector3[] Normals => normals;

    public Color[] Colors => colors;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = Bounds.Around(positions);
}
