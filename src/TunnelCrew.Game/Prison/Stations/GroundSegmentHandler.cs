namespace TunnelCrew.Game;

/// <summary>Watches the grid tiles over a station that has no covering tiles of its own, and says when they are gone.</summary>
public sealed class GroundSegmentHandler
{
    readonly GroundSegmentData groundSegmentData;
    readonly List<GroundGrid> groundGrids;
    readonly Vector3 pivot;

    public GroundSegmentHandler(GroundSegmentData data, IEnumerable<GroundGrid> tiles, IEnumerable<Cell> cells, GridService grid)
    {
        groundSegmentData = data;
        groundGrids = [.. tiles];
        pivot = new Vector3(grid.GetCellPosition(cells.Pivot()), 0);
        groundGrids.ForEach(tile => tile.OnDie += OnTileDied);
    }

    /// <summary>Raised with the handler and the place where the station belongs.</summary>
    public event Action<GroundSegmentHandler, Vector3>? OnGroundSegmentCompleted;

    public void CheckInitialState()
    {
        if (groundSegmentData.HasUnlocked)
            Complete();
    }

    void OnTileDied(IDamageable tile)
    {
        tile.OnDie -= OnTileDied;
        groundGrids.Remove((GroundGrid)tile);
        if (groundGrids.Count == 0)
            Complete();
    }

    void Complete()
    {
        OnGroundSegmentCompleted?.Invoke(this, pivot);
        groundGrids.ForEach(tile => tile.OnDie -= OnTileDied);
    }
}
