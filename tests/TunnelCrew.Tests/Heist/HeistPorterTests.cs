namespace TunnelCrew.Tests;

/// <summary>Loot while the porters are busy or fall: what the player standing by it is shown, and who is sent.</summary>
public class HeistPorterTests
{
    // The first heist has a crew of one, so sending it off leaves nobody free to carry.
    [Fact]
    public void A_player_who_waits_by_loot_while_the_crew_is_out_gets_the_bar_once_a_porter_is_free()
    {
        using var game = TestGame.InHeist();
        var busy = game.Player.CrewController.AllocateCrewMember();
        Assert.NotNull(busy);
        var loot = Loot.Till.CreateAt(game.Player.Transform.Position);
        loot.Initialize();
        game.Run(1);
        Assert.False(loot.UIHeistDurationBar.HasActive);

        busy.AllyHeistController.DeliverHeistObject();
        game.Run(0.5f);

        Assert.True(loot.UIHeistDurationBar.HasActive);
        Assert.InRange(loot.HeistDurationSystemBase.CurrentHeistDuration, 0, loot.HeistObjectData.HeistDuration - 0.4f);
    }

    // Loot in hand has been paid for, so a porter who falls with it leaves nothing for the next one to fetch.
    [Fact]
    public void Loot_that_falls_with_its_porter_is_not_fetched_again()
    {
        using var game = TestGame.InHeist(2);
        foreach (var enemy in game.Heist.HeistChunkCreator.HeistChunks.Values.SelectMany(room => room.CharacterEnemies).ToList())
            enemy.Death(new AttackData { Attacker = game.Player });
        var loot = Loot.Till.CreateAt(game.Player.Transform.Position);
        loot.Initialize();
        loot.AssaignObjectStealValue(100);
        game.RunUntil(() => game.Heist.CharacterAllies.Any(ally => ally.AllyHeistController.HasCarriedObject), limit: 15);
        var porter = game.Heist.CharacterAllies.Single(ally => ally.AllyHeistController.HasCarriedObject);

        porter.Death(new AttackData { Attacker = game.Player });
        game.Run(4);

        Assert.DoesNotContain(game.Heist.CharacterAllies, ally => !ally.HasDeath && ally.AllyHeistController.TargetHeistObject == loot);
        Assert.Equal(100, game.Amount(CurrencyType.TempCoin));
    }
}
