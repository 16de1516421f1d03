using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Carries instances to the graphics card. It is filled round and round, so that no draw waits for the one before.</summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    public const int Capacity = 8192;
    public const uint FirstAttribute = 3;

    readonly uint buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Instance), true);
    int used;

    /// <summary>Uploads the instances and points the bound vertex array at them.</summary>
    public void Feed(ReadOnlySpan<Instance> instances)
    {
        if (used + instances.Length > Capacity)
            used = 0;
        var start = used * sizeof(Instance);
        used += instances.Length;

        fixed (Instance* first = instances)
            Rlgl.UpdateVertexBuffer(buffer, first, instances.Length * sizeof(Instance), start);
        for (var i = 0; i < Instance.Vectors; i++)
            Rlgl.SetVertexAttribute(FirstAttribute + (uint)i, 4, Rlgl.FLOAT, false, sizeof(Instance), start + i * sizeof(Vector4));
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);
}
