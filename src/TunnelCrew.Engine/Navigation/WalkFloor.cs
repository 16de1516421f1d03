namespace TunnelCrew.Engine;

/// <summary>One level of walkable ground: a grid of the places where a walker's middle may be, and the waypoints among them.</summary>
sealed class WalkFloor
{
    public const float CellSize = 0.25f;

    /// <summary>Points on a rim are set this far inside it, so that rounding never drops them off the floor.</summary>
    public const float Margin = 0.01f;

    readonly float height;
    readonly Vector2 origin;
    readonly CellGrid grid;

    public WalkFloor(float height, List<Bounds> slabs, IEnumerable<Bounds> solids, float walkerRadius, float smallestPatch)
    {
        this.height = height;
        // A closed border all round lets every scan stop without checking for the grid's edge.
        var border = new Vector2(2 * CellSize);
        origin = Vector2.Round(slabs.Select(slab => Plan(slab.Min)).Aggregate(Vector2.Min) / CellSize) * CellSize - border;
        var size = ToCell(slabs.Select(slab => Plan(slab.Max)).Aggregate(Vector2.Max) + border);
        grid = new CellGrid(size.X + 1, size.Y + 1);

        foreach (var slab in slabs)
            Paint(slab, grownBy: Margin, open: true);
        grid.Erode((int)MathF.Round(walkerRadius / CellSize));
        foreach (var solid in solids)
            Paint(solid, grownBy: walkerRadius, open: false);
        // A gap behind the furniture would otherwise catch the starts and goals near it, and lead nowhere.
        grid.CloseIslands(smallerThan: (int)(smallestPatch / (CellSize * CellSize)));

        foreach (var (corner, outwards) in grid.JuttingCorners())
        {
            var place = origin + new Vector2(corner.X, corner.Y) * CellSize + new Vector2(outwards.X, outwards.Y) * Margin;
            AddWaypoint(OnFloor(place), outwards.X * outwards.Y);
        }
    }

    public List<Waypoint> Waypoints { get; } = [];

    /// <summary>Adds a waypoint, joined to every other that a shortest path could go on to.</summary>
    public Waypoint AddWaypoint(Vector3 position, int slant = 0)
    {
        var added = new Waypoint(position, slant) { Floor = this };
        foreach (var other in Waypoints)
        {
            if (added.IsGrazedFrom(other.Position) && other.IsGrazedFrom(position) && IsClear(position, other.Position))
                added.Join(other);
        }
        Waypoints.Add(added);
        return added;
    }

    /// <summary>Whether the line from a place on this floor stays on it.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => grid.Trace(ToGrid(Plan(from)), ToGrid(Plan(to))) is null;

    /// <summary>Where a straight walk from a place on this floor arrives or is stopped.</summary>
    public Vector3 WalkTowards(Vector3 from, Vector3 to)
    {
        var (start, end) = (Plan(from), Plan(to));
        return grid.Trace(ToGrid(start), ToGrid(end)) is var (share, last)
            ? Within(last, Vector2.Lerp(start, end, share))
            : OnFloor(end);
    }

    public Vector3? Nearest(Vector3 point, float reach)
    {
        var drop = MathF.Abs(point.Y - height);
        if (!(drop <= reach))
            return null;
        var place = Plan(point);
        var cell = ToCell(place);
        if (grid.IsOpen(cell))
            return OnFloor(place);

        Vector3? nearest = null;
        var (column, firstRow) = (Math.Clamp(cell.X, 0, grid.Width - 1), Math.Clamp(cell.Y, 0, grid.Height - 1));
        for (var rows = 0; rows < grid.Height && (rows - 1) * CellSize <= reach; rows++)
        {
            ConsiderRow(firstRow - rows);
            ConsiderRow(firstRow + rows + 1);
        }
        return nearest;

        void ConsiderRow(int row)
        {
            Consider(grid.OpenAtOrBefore(column, row));
            Consider(grid.OpenAtOrAfter(column, row));
        }

        void Consider(Cell? open)
        {
            if (open is { } found && Within(found, place) is var candidate && Vector3.Distance(point, candidate) <= reach)
                (nearest, reach) = (candidate, Vector3.Distance(point, candidate));
        }
    }

    static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    Vector3 OnFloor(Vector2 place) => new(place.X, height, place.Y);

    Vector2 ToGrid(Vector2 place) => (place - origin) / CellSize;

    Cell ToCell(Vector2 place) => CellGrid.CellAt(ToGrid(place));

    Vector3 Within(Cell cell, Vector2 place)
    {
        var low = origin + new Vector2(cell.X, cell.Y) * CellSize;
        return OnFloor(Vector2.Clamp(place, low + new Vector2(Margin), low + new Vector2(CellSize - Margin)));
    }

    /// <summary>Sets the cells whose middles the box covers.</summary>
    void Paint(Bounds box, float grownBy, bool open)
    {
        var growth = new Vector2(grownBy - CellSize / 2);
        grid.Fill(ToCell(Plan(box.Min) - growth), ToCell(Plan(box.Max) + growth), open);
    }
}
