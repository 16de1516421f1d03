/*
 * Checks what the player's weapon picks as its target, by placing crates, an officer and a wall
 * around him. The player strikes by himself once something is in reach, so the yard tests only let
 * time pass and look at the health lost. The gun test and the one for a discarded radar read the
 * radar's own list of targets instead.
 */
namespace TunnelCrew.Tests;

public class RadarTests
{
    // The crates are one unit wide, and each is where the near side of a tile would be.
    [Theory]
    [InlineData(0.9f, 0, true)]
    [InlineData(0.9f, 1.5f, true)]
    [InlineData(2.4f, 0, false)]
    [InlineData(-0.9f, 0, false)]
    [InlineData(0.9f, 3, false)]
    [InlineData(0.9f, -1, false)]
    public void From_the_start_a_tool_reaches_both_rows_ahead_and_nothing_else(float x, float y, bool isReached)
    {
        using var game = Sparring.InYard();
        // The player starts out facing positive x. Heights 0 and 1.5 are the two rows in reach, 3
        // and -1 lie above and below them, 2.4 is too far ahead and -0.9 is behind him.
        var crate = game.PlaceCrate(new Vector3(x, y, 0));

        game.Run(1);

        Assert.Equal(isReached, crate.HealthLost > 0);
    }

    // The player holds off striking while he turns round, and a thumb lifted half way round must not leave him so.
    [Fact]
    public void A_player_who_lets_go_of_the_stick_in_the_middle_of_a_turn_strikes_again()
    {
        using var game = Sparring.InYard();
        var crate = game.PlaceCrate(new Vector3(0.9f, 0, 0));
        game.Push(new Vector2(-1, 0));
        // Three frames are too few to finish the turn away from the crate.
        game.Step(3);
        game.LetGo();

        game.Run(2);

        Assert.True(crate.HealthLost > 0);
    }

    [Fact]
    public void A_swing_strikes_only_the_nearest_thing_and_then_the_next()
    {
        using var game = Sparring.InYard();
        var (upper, lower) = (game.PlaceCrate(new Vector3(1, 1.5f, 0), health: 30), game.PlaceCrate(new Vector3(1, 0, 0), health: 30));

        game.RunUntil(() => lower.HasDeath);
        // The lower crate is nearer, and the upper one must be untouched when it falls, so no
        // swing struck both.
        Assert.Equal(0, upper.HealthLost);
        game.RunUntil(() => upper.HasDeath);
        game.RunUntil(() => game.Player.AttackSystemBase.CombatState == CombatState.OutOfCombat, limit: 0.1f);
    }

    [Fact]
    public void A_gun_prefers_an_opponent_in_sight_to_a_nearer_thing_and_never_picks_the_crew()
    {
        using var game = Sparring.InStreet();
        var crate = game.PlaceCrate(new Vector3(-2, 0, 0));
        var officer = game.PlaceOfficer(new Vector3(5, 0, 0));
        var wall = game.PlaceWall(new Vector3(4, 1, 0), new Vector3(0.2f, 4, 3));
        var radar = game.Player.AttackSystemBase.TargetRadar!;

        game.Run(0.1f);
        // The wall at 4 hides the officer at 5, and the crew in the street are not listed either.
        Assert.Equal([crate], radar.GetTargets());

        wall.IsActive = false;
        game.Run(0.1f);
        // With the wall gone he is chosen at 5 units over the crate at 2. Two units further off he
        // drops out of the list again.
        Assert.Same(officer, radar.GetClosestTarget());

        officer.Transform.Position += Vector3.UnitX * 2;
        game.Run(0.1f);
        Assert.Equal([crate], radar.GetTargets());
    }

    [Fact]
    public void A_radar_that_has_been_put_away_no_longer_listens_to_its_owner_or_its_targets()
    {
        using var game = Sparring.InYard();
        var crate = game.PlaceCrate(new Vector3(1, 0, 0));
        var old = game.Player.AttackSystemBase.TargetRadar!;
        // Waits until the radar holds the crate, or the empty list further down would prove
        // nothing.
        game.RunUntil(() => old.GetTargetCount() == 1);

        game.Player.AttackSystemBase.ActivateWeapon(Tools.Trowel);
        game.Player.CharacterMovement.SetRotation(-Vector3.UnitX);
        old.Fix2dRotate();

        // The owner now faces the other way, but the old radar still points along positive x even
        // when told to rotate.
        Assert.True(old.Transform.Forward.X > 0.99f);
        Assert.Empty(old.GetTargets());
        game.Run(1);
        Assert.False(old.IsAlive);
        Assert.Equal(0, crate.HealthLost);
    }
}
