/*
 * Checks path finding on small worlds made of boxes. Slab, Box and Link build the floors, walls
 * and ladders, Bake makes a walk surface of the boxes, and only then can Navigator be asked.
 * FindPath fills the shared path list, which AssertPath compares corner by corner. Boxes changed
 * after a bake count only at the next one, while links and obstacles take effect without it.
 */
using CsCheck;

namespace TunnelCrew.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<Vector3> path = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_open_floor_is_crossed_in_one_line_over_seams_and_rugs_at_foot_height()
    {
        Slab(x: -5, width: 10);
        Slab(x: 5, width: 10);
        // Nothing from here to the bake may bend the path. These two are rugs with their tops 0.1
        // above the floor, and the wall after them hangs from 2 to 3 above it.
        Box("Wall", new(0, 0.05f, 0), new(3, 0.1f, 3));
        Box("Ground", new(-6, 0.05f, 1), new(2, 0.1f, 2));
        Box("Wall", new(0, 2.5f, 0), new(1, 1, 10));
        // Loot is in neither of the layer sets that Bake uses. The two walls after it do not count
        // either, one being a trigger and the other inactive.
        Box("Loot", new(3, 1, 0), new(1, 2, 10));
        Box("Wall", new(-3, 1, 0), new(1, 2, 10)).IsTrigger = true;
        Box("Wall", new(-5, 1, 0), new(1, 2, 10)).Entity.IsActive = false;
        Bake();

        // Both ends are given off the floor, at 0.4 and -0.3, and must come back at height 0.
        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(-8, 0.4f, -2), new(8, -0.3f, 1), path));
        Assert.Equal([new(-8, 0, -2), new(8, 0, 1)], path);
    }

    [Fact]
    public void A_plank_just_wide_enough_whose_edges_fall_on_the_grid_is_crossed()
    {
        // The floors end at x = -1 and begin again at x = 5, which is exactly the gap the plank
        // fills. It is 1 wide, so a walker who keeps 0.5 from both edges has a single line left.
        Slab(x: -6, width: 10);
        Slab(x: 10, width: 10);
        // Its long edges run through the middles of rows of cells, which rounding alone may leave out.
        Box("Ground", new(2, -0.125f, 0.125f), new(6, 0.25f, 1));
        Bake();

        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(-8, 0, 0), new(12, 0, 0), path));
    }

    [Fact]
    public void A_wall_is_passed_by_its_nearer_end_at_the_walkers_radius()
    {
        Slab(width: 20, depth: 20);
        Box("Wall", new(0, 1, -2), new(1, 2, 8));
        Bake();

        // The wall covers z from -6 to 2: the line at z = 0 meets it and the one at z = 3 passes.
        // The third is clear of the wall too, but ends at x = 11 on a floor that stops at 10.
        Assert.False(Navigator.CanWalkStraight(new(-5, 0, 0), new(5, 0, 0)));
        Assert.True(Navigator.CanWalkStraight(new(-5, 0, 3), new(5, 0, 3)));
        Assert.False(Navigator.CanWalkStraight(new(-5, 0, 3), new(11, 0, 3)));
        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(-5, 0, 0), new(5, 0, 0), path));
        // The corners lie 0.5 off the wall, at x = -1 and 1 and z = 2 + 0.5. The other end, at z =
        // -6, would be the longer way.
        AssertPath(new(-5, 0, 0), new(-1, 0, 2.5f), new(1, 0, 2.5f), new(5, 0, 0));
    }

    [Fact]
    public void Floors_are_joined_by_links_that_are_climbed_straight_up_and_only_while_enabled()
    {
        foreach (var y in new[] { 0, -3, -6 })
            Slab(y: y, width: 45);
        // Links need not end exactly on a floor: this one runs from -2.8 to 0.2, yet the path has
        // its corners at -3 and 0.
        Link(new(10, -2.8f, 0), rise: 3);
        Bake();
        // Added after the bake on purpose, to show that a link joins floors that are already
        // baked.
        var lower = Link(new(-12, -6, 0), rise: 3.2f);

        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(0, 0, 0), new(4, -6, 0), path));
        AssertPath(new(0, 0, 0), new(10, 0, 0), new(10, -3, 0), new(-12, -3, 0), new(-12, -6, 0), new(4, -6, 0));
        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(4, -6, 0), new(0, 0, 0)));

        lower.Enabled = false;
        Assert.Equal(PathResult.Partial, Navigator.FindPath(new(0, 0, 0), new(4, -6, 0), path));
        // Without the lower link the path leads as near as it can, to the spot on the middle floor
        // right above the goal.
        AssertPath(new(0, 0, 0), new(10, 0, 0), new(10, -3, 0), new(4, -3, 0));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_ladder_through_a_hole_is_left_on_the_side_of_the_goal(int side)
    {
        Slab(y: -3, width: 20);
        // The upper floors leave a hole from x = -0.75 to 0.75, so the ladder ends in mid-air. The
        // first place to stand is 0.75 + 0.5 = 1.25 to either side.
        Slab(x: -5.75f, width: 10);
        Slab(x: 5.75f, width: 10);
        Link(new(0, -3, 0), rise: 3);
        Bake();

        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(-6, -3, 0), new(8 * side, 0, 0), path));
        AssertPath(new(-6, -3, 0), new(0, -3, 0), new(0, 0, 0), new(1.25f * side, 0, 0), new(8 * side, 0, 0));
    }

    [Fact]
    public void An_obstacle_cuts_the_way_until_it_is_taken_away()
    {
        Slab(width: 20);
        Bake();
        // It is as deep as the floor, 5, so there is no way round. The partial path stops at -0.5
        // - 0.5 = -1.
        var obstacle = world.Spawn(new WalkObstacle { Size = new(1, 3, 5) });

        Assert.Equal(PathResult.Partial, Navigator.FindPath(new(-6, 0, 0), new(6, 0, 0), path));
        AssertPath(new(-6, 0, 0), new(-1, 0, 0));

        obstacle.Entity.Destroy();
        world.Step();
        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(-6, 0, 0), new(6, 0, 0)));
    }

    [Fact]
    public void Points_off_the_floor_snap_within_reach_and_never_onto_furniture_or_into_the_gap_behind_it()
    {
        Slab(width: 20, depth: 20);
        Box("Wall", new(0, 0.3f, 0), new(4, 0.6f, 4));
        // These two walls close off the corner of the floor. The pocket behind them has room to
        // stand but no way in, so a point inside it must snap to x = 7.5 - 0.5 = 7, in front of
        // them.
        Box("Wall", new(8, 1, 9), new(1, 2, 2));
        Box("Wall", new(9, 1, 8), new(2, 2, 1));
        var surface = Bake();

        AssertNear(new(2.5f, 0, 0), Navigator.NearestPoint(new(1, 0.6f, 0)));
        AssertNear(new(7, 0, 9.3f), Navigator.NearestPoint(new(9.2f, 0, 9.3f)));
        AssertNear(new(-9.5f, 0, -9.5f), Navigator.NearestPoint(new(-300, 5, -200)));
        // The walkable floor ends at z = -9.5. From -18.5 that is 9 away, within the reach of 10;
        // from -20 it is 10.5 and nothing is found.
        AssertNear(new(3, 0, -9.5f), Navigator.NearestPoint(new(3, 0, -18.5f), reach: 10));
        Assert.Null(Navigator.NearestPoint(new(3, 0, -20), reach: 10));

        // FindPath snaps its ends as well: 10.5 is 1 off the walkable floor and is pulled in,
        // while 13 is 3.5 off and gives no path, with the list emptied.
        Assert.Equal(PathResult.Complete, Navigator.FindPath(new(2.1f, 0, 0), new(10.5f, 0, 0), path));
        AssertPath(new(2.5f, 0, 0), new(9.5f, 0, 0));
        Assert.Equal(PathResult.None, Navigator.FindPath(new(5, 0, 0), new(13, 0, 0), path));
        Assert.Empty(path);

        surface.Enabled = false;
        Assert.Null(Navigator.NearestPoint(default));
    }

    [Fact]
    public void Among_any_furniture_a_path_keeps_clear_and_asking_again_on_the_way_gives_the_rest_of_it()
    {
        Slab(width: 40, depth: 40);
        var surface = Bake();
        var place = Gen.Select(Gen.Float[-15, 15], Gen.Float[-15, 15], (x, z) => new Vector3(x, 0, z));
        var size = Gen.Select(Gen.Float[0.2f, 6], Gen.Float[0.2f, 6], (x, z) => new Vector3(x, 2, z));

        // Pieces reach out to 15 + 3 = 18 at most, so the rim at 19 stays walkable. The samples
        // run on one thread because they share the world, the surface and the path.
        Gen.Select(Gen.Select(place, size).Array[25], Gen.Float[-19, 19], Gen.Float[-19, 19]).Sample((furniture, fromZ, toZ) =>
        {
            var boxes = furniture.Select(piece => Box("Wall", piece.Item1, piece.Item2)).ToList();
            surface.Bake();
            var bounds = boxes.ConvertAll(box => box.Bounds);
            // Switched off so that the next sample's bake does not see them. The surface just
            // baked still goes round them.
            boxes.ForEach(box => box.Entity.IsActive = false);

            // The rim of the floor is always free, so there is always a way.
            Assert.Equal(PathResult.Complete, Navigator.FindPath(new(-19, 0, fromZ), new(19, 0, toZ), path));
            var points = path.Zip(path.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 50).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f)));
            // 0.35 rather than the full 0.5 leaves some play for the rounding of the grid.
            Assert.All(points, point =>
                Assert.DoesNotContain(bounds, box => Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max)) < 0.35f));

            // Everything needed from the first path is taken here, because the next search
            // overwrites the list.
            var (whole, onTheWay) = (Length(path), Vector3.Lerp(path[0], path[1], 0.9f));
            var walked = Vector3.Distance(path[0], onTheWay);
            var goal = path[^1];
            Navigator.FindPath(onTheWay, goal, path);
            Assert.Equal(whole - walked, Length(path), tolerance: 0.05);

            // The way back is searched afresh, and only a shortest path is sure to be as long from either end.
            Navigator.FindPath(goal, onTheWay, path);
            Assert.Equal(whole - walked, Length(path), tolerance: 0.05);
        }, iter: 40, threads: 1);
    }

    [Fact]
    public void Asking_again_allocates_nothing()
    {
        Slab(width: 20, depth: 20);
        Box("Wall", new(0, 1, -2), new(1, 2, 8));
        Bake();
        // Asked once beforehand, so that whatever is set up at first use is not counted.
        Ask(0);

        Assert.AllocatesNothing(() =>
        {
            Ask(0);
            // The ask before this one repeats a known goal and this one has a new goal, so both
            // kinds are measured. The start is 0.2 from the wall and needs snapping too.
            Ask(-1);
        });

        void Ask(float goalZ) => Navigator.FindPath(new(-0.7f, 0, 0), new(5, 0, goalZ), path);
    }

    static float Length(List<Vector3> corners) => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    static void AssertNear(Vector3 expected, Vector3? actual) => Assert.Near(expected, actual, tolerance: 0.05f);

    void AssertPath(params Vector3[] expected)
    {
        // The counts are compared first because Zip stops at the shorter list and would let
        // missing corners pass.
        Assert.True(expected.Length == path.Count, $"Unexpected path: {string.Join(" ", path)}");
        Assert.All(expected.Zip(path), pair => AssertNear(pair.First, pair.Second));
    }

    /// <summary>
    /// y is the height that is walked on: the box is 0.25 thick, so its centre lies 0.125 lower.
    /// </summary>
    void Slab(float x = 0, float y = 0, float width = 10, float depth = 5) =>
        Box("Ground", new(x, y - 0.125f, 0), new(width, 0.25f, depth));

    BoxShape Box(string layer, Vector3 center, Vector3 size) => world.Build(entity =>
    {
        (entity.Layer, entity.Transform.Position) = (Layer.Named(layer), center);
        return entity.Add(new BoxShape { Size = size });
    });

    WalkLink Link(Vector3 foot, float rise) => world.Build(entity =>
    {
        entity.Transform.Position = foot;
        // End is measured from the foot, so rise is the height climbed and not the height of the
        // top.
        return entity.Add(new WalkLink { End = new(0, rise, 0) });
    });

    WalkSurface Bake()
    {
        var surface = world.Spawn(new WalkSurface { Floors = LayerSet.Of("Ground"), Walls = LayerSet.Of("Wall") });
        surface.Bake();
        return surface;
    }
}
