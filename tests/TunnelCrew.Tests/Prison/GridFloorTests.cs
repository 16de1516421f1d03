/*
 * Checks how GridService turns a painted plan into ground, obstacles and diggable tiles. The
 * constructor paints a small plan, hangs a grid under a patch entity and initializes it, and the
 * tests then call one grid operation and compare positions with worked numbers. Tests that need
 * gaps knock out tiles through Dig before they ask the grid. xUnit builds a new instance for each
 * case, so tiles dug in one do not carry over to another.
 */
namespace TunnelCrew.Tests;

/// <summary>A patch of ground of its own, laid far below the real prison.</summary>
public sealed class GridFloorTests : IDisposable
{
    /// <summary>
    /// Written as seen from the front, top row first, with # for a standing tile. Cell rows count
    /// from the bottom, so the last string is y 0 and the tiles there and above it are (2, 0), (2,
    /// 1), (3, 1), (0, 2), (0, 3) and (4, 3).
    /// </summary>
    static readonly string[] Rows =
    [
        "#...#",
        "#....",
        "..##.",
        "..#..",
    ];

    readonly TestGame game = TestGame.InPrison();
    readonly GridService grid;

    public GridFloorTests()
    {
        var plan = new Picture(Rows[0].Length, Rows.Length);
        // Reversing the rows makes the bottom string y 0, which the cells named in the tests rely
        // on.
        foreach (var (y, row) in Enumerable.Reverse(Rows).Index())
        {
            foreach (var (x, sign) in row.Index())
                plan[x, y] = sign == '#' ? new Color(0, 1, 0) : Color.Clear;
        }

        var patch = new Entity("Patch");
        patch.Transform.Position = new Vector3(0, -500, 0);
        grid = patch.Add(new GridService
        {
            GridParent = patch.Transform,
            WalkSurface = patch.Add(new WalkSurface { Floors = LayerSet.Of(LayerKeyContainer.GroundBake) }),
            GroundSurface = new Template<BoxShape>("Slab", slab => slab.Add(new BoxShape { Size = Vector3.One })),
        });
        // The grid and the activity service refer to each other, so the grid has to exist before
        // the service that is passed to Initialize.
        grid.Initialize(patch.Add(new EnvironmentActivityService
        {
            GridService = grid,
            EnviromentController = null!,
            EnviromentConfiguration = new EnviromentConfiguration
            {
                GridBlockAndStairTexture = plan,
                GridLevelsTexture = plan,
                RoomSegmentsTexture = new Picture(plan.Width, plan.Height),
                GridSize = 2,
                GroundGrid = GroundTemplates.Tile,
                Stair = GroundTemplates.Ladder,
            },
        }));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slab_as_wide_as_the_plan_lies_under_every_two_rows()
    {
        grid.CreateGroundSurfaces();

        var slabs = grid.Entity.SelfAndDescendants().Where(entity => entity.Layer == Layer.Named(LayerKeyContainer.GroundBake));
        // Five columns of size 2 give the width of 10. Two rows are 4 high, which is the distance
        // between the slabs at -9 and -5.
        Assert.Equal(
            [(new Vector3(0, -9, 0), new Vector3(10, 0.1f, 5)), (new Vector3(0, -5, 0), new Vector3(10, 0.1f, 5))],
            slabs.Select(slab => (slab.Transform.LocalPosition, slab.Transform.LocalScale)));
    }

    [Fact]
    public void A_floor_is_blocked_once_in_each_column_that_still_holds_a_tile()
    {
        Dig(3, 1);
        Dig(0, 3);
        grid.CreateFloorObstacles();

        var obstacles = grid.Entity.FindAllInChildren<WalkObstacle>();
        // Digging empties column 3, while column 0 keeps its tile at y 2. Columns 0, 2 and 4
        // remain, at x = (column - 2) * 2, and each obstacle is centred 2 above its slab: -9 + 2 =
        // -7 and -5 + 2 = -3.
        Assert.Equal([new(-4, -3, 0), new(0, -7, 0), new Vector3(4, -3, 0)], obstacles.Select(one => one.Transform.LocalPosition));
        // The number in the name counts obstacles from zero, not columns: the third one stands in
        // column 4.
        Assert.Equal(("VirtualNMObstacle_2", new Vector3(1, 4, 5)), (obstacles[^1].Entity.Name, obstacles[^1].Size));
    }

    [Fact]
    public void A_probe_stops_at_the_nearest_standing_tile_or_just_beyond_the_plan()
    {
        Assert.Equal((new Cell(0, 3), new Cell(4, 3)), grid.FindLeftAndRight(new Cell(2, 3)));
        // Nothing stands to the left in row 1, so the probe ends at -1. With both tiles dug, the
        // right end becomes 5, the plan's width.
        Assert.Equal((new Cell(-1, 1), new Cell(2, 1)), grid.FindLeftAndRight(new Cell(1, 1)));
        Dig(2, 1);
        Dig(3, 1);
        Assert.Equal((new Cell(-1, 1), new Cell(5, 1)), grid.FindLeftAndRight(new Cell(1, 1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_buried_station_is_reported_once_when_its_last_tile_goes_or_at_once_if_it_is_unlocked(bool isUnlocked)
    {
        Cell[] cells = [new(3, 1), new(2, 1), new(2, 0)];
        var station = BareData.Station("buried");
        station.SetUnlock(isUnlocked);
        var handler = new GroundSegmentHandler(station, cells.Select(cell => grid.TileAt(cell)!), cells, grid);
        List<Vector3> reports = [];
        handler.OnGroundSegmentCompleted += (_, pivot) => reports.Add(pivot);

        handler.CheckInitialState();
        Dig(2, 0);
        Dig(3, 1);
        // Two of three tiles are gone here, so only an unlocked station may have reported. The
        // last dig must not add a second report.
        Assert.Equal(isUnlocked, reports.Count > 0);
        Dig(2, 1);
        Assert.Equal([new Vector3(-1, -8, 0)], reports);
    }

    /// <summary>
    /// Kills the tile as the player's blow would. The cell must still hold a tile.
    /// </summary>
    void Dig(int x, int y) => grid.TileAt(new Cell(x, y))!.Death(new AttackData { Attacker = game.Player });
}
