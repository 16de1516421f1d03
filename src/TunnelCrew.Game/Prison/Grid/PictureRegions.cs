namespace TunnelCrew.Game;

/// <summary>Reads a layout image as cells and as patches of one colour.</summary>
static class PictureRegions
{
    static readonly Cell[] Directions = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>Every pixel that is not transparent, column by column from the lower left.</summary>
    public static IEnumerable<(Cell Cell, Color Color)> OpaquePixels(this Picture picture)
    {
        for (var x = 0; x < picture.Width; x++)
        {
            for (var y = 0; y < picture.Height; y++)
            {
                if (picture[x, y] is { A: > 0 } color)
                    yield return (new Cell(x, y), color);
            }
        }
    }

    /// <summary>The patches whose cells touch along their sides; touching at a corner is not enough.</summary>
    public static IEnumerable<(List<Cell> Cells, Color Color)> Regions(this Picture picture)
    {
        var unvisited = picture.OpaquePixels().ToDictionary();
        foreach (var (start, color) in picture.OpaquePixels())
        {
            if (!unvisited.Remove(start))
                continue;
            List<Cell> region = [start];
            for (var i = 0; i < region.Count; i++)
            {
                foreach (var direction in Directions)
                {
                    var next = region[i] + direction;
                    if (unvisited.GetValueOrDefault(next) == color && unvisited.Remove(next))
                        region.Add(next);
                }
            }
            yield return (region, color);
        }
    }

    /// <summary>The leftmost cell of a region's lowest row.</summary>
    public static Cell Pivot(this IEnumerable<Cell> region) => region.MinBy(cell => (cell.Y, cell.X));
}
