namespace TunnelCrew.Engine;

/// <summary>Shows a mesh where its entity is.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = new();

    /// <summary>A promise that it never moves, flashes or changes, so that it may be merged with its neighbours.</summary>
    public bool IsScenery { get; init; }

    protected override void OnEnabled() => Roster<MeshView>.Current.Add(this);

    protected override void OnDisabled() => Roster<MeshView>.Current.Remove(this);
}
