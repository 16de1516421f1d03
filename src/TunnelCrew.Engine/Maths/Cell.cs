namespace TunnelCrew.Engine;

/// <summary>A place on a grid, or a step between two places.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell cell) => new(-cell.X, -cell.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
