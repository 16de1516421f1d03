/*
 * Checks the planning of a heist map without playing one: where rooms are placed, how loot and
 * reward are split, which walls and doors a room shows, and which faults make a map unplayable.
 * The planning tests feed templates from Room straight to HeistLayout and HeistChunkCreator, and
 * repeat the random parts often enough to trust the outcome. The fault test builds whole maps
 * through Map and Cast, whose defaults are playable, so that each case spoils just what it names.
 */
using static TunnelCrew.Game.ConnectedSides;

namespace TunnelCrew.Tests;

/// <summary>The plan of a heist and the check of its map, on bare rooms that never come to life.</summary>
public sealed class HeistMapTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees entities that
    /// another has built.
    /// </summary>
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(All, All)]
    [InlineData(None, None)]
    [InlineData(Backward, Backward)]
    [InlineData(Left, Right)]
    [InlineData(Left | Backward, Left | Right)]
    public void Whatever_the_rooms_each_gets_a_cell_of_its_own_beside_the_one_before(ConnectedSides one, ConnectedSides other)
    {
        // The first room has all sides, so there is something to start in even when both of the
        // varied rooms have none.
        Template<HeistChunk>[] rooms = [Room(All), Room(one), Room(other), Room(Forward | Backward, isBridge: true)];

        for (var i = 0; i < 200; i++)
        {
            var plan = HeistLayout.Plan(rooms, roomCount: 8);

            var cells = plan.ConvertAll(placed => placed.Cell);
            Assert.Equal(8, cells.Distinct().Count());
            // The second room is straight ahead of the first in every plan, whatever was drawn.
            Assert.Equal([new(0, 0), new(0, 1)], cells[..2]);
            Assert.True(HeistLayout.IsAllSided(plan[0].Room));
            Assert.All(plan.Zip(plan.Skip(1)), pair =>
            {
                // A step back, (0, -1), is never allowed. A bridge has only Forward and Backward,
                // so it can be entered only by a step ahead.
                Cell[] allowed = pair.Second.Room.Prototype.HasBridge ? [new(0, 1)] : [new(0, 1), new(-1, 0), new(1, 0)];
                Assert.Contains(pair.Second.Cell + -pair.First.Cell, allowed);
            });
        }
    }

    [Fact]
    public void Bridges_never_come_in_pairs()
    {
        Template<HeistChunk>[] rooms = [Room(All), Room(Forward | Backward, isBridge: true)];

        var plan = string.Concat(HeistLayout.Plan(rooms, 200).Select(placed => placed.Room.Prototype.HasBridge ? 'b' : '.'));

        // Without this, a plan with no bridges at all would pass the check below.
        Assert.Contains("b.b", plan, StringComparison.Ordinal);
        Assert.DoesNotContain("bb", plan, StringComparison.Ordinal);
    }

    /// <summary>
    /// A step needs a side on the current room and the opposite side on the next. In the third case
    /// the next room has Right but neither Left nor Backward, so every draw goes left. In the last
    /// the current room has only Backward, and no draw is a step left, right or ahead.
    /// </summary>
    [Theory]
    [InlineData(All, All, 0.1, 0.1, 0.8)]
    [InlineData(Forward | Backward, All, 0, 0, 1)]
    [InlineData(All, Right | Forward, 1, 0, 0)]
    [InlineData(Backward, All, 0, 0, 0)]
    public void The_next_room_lies_mostly_ahead_and_only_where_both_have_a_side(
        ConnectedSides current, ConnectedSides next, double left, double right, double ahead)
    {
        // With 4000 draws a share of 0.8 strays by about 0.006 as its standard deviation, so the
        // tolerance of 0.02 leaves roughly three of them.
        var draws = Enumerable.Range(0, 4000).Select(_ => HeistChunkCreator.GetWeightedRandomDirection(current, next)).ToList();

        Assert.Equal(left, ShareOf(new(-1, 0)), tolerance: 0.02);
        Assert.Equal(right, ShareOf(new(1, 0)), tolerance: 0.02);
        Assert.Equal(ahead, ShareOf(new(0, 1)), tolerance: 0.02);
        Assert.Equal(0, ShareOf(new(0, -1)));

        double ShareOf(Cell step) => draws.Count(draw => draw == step) / (double)draws.Count;
    }

    [Fact]
    public void A_fifth_of_the_loot_is_safes_and_each_share_is_rounded_half_to_even()
    {
        // The count goes up at 4, 9 and 14 pieces; 3, 8 and 13 are the last before each step.
        Assert.Equal([0, 0, 1, 1, 2, 2, 3], new[] { 1, 3, 4, 8, 9, 13, 14 }.Select(HeistLoot.SafesAmong));
        Assert.Equal(500, HeistLoot.Share(weight: 2, totalWeight: 4, totalReward: 1000));
        // A quarter of 10 is 2.5, which goes to the even 2.
        Assert.Equal(2, HeistLoot.Share(weight: 1, totalWeight: 4, totalReward: 10));
        // No weight at all gives a share of 0 instead of a division by zero.
        Assert.Equal(0, HeistLoot.Share(weight: 0, totalWeight: 0, totalReward: 10));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_room_opens_towards_its_neighbours_and_only_the_first_has_the_door(bool isFirst)
    {
        var room = world.Build(entity => entity.Add(new HeistChunk
        {
            ConnectionCapabilities = All,
            HeistStarterDoor = entity.AddChild("door"),
            AreaEdges =
            [
                .. new[] { Forward, Backward, Left }.Select(side =>
                    new ChunkEdge(side, [entity.AddChild($"{side} arch")], [entity.AddChild($"{side} wall")])),
            ],
        }));
        if (isFirst)
            room.SetAsInitialRoom();
        // Only Forward is connected, so it alone may show its arch.
        room.AddConnection(Forward);

        room.SetChunkContent();

        var shown = room.Transform.Children.Where(child => child.Entity.IsActive).Select(child => child.Entity.Name);
        // In the first room the door takes the place of both the arch and the wall at the back.
        // The strict comparison ignores order but fails on any extra child left active.
        Assert.Equivalent(new[] { "Forward arch", "Left wall", isFirst ? "door" : "Backward wall" }, shown, strict: true);
    }

    [Fact]
    public void A_map_that_could_not_be_won_is_named_with_what_it_lacks()
    {
        // The Left room may lack both door and loot, since only the all-sided room has to have
        // them.
        Assert.Null(HeistMapCheck.FindFault(Map(Room(All), Room(Left, hasDoor: false, lootWeight: null)), Cast()));
        // The least that can be won: one room, one guard in it, one piece of loot and one officer.
        Assert.Null(HeistMapCheck.FindFault(Map([Room(All)], rooms: 1), Cast()));
        Assert.Equal("There is no heist map to play.", HeistMapCheck.FindFault(null, Cast()));

        Lacks("rooms; an all-sided room to start in", Map());
        Lacks("rooms", Map([Room(All)], rooms: 0));
        Lacks("an all-sided room to start in", Map(Room(Forward | Backward)));
        Lacks("enemies", Map([Room(All)], enemies: 0));
        Lacks("loot", Map([Room(All)], loot: 0));
        Lacks("police", Map([Room(All)], police: 0));
        // The map asks for one of each, but the empty cast has nobody to fill the places.
        Lacks("enemies; police", Map(Room(All)), new CharacterContainer());
        Lacks("a spawn area in Left room", Map(Room(All), Room(Left, hasSpawnArea: false)));
        Lacks("a door in All room", Map(Room(All), Room(All, hasDoor: false)));
        Lacks("loot in All room", Map(Room(All, lootWeight: null), Room(Left)));
        // The piece is there, so this is a different fault from having no loot.
        Lacks("loot of any weight", Map(Room(All, lootWeight: 0)));

        // The whole message is compared, so a fault reported beyond the expected ones fails too.
        static void Lacks(string what, HeistMapData map, CharacterContainer? cast = null) =>
            Assert.Equal($"The heist map \"Bank\" cannot be played. It lacks: {what}.", HeistMapCheck.FindFault(map, cast ?? Cast()));
    }

    static CharacterContainer Cast() => new()
    {
        CharacterEnemies = [new("Thug", _ => throw new InvalidOperationException("The check only counts."))],
        CharacterPolices = [new("Officer", _ => throw new InvalidOperationException("The check only counts."))],
    };

    /// <summary>
    /// Naming rooms is what picks the overload below; with templates alone the call would bind to
    /// this method again and never end.
    /// </summary>
    static HeistMapData Map(params Template<HeistChunk>[] templates) => Map(templates, rooms: 2);

    static HeistMapData Map(Template<HeistChunk>[] templates, int rooms = 2, int enemies = 1, int loot = 1, int police = 1) => new()
    {
        HeistName = "Bank",
        Id = "bank",
        HeistChunks = templates,
        ChunkCount = rooms,
        EachChunkEnemyCount = enemies,
        HeistObjectCount = loot,
        EndGamePoliceCount = police,
    };

    /// <summary>
    /// A lootWeight of null leaves the loot out, while 0 adds a piece that weighs nothing.
    /// </summary>
    static Template<HeistChunk> Room(
        ConnectedSides sides, bool isBridge = false, bool hasDoor = true, bool hasSpawnArea = true, float? lootWeight = 1) =>
        new($"{sides} room", entity =>
        {
            if (hasDoor)
                AddDoor(entity.AddChild("Door"));
            if (lootWeight is { } weight)
                AddLoot(entity.AddChild("Vase"), weight);
            return entity.Add(new HeistChunk
            {
                ConnectionCapabilities = sides,
                HasBridge = isBridge,
                SpawnAreas = hasSpawnArea ? [entity.Transform] : [],
            });
        });

    static void AddDoor(Entity door) => door.Add(new BreakableProp
    {
        BaseObjectData = new BreakablePropData
        {
            Name = HeistLoot.DoorName,
            ObjectName = "Door",
            Weight = 1,
            UiHealthBarAsset = null!,
            GetHitParticle = null!,
        },
        Mesh = door.Transform,
        HitTransform = door.Transform,
        GetHitFxParent = door.Transform,
        HpBarTransform = door.Transform,
    });

    static void AddLoot(Entity loot, float weight) => loot.Add(new HeistObject
    {
        HeistObjectData = new()
        {
            ObjectName = "Vase",
            HeistDuration = 1,
            Weight = weight,
            OffScreenIndicator = null!,
            InScreenIndicator = null!,
        },
        SnapTransform = loot.Transform,
        ReachTransform = loot.Transform,
    });
}
