/*
 * Checks the graph of floor nodes that paths are found in: which floor a height belongs to, how
 * nodes join along a floor and between floors, and what a search or a random pick returns. The
 * constructor spawns the floor table's service and the graph into one bare world. AddNodes then
 * turns edge walls into nodes, and the tests compare the coordinates that come back. xUnit builds
 * a new instance for each case, so no nodes carry over from one to the next.
 */
namespace TunnelCrew.Tests;

public sealed class FloorGraphTests : IDisposable
{
    const float Depth = -1;

    readonly TestWorld game = new(assets: new AssetRegistry().Add(DataBaseManager.AssetName, () => new ItemContainer()));
    /// <summary>
    /// The floors at 0, 5 and 10 are listed out of order, so a lookup has to go by their values and
    /// not by their place in the list.
    /// </summary>
    readonly EnviromentConfiguration floors = new()
    {
        StairLayouts = [new(2, 10), new(0, 0), new(1, 5)],
        CharacterMovementZValue = Depth,
        GridSize = 1,
        GridBlockAndStairTexture = null!,
        GridLevelsTexture = null!,
        RoomSegmentsTexture = null!,
        Stair = null!,
        GroundGrid = null!,
    };

    readonly DepthFirstSearchService graph;

    public FloorGraphTests()
    {
        game.Spawn(new EnvironmentActivityService { EnviromentConfiguration = floors, EnviromentController = null!, GridService = null! });
        graph = game.Spawn(new DepthFirstSearchService());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Height 7 lies between the floors at 5 and 10 and so gives floor 1, 10 already counts as
    /// floor 2, and -1, below them all, falls back to floor 0. X is kept, while z 9 gives way to
    /// Depth.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 5)]
    [InlineData(10, 2, 10)]
    [InlineData(-1, 0, 0)]
    public void A_height_belongs_to_the_highest_floor_that_is_not_above_it(float y, int floor, float ground) =>
        Assert.Equal((floor, new Vector3(3, ground, Depth)), (floors.GetStairIndex(y), floors.GetGroundPosition(new Vector3(3, y, 9))));

    [Theory]
    [InlineData(1, 3, new[] { 1, 2, 3f })]
    [InlineData(3, 1, new[] { 3, 2, 1f })]
    [InlineData(0.5f, 1.5f, new[] { 0.5f, 1.5f })]
    [InlineData(1, -1, new float[0])]
    [InlineData(5, 1, new float[0])]
    public void A_way_along_a_floor_passes_the_nodes_between_its_ends_and_stays_within_the_row(float from, float to, float[] way)
    {
        // The nodes go in as 4, 0, 2, yet a way from 1 to 3 must pass 2, so neighbours are found
        // by position and not by order of adding.
        AddNodes(y: 0, 4, 0, 2);

        var path = graph.GetPathPositions(new Vector3(from, 1, 0), new Vector3(to, 1, 0));

        // The ends are asked for at height 1, but the points come back just above the floor, at
        // 0.01.
        Assert.Equal(way.Select(x => new Vector3(x, 0.01f, Depth)), path);
        Assert.Equal(way.Length == 0, game.Logged().Contains("THERE IS NO WAY"));
    }

    /// <summary>
    /// A node at 2.1 counts as above the one at 2, and one at 2.2 does not. At height 10 the node
    /// is exactly above, but a whole floor lies between, so there is no join.
    /// </summary>
    [Theory]
    [InlineData(5, 2.1f, true)]
    [InlineData(5, 2.2f, false)]
    [InlineData(10, 2, false)]
    public void Floors_are_joined_only_where_a_node_stands_right_above_one_of_the_floor_below(float y, float x, bool isJoined)
    {
        AddNodes(y: 0, 0, 2, 4);
        AddNodes(y, x, 8);

        var path = graph.GetPathPositions(new Vector3(1, 0, 0), new Vector3(6, y, 0));

        Assert.Equal(isJoined ? [1, 2, x, 6] : [], path.Select(point => point.X));
    }

    [Fact]
    public void An_edge_wall_blocks_its_floor_once_the_graph_is_rebuilt_and_no_search_changes_the_graph()
    {
        AddNodes(y: 0, 0, 2, 4, 6);
        Assert.Equal([1, 2, 3], Way(1, 3));
        // No 3 turns up in this path, so the end point of the search before was not left behind as
        // a node.
        Assert.Equal([1, 2, 4, 5], Way(1, 5));

        WallAt(3, 0).ContributeDFS();
        // The new wall at 3 cuts the stretch from 2 to 4, but searches use the matrix as last
        // built and still get through until it is updated.
        Assert.NotEmpty(Way(1, 5));
        graph.UpdateDFSMatrix();
        Assert.Empty(Way(1, 5));

        IEnumerable<float> Way(float from, float to) =>
            graph.GetPathPositions(new Vector3(from, 0, 0), new Vector3(to, 0, 0)).Select(point => point.X);
    }

    [Fact]
    public void A_node_that_is_not_of_the_graph_cannot_be_connected()
    {
        AddNodes(y: 0, 0);
        var refusal = Assert.Throws<ArgumentException>(() => graph.AddConnection(graph.DFSNodes[0], new DFSNode(Vector3.One)));
        Assert.Equal("There is no node", refusal.Message);
    }

    [Fact]
    public void A_random_place_lies_in_the_middle_of_a_stretch_that_can_be_reached()
    {
        AddNodes(y: 0, 0, 10, 20);
        AddNodes(y: 5, 3, 7);
        // Reach is reckoned from the service's own position. The floor at 5 has no node above one
        // of the lower floor, so its stretch from 3 to 7 must not be picked, which the check for Y
        // 0 shows.
        graph.Transform.Position = new Vector3(1, 0, 0);

        var places = Enumerable.Range(0, 50).Select(_ => graph.GetReachableDFSPosition()).ToList();

        // Each stretch is 10 long and the places keep 3 clear of both ends: 3 to 7 in the first,
        // 13 to 17 in the second.
        Assert.All(places, place => Assert.True(place is { Y: 0, X: (>= 3 and <= 7) or (>= 13 and <= 17) }, $"{place}"));
        Assert.Equal(2, places.DistinctBy(place => place.X < 10).Count());
    }

    [Fact]
    public void Without_a_stretch_a_random_place_is_an_error_and_the_place_of_the_service()
    {
        // One node has no neighbour, so it makes no stretch.
        AddNodes(y: 0, 0);
        graph.Transform.Position = new Vector3(1, 2, 3);

        Assert.Equal(new Vector3(1, 2, 3), graph.GetReachableDFSPosition());
        game.ExpectError("no stretch");
    }

    [Theory]
    [InlineData(LayerKeyContainer.Wall, "1 samestair raycast")]
    [InlineData(LayerKeyContainer.Ground, "3 GetPathPositions")]
    [InlineData(LayerKeyContainer.Breakeable, "3 GetPathPositions")]
    public void A_navigator_goes_straight_unless_ground_or_furniture_is_in_the_way(string layer, string outcome)
    {
        AddNodes(y: 0, 0, 2, 4);
        var obstacle = new Entity("Obstacle") { Layer = Layer.Named(layer) };
        obstacle.Transform.Position = new Vector3(2, 0, Depth);
        obstacle.Add(new BoxShape { Size = Vector3.One });
        var navigator = game.Spawn(new VirtualNavigator());
        navigator.Entity.Add<NavigatorSensor>();
        navigator.Initialize();

        var path = navigator.GetPathPoints(new Vector3(1, 1, 0), new Vector3(3, 1, 0));

        // The tolerance of 0.02 lets both outcomes pass, whether or not the end is lifted by 0.01;
        // the last log line tells which way was taken.
        Assert.Near(new Vector3(3, 0, Depth), path[^1], 0.02f);
        Assert.Equal(outcome, game.Logged().Last());
    }

    /// <summary>
    /// The wall stands one unit above y, which still belongs to the floor at y because the floors
    /// are 5 apart.
    /// </summary>
    EdgeWall WallAt(float x, float y)
    {
        var wall = game.Spawn(new EdgeWall());
        wall.Transform.Position = new Vector3(x, y + 1, 0);
        return wall;
    }

    void AddNodes(float y, params float[] xs)
    {
        // The matrix is rebuilt with each node, so tests can search straight after this.
        foreach (var x in xs)
            graph.AddDFSNode(WallAt(x, y), dfsNodeAvailable: true, andUpdateMatrix: true);
    }
}
