namespace TunnelCrew.Game;

/// <summary>The flash of a ground tile, which lights only the tile's own mesh and leaves it with no glow at all.</summary>
public sealed class GridGroundEmissionController : EmissionController
{
    MeshView meshRenderer = null!;

    // Asked for each time, since a tile changes its look as it cracks.
    protected override IReadOnlyList<Material> Materials => [meshRenderer.Material];

    protected override void OnCreated() => meshRenderer = Entity.GetInChildren<MeshView>();
}
