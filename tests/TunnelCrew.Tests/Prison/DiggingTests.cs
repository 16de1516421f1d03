/*
 * Checks digging in the prison and the grid of tiles beneath it. Some tests play the real prison,
 * walking, digging and relaunching to see what was saved; others count blows in a sparring yard.
 * BuildRow skips the game's own map and feeds GridService a plan of one row painted from colours,
 * so that faulty cells can be tried one at a time.
 */
namespace TunnelCrew.Tests;

public class DiggingTests
{
    static readonly CurrencyType[] Wallet = [CurrencyType.Coin, CurrencyType.Wood, CurrencyType.Iron, CurrencyType.Rock];

    [Fact]
    public void A_new_player_breaks_out_digs_both_ways_is_refused_and_finds_it_all_as_he_left_it()
    {
        using var game = TestGame.InPrison();
        var ladder = GroundPlan.LadderTo(1);

        game.GoTo(new Place(ladder));
        Assert.True(game.Prison.PrisonOpponentSpawners[0].HasDone);
        Assert.Equal(0, game.Player.HealthLost);
        // The rewards of the opening missions have to land before the ground's own yield can be told apart.
        game.Run(8);
        var rockBefore = game.Amount(CurrencyType.Rock);

        game.GoTo(new Place(ladder - 2 * GroundPlan.CellSize, Floor: 1));
        // Walks on until a dig is refused: the ground at this end needs a level 2 tool, and the
        // target must come away without a scratch.
        game.HeadFor(new Place(GroundPlan.SpanOf(1).Right, Floor: 1), () => game.Player.DigFailCount > 0, "ground too hard for a spoon");
        Assert.Contains("NEED LEVEL 2!", Sparring.FloatingTexts());
        Assert.Equal(0, game.Player.AttackSystemBase.Target!.HealthLost);

        game.GoTo(new Place(PrisonMap.CorridorGuard));
        var dug = game.Grid.RemovedPointer;
        // Taken before the relaunch, as the figures that the restored game has to match.
        var amounts = Array.ConvertAll(Wallet, game.Amount);
        Assert.Contains(dug, cell => GroundPlan.MiddleOf(cell.X) < ladder);
        Assert.Contains(dug, cell => GroundPlan.MiddleOf(cell.X) > ladder);
        // Every cell dug so far is of the first kind, so the rock gained is the number of cells
        // times that kind's yield.
        Assert.Equal(dug.Count * Ground.Kinds[0].CurrencyBundle.Single().CurrencyAmount, game.Amount(CurrencyType.Rock) - rockBefore);
        // A currency at zero would make the comparison after the relaunch pass even if it were not
        // saved.
        Assert.DoesNotContain(0, amounts);
        var standing = game.Grid.AllGrids.Count;

        game.Relaunch();

        Assert.All(dug, cell => Assert.Null(game.Grid.TileAt(cell)));
        Assert.Equal(standing, game.Grid.AllGrids.Count);
        Assert.Equal(amounts, Array.ConvertAll(Wallet, game.Amount));
        game.Run(1);
        game.WatchCutaway();
        Assert.InRange(game.GoTo(new Place(ladder)), 0, 4.5f);
    }

    /// <summary>
    /// Built from the list's length, so a kind of ground that is added later is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Ground.Kinds.Count)];

    public static TheoryData<int> Props => [.. Enumerable.Range(0, PrisonProps.All.Count)];

    // Four blows and never five: a health of exactly four blows would, by rounding, want a fifth from some tools.
    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_kind_of_ground_falls_to_the_fourth_blow_of_the_tool_of_its_level(int level) =>
        Assert.Equal(4, BlowsToBreak(Ground.Kinds[level]));

    // Furniture is authored a little short of a whole number of blows for the same reason.
    [Theory]
    [MemberData(nameof(Props))]
    public void Each_piece_of_furniture_falls_to_the_blow_that_its_health_promises(int prop)
    {
        var data = PrisonProps.All[prop].Data;
        // A blow that only partly counts is still a blow: with damage 10, a health of 39 gives 3.9
        // and so 4 blows.
        var promised = (int)MathF.Ceiling(data.Health / ToolFor(data).GetDamageByLevel(0));
        Assert.Equal(promised, BlowsToBreak(data));
    }

    // Furniture that any tool breaks is of no level, and is measured against the spoon.
    static DiggingToolData ToolFor(BreakablePropData data) => Tools.All[Math.Max(data.PropQualityIndex, 0)];

    static int BlowsToBreak(BreakablePropData data)
    {
        using var game = Sparring.InYard();
        game.Player.AttackSystemBase.ActivateWeapon(ToolFor(data));
        var tile = game.PlaceCrate(new Vector3(1.2f, 0, 0), data.Health, data.PropQualityIndex);
        var (blows, lost) = (0, 0f);

        // A blow is noticed as a rise in lost health between two checks, so two hits within one
        // step would count as one.
        game.RunUntil(() =>
        {
            if (tile.HealthLost > lost)
                (blows, lost) = (blows + 1, tile.HealthLost);
            return tile.HealthSystemBase.CurrentHealth <= 0;
        }, limit: 10);

        return blows;
    }

    [Fact]
    public void In_a_shaft_one_tile_wide_the_player_can_turn_from_one_wall_to_the_other()
    {
        using var game = TestGame.InPrison();
        var shaft = GroundPlan.LadderTo(2);
        game.Player.Transform.Position = new Vector3(shaft, GroundPlan.HeightOf(2), 0);

        // The offset times the direction is positive only when the target is on the side pushed
        // to: 0.5 to the left with way -1 gives 0.5. Without a target the comparison is with null,
        // which is false, so the wait goes on.
        foreach (var way in (int[])[1, -1, 1])
        {
            game.Keep(
                () => game.Push(new Vector2(way, 0)),
                () => (game.Player.AttackSystemBase.Target?.DamageableTransform.Position.X - shaft) * way > 0,
                limit: 0.6f);
        }
    }

    [Fact]
    public void Two_killing_blows_in_one_frame_save_the_cell_once()
    {
        using var game = TestGame.InPrison();
        var tile = game.DiggableTiles().First();

        tile.GetDamage(game.Blow(1000));
        // No frame runs between the blows, so this one hits a tile that is already dead but may
        // not have been cleared away yet.
        tile.GetDamage(game.Blow(1000));

        Assert.Equal([tile.GridPointer], game.Grid.RemovedPointer);
    }

    [Fact]
    public void Saved_cells_that_hold_no_tile_change_nothing()
    {
        using var game = TestGame.InPrison();
        var (tiles, ladders) = (game.Grid.AllGrids.Count, Stage.FindAll<GridStairController>());

        // A negative column, a cell far off the plan and a ladder's cell, which must not lose its
        // ladder to the saved list.
        game.Grid.RemovedPointer = [new(-1, 3), new(500, 500), ladders[0].GridPointer];
        game.Relaunch();

        Assert.Equal((tiles, ladders.Count), (game.Grid.AllGrids.Count, Stage.FindAll<GridStairController>().Count));
    }

    /// <summary>
    /// The first two rows have a level that cannot be read, so no tile is built. In the third only
    /// the station is unknown, and the tile stays.
    /// </summary>
    [Theory]
    [InlineData(0x123456, null, "unknown level colour 123456", false)]
    [InlineData(null, null, "colour ffffff has no level", false)]
    [InlineData(0x00ff00, 0xabcdef, "unknown colour abcdef", true)]
    public void A_faulty_cell_of_the_plan_is_named_and_skipped_and_the_rest_is_built(int? level, int? station, string fault, bool hasTile)
    {
        using var game = TestGame.InPrison();

        // The faulty cell sits between two good ones, of levels 0 and 1, to show that building
        // goes on after it.
        var grid = BuildRow((0x00ff00, null), (level, station), (0xff0000, null));

        Assert.Contains($"{new Cell(1, 0)}", Assert.Single(game.Errors), StringComparison.Ordinal);
        game.ExpectError(fault);
        Assert.Equal([0, hasTile ? 0 : null, 1], Enumerable.Range(0, 3).Select(x => grid.TileAt(new Cell(x, 0))?.GridData.GridLevel));
    }

    [Fact]
    public void A_level_without_tile_data_is_named_and_skipped()
    {
        // The item container is empty, so the colour is recognised as level 3 but there is no tile
        // data to build from.
        using var world = new TestWorld(assets: new AssetRegistry().Add(DataBaseManager.AssetName, () => new ItemContainer()));

        var grid = BuildRow((0x0000ff, null));

        world.ExpectError($"{new Cell(0, 0)} has the colour 0000ff of level 3");
        Assert.Empty(grid.AllGrids);
    }

    [Fact]
    public void A_levels_bars_and_flashes_go_with_it()
    {
        using var game = TestGame.InHeist();

        // Both counts are taken after a loss, so only widgets that pile up from one heist to the
        // next can make them differ.
        var counts = new[] { WidgetsAfterLosing(), WidgetsAfterLosing() };

        Assert.Equal(counts[0], counts[1]);

        (int Bars, int Flashes) WidgetsAfterLosing()
        {
            game.Heist.CompleteLevel(isFail: true);
            game.ReturnToPrison();
            game.SkipToHeist();
            game.Run(3);
            var widgets = game.Panel<InGameHeistPanel>()!.ObjectsInfoPanel.Entity;
            // Bars are counted beyond the damageable objects now in the level, since those may
            // rightly own one; what is left over would be remains of the lost heist.
            return (widgets.FindAllInChildren<WorldWidget>().Count - Stage.FindAll<IDamageable>().Count,
                widgets.FindAllInChildren<UILowHPIndicator>().Count);
        }
    }

    /// <summary>Builds a plan of one row of tiles, from the colours of their levels and stations.</summary>
    static GridService BuildRow(params (int? Level, int? Station)[] cells)
    {
        var entity = new Entity("Grid");
        var surface = entity.Add(new WalkSurface { Floors = default });
        var grid = entity.Add(new GridService { GridParent = entity.Transform, WalkSurface = surface });
        grid.Initialize(new EnvironmentActivityService
        {
            GridService = grid,
            EnviromentController = new EnviromentController(),
            EnviromentConfiguration = new()
            {
                GridBlockAndStairTexture = Paint(_ => 0xffffff),
                GridLevelsTexture = Paint(x => cells[x].Level),
                RoomSegmentsTexture = Paint(x => cells[x].Station),
                Stair = GroundTemplates.Ladder,
                GroundGrid = GroundTemplates.Tile,
                GridSize = GroundPlan.CellSize,
            },
        });
        return grid;

        // Paints one pixel per cell. A null colour becomes a clear pixel, which is how a cell
        // without a level or station is expressed.
        Picture Paint(Func<int, int?> colorAt)
        {
            var picture = new Picture(cells.Length, 1);
            for (var x = 0; x < cells.Length; x++)
                picture[x, 0] = colorAt(x) is { } hex ? Color.Hex(hex) : Color.Clear;
            return picture;
        }
    }
}
