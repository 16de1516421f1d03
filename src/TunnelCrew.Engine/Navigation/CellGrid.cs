namespace TunnelCrew.Engine;

/// <summary>A plan of open and closed cells, each one unit wide. Its owner keeps the outermost cells closed.</summary>
sealed class CellGrid(int width, int height)
{
    readonly bool[] cells = new bool[width * height];

    public int Width => width;

    public int Height => height;

    public static Cell CellAt(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public bool IsOpen(Cell cell) => (uint)cell.X < width && (uint)cell.Y < height && cells[cell.Y * width + cell.X];

    public Cell? OpenAtOrBefore(int x, int y) =>
        (uint)y < height && Row(y)[..(x + 1)].LastIndexOf(true) is var found and >= 0 ? new Cell(found, y) : null;

    public Cell? OpenAtOrAfter(int x, int y) =>
        (uint)y < height && Row(y)[x..].IndexOf(true) is var found and >= 0 ? new Cell(x + found, y) : null;

    /// <summary>Sets a block of cells, both corners included, as far as it lies on the grid.</summary>
    public void Fill(Cell low, Cell high, bool open)
    {
        var (left, end) = (Math.Max(low.X, 0), Math.Min(high.X + 1, width));
        for (var y = Math.Max(low.Y, 0); y <= Math.Min(high.Y, height - 1) && left < end; y++)
            Row(y)[left..end].Fill(open);
    }

    /// <summary>Closes every cell within so many of a closed one, diagonals included, which keeps corners square and few.</summary>
    public void Erode(int depth)
    {
        List<Cell> shore = [];
        for (var i = width; i < cells.Length - width; i++)
        {
            if (!cells[i] && (cells[i - 1] || cells[i + 1] || cells[i - width] || cells[i + width]))
                shore.Add(new Cell(i % width, i / width));
        }
        var reach = new Cell(depth, depth);
        foreach (var cell in shore)
            Fill(cell + -reach, cell + reach, open: false);
    }

    public void CloseIslands(int smallerThan)
    {
        var unseen = (bool[])cells.Clone();
        List<int> island = [];
        for (var seed = 0; seed < unseen.Length; seed++)
        {
            if (!unseen[seed])
                continue;
            island.Clear();
            Visit(seed);
            for (var i = 0; i < island.Count; i++)
            {
                Visit(island[i] - 1);
                Visit(island[i] + 1);
                Visit(island[i] - width);
                Visit(island[i] + width);
            }
            if (island.Count < smallerThan)
                island.ForEach(index => cells[index] = false);
        }

        void Visit(int index)
        {
            if (unseen[index])
                island.Add(index);
            unseen[index] = false;
        }
    }

    /// <summary>The grid points with one closed cell among their four, and the diagonal that leads away from it.</summary>
    public List<(Cell Corner, Cell Outwards)> JuttingCorners()
    {
        List<(Cell, Cell)> corners = [];
        for (var i = width + 1; i < cells.Length; i++)
        {
            Cell? outwards = (cells[i - width - 1], cells[i - width], cells[i - 1], cells[i]) switch
            {
                (false, true, true, true) => new Cell(1, 1),
                (true, false, true, true) => new Cell(-1, 1),
                (true, true, false, true) => new Cell(1, -1),
                (true, true, true, false) => new Cell(-1, -1),
                _ => null,
            };
            if (outwards is { } direction)
                corners.Add((new Cell(i % width, i / width), direction));
        }
        return corners;
    }

    /// <summary>
    /// Follows a line out of an open cell. Gives nothing when it stays in the open; otherwise the share of the line that
    /// lies before the first closed cell, and the last open one.
    /// </summary>
    public (float Share, Cell Last)? Trace(Vector2 from, Vector2 to)
    {
        var (start, end, line) = (CellAt(from), CellAt(to), to - from);
        var (columnsLeft, rowsLeft) = (Math.Abs(end.X - start.X), Math.Abs(end.Y - start.Y));
        var (columnStep, rowStep) = (line.X < 0 ? -1 : 1, line.Y < 0 ? -width : width);
        var (perColumn, perRow) = (1 / MathF.Abs(line.X), 1 / MathF.Abs(line.Y));
        var nextColumn = (line.X < 0 ? from.X - start.X : start.X + 1 - from.X) * perColumn;
        var nextRow = (line.Y < 0 ? from.Y - start.Y : start.Y + 1 - from.Y) * perRow;

        // Counting the steps, instead of comparing shares with 1, ends on the right cell whatever the rounding.
        for (var index = start.Y * width + start.X; columnsLeft > 0 || rowsLeft > 0;)
        {
            var crossesColumn = rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow);
            var next = index + (crossesColumn ? columnStep : rowStep);
            if (!cells[next])
                return (crossesColumn ? nextColumn : nextRow, new Cell(index % width, index / width));
            index = next;
            if (crossesColumn)
                (nextColumn, columnsLeft) = (nextColumn + perColumn, columnsLeft - 1);
            else
                (nextRow, rowsLeft) = (nextRow + perRow, rowsLeft - 1);
        }
        return null;
    }

    Span<bool> Row(int y) => cells.AsSpan(y * width, width);
}
