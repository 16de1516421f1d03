namespace TunnelCrew.Engine;

/// <summary>A model, shared by everything that shows it. It is not built until someone looks at it.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    readonly Lazy<MeshData> data = new(build);

    public string Name => name;

    public MeshData Data => data.Value;

    public override string ToString() => name;
}
