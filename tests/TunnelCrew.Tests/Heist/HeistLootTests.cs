/*
 * Follows a piece of loot from the countdown beside it, through the choice of a porter, to the pay
 * and the delivery. Most tests use a shop whose guards are killed first, so that only the loot
 * decides what happens. PlayHeist walks the player to the loot, and the helpers below find the
 * piece being counted down and the crew member sent for it. Other tests ask the crew controller
 * for members directly, to see who is free.
 */
namespace TunnelCrew.Tests;

/// <summary>Standing by loot, and the crew member who fetches it.</summary>
public class HeistLootTests
{
    [Fact]
    public void A_countdown_waits_for_the_player_and_the_loot_is_paid_at_pick_up_and_carried_to_the_jeep()
    {
        using var game = InEmptyShop();
        var loot = BeginCountdown(game);
        var countdown = loot.HeistDurationSystemBase;
        // The parent of the loot marks an open spot away from it, which serves as the place to
        // step back to.
        var middle = loot.Transform.Parent!.Position;
        game.Keep(() => PushTowards(game, middle), until: () => Vector3.Distance(game.Player.Transform.Position, middle) < 0.5f);
        game.LetGo();
        // Read only after the player has left, so that the rest of the countdown is known before
        // the wait.
        var left = countdown.CurrentHeistDuration;
        game.Run(3);
        Assert.InRange(left, 0, countdown.MaxHeistDuration);
        // The countdown is exactly where it was: leaving neither lets it run on nor starts it
        // again.
        Assert.Equal((left, false), (countdown.CurrentHeistDuration, loot.HasCollected));

        game.PlayHeist(until: () => loot.HasCollected);
        var porter = Porter(game, loot);
        // A finished countdown only sends the porter, who cannot be hurt from that moment. The
        // coins come when he has the loot in his hands.
        Assert.Equal((0, true), (game.Amount(CurrencyType.TempCoin), porter.HealthSystemBase.HasImmune));
        game.RunUntil(() => porter.AllyHeistController.HasCarriedObject);
        Assert.Equal((loot.CoinRewardCurrencyAmount, true), (game.Amount(CurrencyType.TempCoin), porter.HealthSystemBase.HasImmune));
        // Loot leaves the list when it is lifted, not when it reaches the jeep.
        Assert.DoesNotContain(loot, game.Heist.HeistChunkCreator.HeistObjects);

        game.RunUntil(() => !loot.IsAlive);
        var isAtJeep = Vector3.Distance(porter.Transform.Position, game.Heist.ChunkDeliveryPoint.Transform.Position) < 1;
        // The loot may end away from the jeep only if the porter is out of the player's sight.
        Assert.True(isAtJeep || !porter.IsObjectVisible());

        // The porter is out of harm's way until it is back at its place in the ring round the player, and only then. The
        // player stands by the loot's shelf, where that place may be out of reach, so he steps into the open to let it in.
        game.RunUntil(() => porter.FSMStateController.CurrentFsm == FSMStates.FollowTrackPoint);
        Assert.True(porter.HealthSystemBase.HasImmune);
        game.Keep(() => PushTowards(game, middle), until: () => Vector3.Distance(game.Player.Transform.Position, middle) < 0.5f);
        game.LetGo();
        game.RunUntil(() => !porter.HealthSystemBase.HasImmune);
        // The protection ends close to his own place in the ring, not merely near the player.
        Assert.InRange(Vector3.Distance(porter.Transform.Position, porter.TrackPoint!.Position), 0, 1.1f);
        game.RunUntil(() => Vector3.Distance(porter.Transform.Position, game.Player.Transform.Position) < 4);
    }

    [Fact]
    public void Loot_whose_porter_falls_on_the_way_to_it_is_fetched_by_another()
    {
        using var game = InEmptyShop();
        var loot = BeginCountdown(game);
        game.PlayHeist(until: () => loot.HasCollected);
        var first = Porter(game, loot);
        // He must fall before he lifts the loot, since only then does it still lie there for
        // somebody else.
        Assert.False(first.AllyHeistController.HasCarriedObject);
        first.Death(new AttackData { Attacker = game.Player });

        // Leaving the list means that the loot has been lifted, here by the second porter.
        game.RunUntil(() => !game.Heist.HeistChunkCreator.HeistObjects.Contains(loot));
        Assert.NotSame(first, Porter(game, loot));
        // The loot is paid once, although two members were sent for it.
        Assert.Equal(loot.CoinRewardCurrencyAmount, game.Amount(CurrencyType.TempCoin));
    }

    [Fact]
    public void A_member_who_falls_leaves_the_crew_count_and_is_never_sent_for_loot()
    {
        using var game = InEmptyShop();
        var (crew, allies) = (game.Player.CrewController, game.Heist.CharacterAllies.ToList());
        var count = game.Panel<InGameHeistPanel>()!.CrewText;
        Assert.Equal($"{allies.Count} / {allies.Count}", count.Text);

        var fallen = allies[0];
        fallen.Death(new AttackData { Attacker = game.Player });
        Assert.Equal($"{allies.Count - 1} / {allies.Count}", count.Text);

        // Asks once for each member who started, the fallen one included. With a crew of two the
        // first call gives the survivor and the second gives null, as nobody is left.
        List<CharacterAlly?> sent = [.. allies.Select(_ => crew.AllocateCrewMember())];
        Assert.Equal(allies.Skip(1).ToHashSet(), sent.OfType<CharacterAlly>().ToHashSet());
        Assert.Null(sent[^1]);
    }

    // The player is disarmed, so that whatever the crate loses is the crew's work.
    [Fact]
    public void The_crew_breaks_what_is_beside_it_but_not_while_it_is_sent_for_loot()
    {
        using var game = TestGame.InHeist();
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        game.Run(2);
        var member = game.Heist.CharacterAllies[0];
        // The crate is placed by its offset from the player, so the member's own offset is taken
        // first and 1.2 units are added to put it at his side.
        var beside = member.Transform.Position - game.Player.Transform.Position + Vector3.UnitX * 1.2f;
        // With this much health it outlasts the test, so a later standstill in its losses cannot
        // come from its being broken.
        var crate = game.PlaceCrate(beside, health: 1e6f);
        game.RunUntil(() => crate.HealthLost > 0, limit: 3);

        // Sent for loot, it leaves the crate alone as it walks away from it.
        var loot = Loot.Till.CreateAt(game.Player.Transform.Position + Vector3.UnitZ * 30);
        // The loot lies 30 units away, so he is still walking during the three seconds that are
        // measured.
        member.AllyHeistController.StealObject(loot);
        var lost = crate.HealthLost;
        game.Run(3);
        Assert.Equal(lost, crate.HealthLost);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_whole_crew_busy_only_a_token_counts_down_and_even_that_waits_for_a_porter(bool isToken)
    {
        using var game = TestGame.InHeist();
        // Takes the only member of this crew, so no porter is free when the countdown starts.
        var busy = game.Player.CrewController.AllocateCrewMember();
        Assert.NotNull(busy);
        var loot = (isToken ? Loot.Token : Loot.Till).CreateAt(game.Player.Transform.Position);
        loot.Initialize();

        game.Run(loot.HeistObjectData.HeistDuration + 1);
        // The token's countdown has run below zero, while the till's has not run out.
        Assert.Equal(isToken, loot.HeistDurationSystemBase.CurrentHeistDuration < 0);
        Assert.False(loot.HasCollected);

        // Delivering frees the member for the next piece.
        busy.AllyHeistController.DeliverHeistObject();
        game.Run(0.2f);
        // The token's countdown is already over, so it is collected at once. The till still needs
        // its time, and 0.2 s is not enough.
        Assert.Equal(isToken, loot.HasCollected);
    }

    /// <summary>The second heist, which has a crew of two, with nobody left to guard it.</summary>
    static TestGame InEmptyShop()
    {
        var game = TestGame.InHeist(2);
        var rooms = game.Heist.HeistChunkCreator.HeistChunks.Values;
        // Waits until every room has its enemies, since any who appeared after the killing would
        // guard the shop again.
        game.RunUntil(() => rooms.All(room => room.CharacterEnemies.Count > 0));
        // The list is copied first, so that a death that changes a room's enemies cannot disturb
        // the loop.
        foreach (var enemy in rooms.SelectMany(room => room.CharacterEnemies).ToList())
            enemy.Death(new AttackData { Attacker = game.Player });
        // Coins from a safe that happens to be in range would muddle the count.
        foreach (var safe in game.Heist.HeistChunkCreator.BreakableProps)
            safe.AssaignObjectStealValue(0);
        return game;
    }

    /// <summary>
    /// Plays until some piece has less time left than its full duration, and returns that piece. It
    /// has not been collected yet, so a test can still interrupt it.
    /// </summary>
    static HeistObject BeginCountdown(TestGame game)
    {
        game.PlayHeist(until: () => Begun() is not null);
        return Begun()!;

        HeistObject? Begun() => game.Heist.HeistChunkCreator.HeistObjects
            .FirstOrDefault(loot => loot.HeistDurationSystemBase.CurrentHeistDuration < loot.HeistObjectData.HeistDuration);
    }

    /// <summary>
    /// Throws unless exactly one member has this loot as his target, so it also checks that two are
    /// not sent for it.
    /// </summary>
    static CharacterAlly Porter(TestGame game, HeistObject loot) =>
        game.Heist.CharacterAllies.Single(ally => ally.AllyHeistController.TargetHeistObject == loot);

    /// <summary>
    /// Turns the way to a place into a full push of the stick, with height left out and z as the
    /// stick's second axis. The direction holds only for where the player is now, so it is called
    /// repeatedly while he walks.
    /// </summary>
    static void PushTowards(TestGame game, Vector3 place)
    {
        var way = (place - game.Player.Transform.Position).Flat().Normalized();
        game.Push(new Vector2(way.X, way.Z));
    }
}
