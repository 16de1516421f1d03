namespace TunnelCrew.Content;

/// <summary>The ground under the prison as the player sees it in the cut-away, and the layout images made from that.</summary>
public static class GroundPlan
{
    public const float CellSize = Models.TileSize;
    public const int RowsPerFloor = 2;
    public const float FloorHeight = RowsPerFloor * CellSize;

    const char Bedrock = '#';
    const char Ladder = 'H';

    // A digit is a tile of that hardness and a dot is open space. H is a ladder down from the floor above.
    // S is the smithy, C the crew den, G the gun bench and P the coin press; each brings its own covering tiles.
    static readonly string[] Rows =
    [
        "##000SSSS000H000000000011###########",
        "##000SSSS000.000000000001###########",
        "###221111111111H11CCCC1122##########",
        "###211111111111.11CCCC1112##########",
        "##3322GGGG22H22222222223############",
        "##3222GGGG22.22222222233############",
        "####44333333333H33PPPP3334##########",
        "####43333333333.33PPPP3344##########",
        "##5544444444H4444444444455##########",
        "##5444444444.4444444444445##########",
        "#65555555555H555555.555566##########",
        "#66555555555.555555.555556##########",
        "#76666666H66666666666677############",
        "#77666666.66666666666667############",
        "#87777777H7777777777778#############",
        "#88777777.7777777777788#############",
        "##988888888H888888888899############",
        "##998888888.888888888889############",
        "####9999999H999999999...############",
        "####9999999.999999999...############",
    ];

    static readonly Dictionary<char, GroundSegmentsType> StationLetters = new()
    {
        ['S'] = GroundSegmentsType.ToolUpgradeSegment,
        ['C'] = GroundSegmentsType.CrewManagmentSegment,
        ['G'] = GroundSegmentsType.WeaponUpgradeSegment,
        ['P'] = GroundSegmentsType.ConverterSegment,
    };

    public static int Columns => Rows[0].Length;

    /// <summary>The floors under the surface, which is floor 0.</summary>
    public static int Floors => Rows.Length / RowsPerFloor;

    public static EnviromentConfiguration Configuration => field ??= new()
    {
        Name = "Prison ground",
        GridBlockAndStairTexture = Paint(cell => cell == Ladder ? GridDataContainer.StairGrid : char.IsDigit(cell) ? "ffffff" : null),
        GridLevelsTexture = Paint(cell => char.IsDigit(cell) ? ColorOf(GridDataContainer.HexcodeLevel, cell - '0') : null),
        RoomSegmentsTexture = Paint(cell =>
            StationLetters.TryGetValue(cell, out var type) ? ColorOf(GridDataContainer.HexcodeSegment, type) : null),
        Stair = GroundTemplates.Ladder,
        GroundGrid = GroundTemplates.Tile,
        GridSize = CellSize,
        StairLayouts = [.. Enumerable.Range(0, Floors + 1).Select(floor => new StairLayout(floor, HeightOf(floor)))],
    };

    public static IEnumerable<(Cell Cell, int Hardness)> Tiles =>
        Cells.Where(entry => char.IsDigit(entry.Sign)).Select(entry => (entry.Cell, entry.Sign - '0'));

    static IEnumerable<(Cell Cell, char Sign)> Cells =>
        Enumerable.Reverse(Rows).SelectMany((row, y) => row.Select((sign, x) => (new Cell(x, y), sign)));

    /// <summary>The cells that a station fills; none for one on the surface.</summary>
    public static IEnumerable<Cell> CellsOf(GroundSegmentsType station) =>
        Cells.Where(entry => StationLetters.TryGetValue(entry.Sign, out var type) && type == station).Select(entry => entry.Cell);

    public static float HeightOf(int floor) => -FloorHeight * floor;

    /// <summary>The x of a column's middle.</summary>
    public static float MiddleOf(int column) => (column + 0.5f - Columns / 2f) * CellSize;

    /// <summary>The x of the ladder that leads down to a floor.</summary>
    public static float LadderTo(int floor) => MiddleOf(UpperRow(floor).IndexOf(Ladder, StringComparison.Ordinal));

    /// <summary>From where to where a floor can be walked once it has been dug out; bedrock lies beyond.</summary>
    public static (float Left, float Right) SpanOf(int floor) => floor == 0
        ? (-Columns * CellSize / 2, Columns * CellSize / 2)
        : (MiddleOf(UpperRow(floor).AsSpan().IndexOfAnyExcept(Bedrock)) - CellSize / 2,
            MiddleOf(UpperRow(floor).AsSpan().LastIndexOfAnyExcept(Bedrock)) + CellSize / 2);

    /// <summary>The stretches of a floor that can be stood on: all of it but the hole for the ladder down.</summary>
    public static IReadOnlyList<(float Left, float Right)> SlabsOf(int floor)
    {
        var (left, right) = SpanOf(floor);
        if (floor == Floors)
            return [(left, right)];
        var hole = LadderTo(floor + 1);
        return [(left, hole - CellSize / 2), (hole + CellSize / 2, right)];
    }

    /// <summary>The floor that a row of the grid belongs to; the grid counts its rows from the bottom.</summary>
    public static int FloorOf(Cell cell) => Floors - cell.Y / RowsPerFloor;

    /// <summary>True where a floor holds tiles, rather than a station, a ladder, a cave or bedrock.</summary>
    public static bool IsPlainGround(int floor, float x) => char.IsDigit(UpperRow(floor)[(int)(x / CellSize + Columns / 2f)]);

    static string UpperRow(int floor) => Rows[(floor - 1) * RowsPerFloor];

    static string ColorOf<T>(IReadOnlyDictionary<string, T> table, T value) => table.First(entry => Equals(entry.Value, value)).Key;

    static Picture Paint(Func<char, string?> colorOf)
    {
        var picture = new Picture(Columns, Rows.Length);
        foreach (var (cell, sign) in Cells)
            picture[cell.X, cell.Y] = colorOf(sign) is { } hex ? Color.Hex(Convert.ToInt32(hex, 16)) : Color.Clear;
        return picture;
    }
}
