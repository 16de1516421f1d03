namespace TunnelCrew.Tests;

/// <summary>A heist is not saved half way: whoever quits during one is back in the cell, and is paid nothing for it.</summary>
public sealed class HeistQuitTests
{
    [Fact]
    public void Quitting_during_a_heist_brings_the_player_back_to_the_cell_with_nothing_paid()
    {
        using var game = TestGame.InHeist(1);
        var (coins, tokens) = (game.Amount(CurrencyType.Coin), game.Amount(CurrencyType.Token));
        game.PlayHeist(until: () => game.Amount(CurrencyType.TempCoin) > 0);

        game.Relaunch();

        Assert.IsType<PrisonLevelHolder>(game.Level);
        Assert.Equal((coins, tokens, false), (game.Amount(CurrencyType.Coin), game.Amount(CurrencyType.Token), Heists.All[0].HasCompleted));
        game.SkipToHeist();
        Assert.Equal(0, game.Amount(CurrencyType.TempCoin));
    }
}
