namespace TunnelCrew.Tests;

/// <summary>The bar over a piece of loot, which tells the player standing by it that a porter will come for it.</summary>
public class LootBarTests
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
}
