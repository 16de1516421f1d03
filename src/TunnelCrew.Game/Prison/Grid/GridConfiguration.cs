namespace TunnelCrew.Game;

/// <summary>The extent of a grid that is described by numbers rather than by a plan.</summary>
public sealed class GridConfiguration : DataAsset
{
    public Cell TileMatris { get; init; }

    public float SizeX { get; init; }

    public float SizeZ { get; init; }
}
