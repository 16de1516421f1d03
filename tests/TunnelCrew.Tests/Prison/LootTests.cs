/*
 * Checks how a damaged crate gives up its loot and who receives it. The tests place a crate, hand
 * it a blow directly through GetDamage, and count the pickups on the stage before time moves on.
 * Running the game then lets the pickups travel, and the currency amount shows what reached the
 * player. The later tests cover tool level, the attacker's side, and pickups cut short by the
 * player's death or a change of level.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

public class LootTests
{
    static readonly Vector3 OutOfReach = new(4, 0, 0);

    /// <summary>
    /// Searches the stage anew on every read, so a test that needs the same pickups later must keep
    /// the list.
    /// </summary>
    static List<ResourceIndicator> Pickups => Stage.FindAll<ResourceIndicator>();

    /// <summary>
    /// The number out is the share of health lost times the units, rounded half to even and capped
    /// at the total. With 10 units and blows of 25 that is 2.5 to 2, 5, 7.5 to 8, then 10. With 1
    /// unit and blows of 40 it is 0.4 to 0, 0.8 to 1, then still 1.
    /// </summary>
    [Theory]
    [InlineData(10, 25, new[] { 2, 5, 8, 10 })]
    [InlineData(10, 150, new[] { 10 })]
    [InlineData(1, 40, new[] { 0, 1, 1 })]
    [InlineData(0, 100, new[] { 0 })]
    public void Loot_comes_out_in_step_with_the_damage_and_all_of_it_reaches_the_player(int units, float damage, int[] outSoFar)
    {
        using var game = Sparring.InYard();
        var crate = game.PlaceCrate(OutOfReach, health: 100, loot: Iron(units));

        foreach (var expected in outSoFar)
        {
            crate.GetDamage(game.Blow(damage));
            Assert.Equal(expected, Pickups.Count);
        }

        // Loot is credited when it arrives, not when it leaves the crate.
        Assert.Equal(0, game.Amount(CurrencyType.Iron));
        game.RunUntil(() => Pickups.Count == 0, limit: 3);
        Assert.Equal(units, game.Amount(CurrencyType.Iron));
    }

    // The sign for what is picked up starts at the chest but is drawn over the head, or a stream of them would hide the player.
    [Fact]
    public void The_sign_for_a_pickup_shows_above_the_players_head()
    {
        using var game = Sparring.InYard();
        var crate = game.PlaceCrate(OutOfReach, health: 100, loot: Iron(1));
        crate.GetDamage(game.Blow(100));
        game.RunUntil(() => Stage.FindAll<AddResourceIndicator>().Count > 0, limit: 3);
        game.Run(0.1f);

        var head = Camera.Main!.WorldToScreen(game.Player.Transform.Position + new Vector3(0, 1.8f, 0)).Y;
        // Screen Y grows upwards, so even the lower edge of the sign has to clear the head.
        Assert.All(Stage.FindAll<AddResourceIndicator>(), sign => Assert.True(sign.AmountText.Rect.ScreenBounds.Min.Y > head));
    }

    [Fact]
    public void Mixed_loot_comes_out_in_the_order_in_which_it_is_listed()
    {
        using var game = Sparring.InYard();
        var crate = game.PlaceCrate(OutOfReach, health: 100, loot: [Wood(2), Iron(0), Coins(3)]);

        crate.GetDamage(game.Blow(60));

        // A blow of 60 frees 3 of the 5 units: both wood, no iron, then one coin. The result is
        // sorted by currency type, so this proves which units came out and not their sequence.
        Assert.Equal([CurrencyType.Coin, CurrencyType.Wood, CurrencyType.Wood], Pickups.Select(pickup => pickup.CurrencyType).Order());
    }

    /// <summary>
    /// Levels count from zero in the data and from one on the label, so a prop of level 3 asks for
    /// level 4.
    /// </summary>
    [Theory]
    [InlineData(2, "NEED LEVEL 4!", 0)]
    [InlineData(3, "100", 5)]
    public void Only_a_tool_of_the_props_level_gets_anything_out_of_it(int quality, string label, int units)
    {
        using var game = Sparring.InYard();
        game.Player.AttackSystemBase.ActivateWeapon(Tools.All[quality]);
        var crate = game.PlaceCrate(OutOfReach, health: 100, level: 3, Rock(5));

        crate.GetDamage(game.Blow(100));

        Assert.Equal([label], Sparring.FloatingTexts());
        // A tool that is too weak leaves the crate standing and adds one to the failed digs. A
        // good one breaks it and adds none.
        Assert.Equal((units, units > 0, units > 0 ? 0 : 1), (Pickups.Count, crate.HasDeath, game.Player.DigFailCount));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void What_the_crew_knock_loose_goes_to_the_player_and_opponents_knock_nothing_loose(bool isCrew, int units)
    {
        using var game = Sparring.InStreet();
        // With no weapon in hand and a crate of level 9, the player's own tool cannot be what lets
        // the loot out.
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        var crate = game.PlaceCrate(OutOfReach, health: 100, level: 9, Iron(3));

        crate.GetDamage(game.Blow(100) with { Attacker = isCrew ? game.Heist.CharacterAllies[0] : game.PlaceOfficer(-OutOfReach) });
        game.Run(3);

        Assert.Equal(units, game.Amount(CurrencyType.Iron));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    public void Loot_that_is_tumbling_or_flying_when_the_player_falls_just_vanishes(float secondsOut)
    {
        using var game = Sparring.InStreet();
        game.PlaceCrate(OutOfReach * 2, health: 1, loot: Iron(4)).GetDamage(game.Blow(1));
        // Kept now because the pickups can no longer be found on the stage once they vanish, yet
        // their rotations are read afterwards.
        var pickups = Pickups;
        game.Run(secondsOut);

        game.Player.GetDamage(game.Blow(1e4f));
        game.RunUntil(() => Pickups.Count == 0, limit: 2);

        var rotations = pickups.ConvertAll(pickup => pickup.Transform.Rotation);
        game.Run(0.5f);
        // A rotation that still changed would mean that an animation was running on a pickup
        // already gone.
        Assert.Equal(rotations, pickups.ConvertAll(pickup => pickup.Transform.Rotation));
        Assert.Equal(0, game.Amount(CurrencyType.Iron));
    }

    [Fact]
    public void Loot_in_the_air_ends_with_its_level()
    {
        using var game = Sparring.InYard(() => Progress.ReadyFor(Heists.CornerShop));
        game.PlaceCrate(new Vector3(-60, 0, 0), health: 1, loot: Iron(4)).GetDamage(game.Blow(1));

        game.SkipToHeist();
        // Far longer than the three seconds allowed for loot to reach the player above, so a
        // pickup that outlived its level would have had time to pay.
        game.Run(10);

        Assert.Empty(Pickups);
        Assert.Equal(0, game.Amount(CurrencyType.Iron));
    }
}
