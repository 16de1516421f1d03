using CsCheck;

namespace TunnelCrew.Tests;

/// <summary>The shipped rooms, and the maps that the dice make of them.</summary>
public class HeistRoomTests
{
    const int MapsPerSeed = 8;

    public static TheoryData<int> HeistNumbers => [.. Enumerable.Range(1, Heists.All.Count)];

    [Theory]
    [MemberData(nameof(HeistNumbers))]
    public void Whatever_the_seed_everything_that_a_heist_needs_can_be_walked_to(int number) => Gen.Int[0, 1 << 30].Sample(
        seed =>
        {
            using var game = TestGame.InHeist(number, platform: new Platform { Seed = seed });
            for (var i = 0; i < MapsPerSeed; i++)
            {
                CheckWays(game.Heist);
                game.Heist.HeistChunkCreator.Initialize(game.Heist);
            }
        },
        iter: 3,
        threads: 1);

    [Fact]
    public void Every_room_leaves_space_for_the_ring_and_a_way_to_each_side_that_opens()
    {
        foreach (var template in Heists.All.SelectMany(map => map.HeistChunks).Distinct())
        {
            using var world = new TestWorld();
            var room = template.Create();
            room.HeistStarterDoor?.IsActive = false;
            var surface = room.Entity.Add(new WalkSurface
            {
                Floors = LayerSet.Of(LayerKeyContainer.Ground),
                Walls = LayerSet.Of(LayerKeyContainer.Wall),
            });

            foreach (var isOpen in (bool[])[false, true])
            {
                foreach (var edge in room.AreaEdges)
                    edge.Show(opening: isOpen, wall: !isOpen);
                surface.Bake();
                Assert.All(Circle(radius: 2.8f, points: 16), place =>
                    Assert.True(IsInTheOpen(place), $"{template} is cramped at {place}"));
                Assert.All(Circle(RoomSizes.HalfSide - 0.6f, points: 4), rim =>
                    Assert.True(IsInTheOpen(rim) == isOpen, $"{template} at {rim}"));
            }
        }

        static bool IsInTheOpen(Vector3 place) => Navigator.CanWalkStraight(Vector3.Zero, place);
    }

    // The player was last posed for the prison's camera, which looks at him side on.
    [Fact]
    public void The_player_arrives_facing_the_door()
    {
        using var game = TestGame.InHeist();
        var door = game.Heist.HeistChunkCreator.BreakableDoor.Transform.Position;
        var towardsDoor = (door - game.Player.Transform.Position).Flat().Normalized();

        Assert.True(Vector3.Dot(game.Player.Transform.Forward.Flat().Normalized(), towardsDoor) > 0.9f);
    }

    [Fact]
    public void Nobody_fires_through_the_front_door()
    {
        using var game = TestGame.InHeist();
        var door = game.Heist.HeistChunkCreator.BreakableDoor;
        var acrossTheThreshold = new Ray(door.Transform.Position + new Vector3(0, 1, 2), -Vector3.UnitZ);
        Assert.NotNull(Physics.Cast(acrossTheThreshold, 4, LayerSet.Of(LayerKeyContainer.Wall)));

        game.PlayHeist(until: () => !door.IsAlive);
        Assert.Null(Physics.Cast(acrossTheThreshold, 4, LayerSet.Of(LayerKeyContainer.Wall)));
    }

    // Guards wait in the far half of their room, so that nobody starts out on top of a crew that comes in by the door.
    [Theory]
    [MemberData(nameof(HeistNumbers))]
    public void Every_guard_starts_well_away_from_the_front_door(int number)
    {
        using var game = TestGame.InHeist(number);
        var door = game.Heist.HeistChunkCreator.BreakableDoor.Transform.Position;
        var guards = Stage.FindAll<CharacterEnemy>().Where(enemy => enemy is not CharacterPolice).ToList();

        Assert.NotEmpty(guards);
        Assert.All(guards, enemy =>
            Assert.True(Vector3.Distance(enemy.Transform.Position, door) > RoomSizes.HalfSide, $"{enemy} stands at {enemy.Transform.Position}."));
    }

    // A room has more plinths than a map has loot, and a plinth whose loot is left out goes with it.
    [Theory]
    [MemberData(nameof(HeistNumbers))]
    public void Every_plinth_in_a_fresh_heist_holds_loot(int number)
    {
        using var game = TestGame.InHeist(number);
        var loot = Stage.FindAll<HeistObject>().Select(piece => piece.Transform.Position).ToList();
        var plinths = Stage.FindAll<MeshView>().Where(view => view.Entity.Name == "Plinth").ToList();

        Assert.NotEmpty(plinths);
        Assert.All(plinths, plinth => Assert.Contains(loot, piece => (piece - plinth.Transform.Position).Flat().Length() < 0.1f));
    }

    // Every coin of a safe's share flies out by itself, so a safe's share stays small.
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void A_safe_spills_few_enough_coins_to_fly_one_by_one(int number)
    {
        using var game = TestGame.InHeist(number);
        var safes = Stage.FindAll<BreakableSafeBox>();
        Assert.NotEmpty(safes);

        foreach (var safe in safes)
        {
            var before = Stage.FindAll<ResourceIndicator>().Count;
            safe.GetDamage(new AttackData { Attacker = game.Player, Damage = safe.HealthSystemBase.MaxHealth });
            game.Step();
            Assert.InRange(Stage.FindAll<ResourceIndicator>().Count - before, 1, 60);
        }
    }

    // Lines of sight run at chest height, and the lowest furniture stands below it and walls above it, so that whoever
    // can be seen across a low piece can be hit, and nobody behind a wall is seen, let alone hit.
    [Theory]
    [InlineData("low furniture", true)]
    [InlineData("a wall", false)]
    public void The_player_shoots_an_officer_across_low_furniture_and_leaves_one_behind_a_wall_alone(string between, bool isSeen)
    {
        using var game = TestGame.InHeist();
        var sight = game.Player.HitTransform.Position.Y - game.Player.Transform.Position.Y;
        var lowest = Obstacles().Min(box => box.Max.Y);
        var (piece, mine, theirs) = OpenSpotsAcross(game, between == "low furniture"
            ? box => box.Max.Y == lowest
            : box => box.Max.Y > lowest && box.Size.Z < 0.5f && box.Size.X > 3);
        game.Player.Transform.Position = mine;
        var officer = game.PlaceOfficer(theirs - mine);

        game.Run(3);

        Assert.Equal(
            (isSeen, isSeen, isSeen),
            (piece.Max.Y < sight, game.Player.AttackSystemBase.Target == officer, officer.HealthLost > 0));
    }

    /// <summary>
    /// Spots in the open on either side of a piece that stands across the z axis, and the piece, with the heist's fighters
    /// unarmed.
    /// </summary>
    static (Bounds Piece, Vector3 Mine, Vector3 Theirs) OpenSpotsAcross(TestGame game, Func<Bounds, bool> kind)
    {
        foreach (var enemy in Stage.FindAll<CharacterEnemy>())
            enemy.Entity.IsActive = false;
        foreach (var member in game.Heist.CharacterAllies)
            member.AttackSystemBase.RemoveCurrentWeapon();
        var furniture = Obstacles();
        return furniture.Where(kind).Select(box => Across(box, box.Size.Z / 2 + 0.9f))
            .First(spots => !furniture.Exists(box => IsNear(box, spots.Mine) || IsNear(box, spots.Theirs)));

        static (Bounds Piece, Vector3 Mine, Vector3 Theirs) Across(Bounds box, float way) =>
            (box, box.Center with { Y = 0, Z = box.Center.Z + way }, box.Center with { Y = 0, Z = box.Center.Z - way });

        static bool IsNear(Bounds box, Vector3 spot) =>
            spot.X > box.Min.X - 0.5f && spot.X < box.Max.X + 0.5f && spot.Z > box.Min.Z - 0.5f && spot.Z < box.Max.Z + 0.5f;
    }

    /// <summary>Everything that stops a walk, and may stop a shot.</summary>
    static List<Bounds> Obstacles() =>
        [.. Stage.FindAll<BoxShape>().Where(box => box.Entity.Layer == Layers.Wall).Select(box => box.Bounds)];

    // A team that came stronger than the map expects is not a weaker one, in damage or in health. The team is whatever the
    // player brings: a newer gun and a smaller crew can be ahead in damage and behind in health, and are the weaker.
    [Theory]
    [InlineData("expected")]
    [InlineData("short-handed")]
    [InlineData("stronger")]
    [InlineData("short-handed with a better gun")]
    public void Guards_are_matched_to_the_expected_team_and_hit_a_weaker_one_harder(string team)
    {
        var isShortHanded = team.StartsWith("short-handed", StringComparison.Ordinal);
        using var game = TestGame.InHeist(2, () =>
        {
            Crew.Fingers.HasDeath = isShortHanded;
            if (team == "stronger")
                Progress.FieldTeamOf(Heists.Museum);
            else if (team == "short-handed with a better gun")
                Progress.Equip(Weapons.All, Weapons.Revolver, level: 1);
        });
        if (team == "short-handed with a better gun")
        {
            var (brought, expected) = (HeistDifficultyConfiguration.GetPlayerCurrentPowers(), Heists.Supermarket.GetCrewTotalPower());
            Assert.True(brought.Damage >= expected.Damage && brought.Health < expected.Health, $"{brought} against {expected}");
        }
        var (map, rooms) = (Heists.Supermarket, game.Heist.HeistChunkCreator.HeistChunks.Values);
        var (damage, health) = map.GetEnemyDifficultyDataEachEnemy();
        game.RunUntil(() => rooms.All(room => room.CharacterEnemies.Count == map.EachChunkEnemyCount));

        Assert.Equal(isShortHanded ? 1 : team == "stronger" ? 3 : 2, game.Heist.CharacterAllies.Count);
        Assert.Equal(isShortHanded, game.Heist.HeistDifficultyConfiguration.HasEnemyOverpower);
        Assert.Equal(
            damage * (isShortHanded ? map.HeistSeedDifficultyData.EnemyDPSPenaltyFactor : 1),
            game.Heist.HeistDifficultyConfiguration.EachEnemyDPS);
        Assert.All(rooms.SelectMany(room => room.CharacterEnemies), enemy => Assert.Equal(health, enemy.HealthSystemBase.MaxHealth));
    }

    static void CheckWays(HeistLevelHolder heist)
    {
        var (map, start) = (heist.HeistChunkCreator, heist.CharacterSpawnPoint.Position);
        Assert.Equal(map.SelectedHeistMapData.ChunkCount, map.HeistChunks.Count);
        Assert.Equal(map.SelectedHeistMapData.HeistObjectCount, map.RemainHeistObjectsCount);

        AssertWay(start, heist.ChunkDeliveryPoint.Transform.Position, "the jeep");
        foreach (var corner in (Vector3[])[new(-8, 0, -3), new(-8, 0, 3), new(8, 0, -3), new(8, 0, 3)])
            AssertWay(heist.PoliceSpawnPoint.Position + corner, start, "the player");
        foreach (var loot in map.HeistObjects)
            AssertWay(start, loot.GetPosition(), $"{loot.Entity} in {loot.Transform.Parent!.Entity}");
        foreach (var safe in map.BreakableProps)
        {
            var (room, target) = (safe.Transform.Parent!, safe.Transform.Position);
            AssertWay(start, room.Position, $"the safe in {room.Entity}");
            var lineOfFire = new Ray(room.Position + Vector3.UnitY, (target - room.Position).Normalized());
            Assert.Null(Physics.Cast(lineOfFire, Vector3.Distance(room.Position, target), LayerSet.Of(LayerKeyContainer.Wall)));
        }
        foreach (var room in map.HeistChunks.Values)
        {
            foreach (var spot in room.SpawnAreas.SelectMany(area => Circle(room.SpawnRadius, 4).Select(area.ToWorld)))
                AssertWay(spot, start, $"the street from {room.Entity}");
            // Wherever a crew member's place in the ring falls, the floor nearest to it must not be a dead pocket.
            foreach (var nook in Circle(6.5f, 16).Select(room.Transform.ToWorld))
                AssertWay(start, Navigator.NearestPoint(nook)!.Value, $"a nook in {room.Entity}");
        }
    }

    /// <summary>A search forgives ends that are well off the floor, so this checks where the path really starts and stops.</summary>
    static void AssertWay(Vector3 from, Vector3 to, string what)
    {
        List<Vector3> path = [];
        Assert.True(
            Navigator.FindPath(from, to, path) == PathResult.Complete
            && Vector3.Distance(path[0], from) < 0.3f && Vector3.Distance(path[^1], to) < 0.3f,
            $"No way from {from} to {what} at {to}");
    }

    static IEnumerable<Vector3> Circle(float radius, int points) =>
        Enumerable.Range(0, points).Select(i => Vector3.Transform(Vector3.UnitZ * radius, Rotations.Yaw(360f * i / points)));
}
