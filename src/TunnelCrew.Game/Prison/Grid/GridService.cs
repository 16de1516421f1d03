/*
 * Turns the plan's images into tiles, ladders and stations, and stores dug cells in the save.
 * Initialize fixes the order: tiles and ladders are placed first, tiles then get their hardness or
 * are dropped, stations follow, and the walk surface is baked after a delay. A breaking tile
 * reports back through OnGridDestroyed, which extends RemovedPointer, and GenerateGrid leaves
 * those cells empty on the next start.
 */
using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>Builds the diggable ground from its plan, and remembers every cell that the player has dug out.</summary>
public sealed partial class GridService : Component
{
    const string SAVE_PREFIX = "GRID_SAVE_DATA";
    const string RemovedPointerKey = SAVE_PREFIX + ".removedPointer";
    const float BakeDelay = 0.5f;

    /// <summary>
    /// Dug tiles stay in here, which is why TileAt checks HasDeath; allGrids drops them at once.
    /// </summary>
    readonly Dictionary<Cell, GroundGrid> pointerAndGrid = [];
    readonly List<GroundGrid> allGrids = [];
    EnvironmentActivityService environmentActivityService = null!;

    public required WalkSurface WalkSurface { get; init; }

    /// <summary>Tiles, ladders and stations are placed relative to this.</summary>
    public required Transform GridParent { get; init; }

    public float CellSize => Plan.GridSize;

    /// <summary>The standing tiles, including those that cover stations.</summary>
    public IReadOnlyList<GroundGrid> AllGrids => allGrids;

    /// <summary>Read from the save only once, since it runs to hundreds of cells and grows with every tile.</summary>
    public List<Cell> RemovedPointer
    {
        get => field ??= SaveService.GetData<List<Cell>>(RemovedPointerKey, []);
        // Saving hangs on this setter: a cell added to the list in place would reach the cache but
        // trigger no write.
        set => SaveService.SetData(RemovedPointerKey, field = value);
    }

    EnviromentConfiguration Plan => environmentActivityService.EnviromentConfiguration;

    /// <summary>
    /// Gives six upper-case digits and ignores alpha. Red 1, green 0.5 and blue 0 become 255, 127.5
    /// and 0; half to even makes 127.5 into 128, so the result is FF8000.
    /// </summary>
    public static string ToHex(Color color) => string.Format(
        CultureInfo.InvariantCulture,
        "{0:X2}{1:X2}{2:X2}",
        Rounding.HalfToEven(color.R * 255),
        Rounding.HalfToEven(color.G * 255),
        Rounding.HalfToEven(color.B * 255));

    public void Initialize(EnvironmentActivityService environment)
    {
        // Must come first, because Plan, and through it CellSize and all placement, reads this
        // field.
        environmentActivityService = environment;
        GenerateGrid();
        AssaignLevels();
        CreateRoomSegments();
        DelayMethod.DelayConstTime(this, WalkSurface.Bake, BakeDelay);
    }

    /// <summary>The tile that still stands on a cell, if any.</summary>
    public GroundGrid? TileAt(Cell pointer) => pointerAndGrid.GetValueOrDefault(pointer) is { HasDeath: false } tile ? tile : null;

    /// <summary>The middle of a cell's left side, relative to <see cref="GridParent"/>.</summary>
    public Vector2 GetCellPosition(Cell pointer) =>
        CellSize * new Vector2(pointer.X - Plan.GridBlockAndStairTexture.Width / 2f, pointer.Y - Plan.GridBlockAndStairTexture.Height);

    public void AssaignGridList(GroundGrid tile)
    {
        // A tile handed in twice is listed once, so a single RemoveGridList is enough to take it
        // out.
        if (!allGrids.Contains(tile))
            allGrids.Add(tile);
    }

    public void RemoveGridList(GroundGrid tile) => allGrids.Remove(tile);

    public void ActivateBreakableGridIndicator()
    {
        var held = environmentActivityService.PrisonLevelHolder?.CharacterPlayer.AttackSystemBase.ActiveWeapon?.WeaponBaseData;
        if (held is not DiggingToolData tool)
            return;
        // The tool's own level is included: quality 1 marks tiles of level 0 and 1, but not 2.
        foreach (var tile in allGrids.Where(tile => tile.BreakablePropData.PropQualityIndex <= tool.WeaponQualityIndex))
            tile.ActivateIndicator(true);
    }

    /// <summary>
    /// The comparison with StairGrid is case-sensitive, so that key has to be in lower case as
    /// well.
    /// </summary>
    static string KeyOf(Color color) => ToHex(color).ToLowerInvariant();

    /// <summary>
    /// Moves from the middle of the left side to the centre. With cells of size 1 and a plan 10
    /// wide and 6 high, cell (0, 5) lies at x = 0 - 5 + 0.5 = -4.5 and y = 5 - 6 = -1.
    /// </summary>
    Vector3 TilePosition(Cell pointer) => new(GetCellPosition(pointer) + new Vector2(CellSize / 2, 0), 0);

    void GenerateGrid()
    {
        var dug = RemovedPointer.ToHashSet();
        foreach (var (cell, color) in Plan.GridBlockAndStairTexture.OpaquePixels())
        {
            // A ladder cannot be dug, so a save that says it was is wrong, and believing it would cut the floors apart.
            if (KeyOf(color) == GridDataContainer.StairGrid)
                PlaceStair(cell);
            else if (!dug.Contains(cell))
                PlaceTile(cell);
        }
    }

    void PlaceStair(Cell cell)
    {
        var stair = Pool.Spawn(Plan.Stair, GridParent);
        stair.Transform.LocalPosition = TilePosition(cell) - new Vector3(0, 1.5f * CellSize, 0);
        stair.Entity.Name = $"STAIR{cell.X},{cell.Y}";
        stair.SetPointer(cell);
        // Comes after the move, since it registers the walk link where the ladder now stands.
        stair.Initialize();
    }

    /// <summary>
    /// Leaves the tile without data and not yet initialized; AssaignLevels does both or removes it.
    /// </summary>
    void PlaceTile(Cell cell)
    {
        var tile = Pool.Spawn(Plan.GroundGrid, GridParent);
        tile.Transform.LocalPosition = TilePosition(cell);
        tile.Entity.Name = $"GRID_{cell.X},{cell.Y}";
        tile.SetPointer(cell);
        tile.OnGridDestroyed += OnGridDestroyed;
        pointerAndGrid[cell] = tile;
        allGrids.Add(tile);
    }

    void AssaignLevels()
    {
        var colors = Plan.GridLevelsTexture.OpaquePixels().ToDictionary();
        // Loops over a copy, because tiles without data are taken out of the dictionary on the
        // way.
        foreach (var (cell, tile) in pointerAndGrid.ToList())
        {
            if (FindTileData(cell, colors) is { } data)
            {
                tile.SetLevel(data);
                tile.Initialize();
                continue;
            }
            pointerAndGrid.Remove(cell);
            allGrids.Remove(tile);
            tile.Entity.Destroy();
        }
    }

    /// <summary>
    /// Goes from cell to colour, from colour to level and from level to data. A miss at any step
    /// logs its reason and gives null, on which AssaignLevels destroys the tile.
    /// </summary>
    BreakablePropData? FindTileData(Cell cell, Dictionary<Cell, Color> levelColors)
    {
        if (!levelColors.TryGetValue(cell, out var color))
            return Skip($"of colour {KeyOf(Plan.GridBlockAndStairTexture[cell.X, cell.Y])} has no level");
        if (!GridDataContainer.HexcodeLevel.TryGetValue(KeyOf(color), out var level))
            return Skip($"has the unknown level colour {KeyOf(color)}");
        return DataBaseManager.ItemContainer.BreakableGridDatas.FirstOrDefault(data => data.PropQualityIndex == level)
            ?? Skip($"has the colour {KeyOf(color)} of level {level}, for which there is no tile data");

        BreakablePropData? Skip(string fault)
        {
            Log.Error($"The tile at {cell} {fault}; it is left out.");
            return null;
        }
    }

    /// <summary>
    /// Places one station per patch, at the leftmost cell of its lowest row: cells (3, 2), (4, 2)
    /// and (3, 3) give (3, 2).
    /// </summary>
    void CreateRoomSegments()
    {
        foreach (var (cells, color) in Plan.RoomSegmentsTexture.Regions())
        {
            if (GridDataContainer.HexcodeSegment.TryGetValue(KeyOf(color), out var type))
                environmentActivityService.SpawnSegment(type, new Vector3(GetCellPosition(cells.Pivot()), 0));
            else
                Log.Error($"The station at {cells.Pivot()} has the unknown colour {KeyOf(color)}; it is left out.");
        }
    }

    void OnGridDestroyed(Cell pointer)
    {
        // Builds a new list rather than adding to the old one, so that the setter runs and saves.
        RemovedPointer = [.. RemovedPointer, pointer];
        allGrids.Remove(pointerAndGrid[pointer]);
    }
}
