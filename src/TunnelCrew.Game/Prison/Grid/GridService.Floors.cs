namespace TunnelCrew.Game;

// Floors worked out from the tiles, for a prison that has no slabs of its own. The shipped prison lays its slabs by hand.
public sealed partial class GridService
{
    const int RowsPerFloor = 2;
    const float FloorDepth = 5;

    /// <summary>A unit slab, stretched to make each floor.</summary>
    public Template<BoxShape>? GroundSurface { get; init; }

    /// <summary>Lays one walkable slab under every two rows of the plan.</summary>
    public void CreateGroundSurfaces()
    {
        if (GroundSurface is null)
            return;
        var levels = Plan.GridLevelsTexture;
        for (var row = 0; row < levels.Height; row += RowsPerFloor)
        {
            var slab = GroundSurface.Create(GridParent);
            slab.Entity.Layer = Layer.Named(LayerKeyContainer.GroundBake);
            slab.Transform.LocalPosition = new Vector3(0, TilePosition(new Cell(0, row)).Y - CellSize / 2, 0);
            slab.Transform.LocalScale = new Vector3(CellSize * levels.Width, 0.1f, FloorDepth);
        }
    }

    /// <summary>Blocks each floor for walkers wherever a column of it still holds a tile.</summary>
    public void CreateFloorObstacles()
    {
        var columns = pointerAndGrid.Keys.Where(cell => TileAt(cell) is not null)
            .Select(cell => cell with { Y = cell.Y - cell.Y % RowsPerFloor })
            .Distinct();
        foreach (var (number, foot) in columns.Index())
        {
            GridParent.Entity.AddChild($"VirtualNMObstacle_{number}", TilePosition(foot) + new Vector3(0, CellSize / 2, 0))
                .Add(new WalkObstacle { Size = new Vector3(1, RowsPerFloor * CellSize, FloorDepth) });
        }
    }

    /// <summary>The nearest standing tile on either side of a cell, or the cell just beyond the plan where there is none.</summary>
    public (Cell Left, Cell Right) FindLeftAndRight(Cell startPointer)
    {
        return (Probe(new Cell(-1, 0)), Probe(new Cell(1, 0)));

        Cell Probe(Cell step)
        {
            var cell = startPointer + step;
            while (cell.X >= 0 && cell.X < Plan.GridBlockAndStairTexture.Width && TileAt(cell) is null)
                cell += step;
            return cell;
        }
    }
}
