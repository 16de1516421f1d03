/*
 * Wins one level from a preset count and checks the new count, the analytics line, which carries
 * the count before the win, and the count after a relaunch. The preset is written under its save
 * key during set-up. At int.MaxValue a win must leave the count alone, as one more would overflow.
 */
namespace TunnelCrew.Tests;

/// <summary>The count of levels won, which the analytics report with every ending.</summary>
public class LevelNumberTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_win_counts_one_more_level_and_the_count_stops_at_its_top(int won, int after)
    {
        var platform = new Platform();
        var reported = new List<string>();
        platform.Analytics.Sent += sent => reported.Add(ServiceBench.Line(sent));
        using var game = TestGame.InPrison(() => Preferences.SetText("GameLevel_.CurrentLevelNumber", $"{won}"), platform);

        GameService.Current.WinGame();

        Assert.Equal(after, GameProgressionService.Current.CurrentLevelNumber);
        Assert.Equal($"level_completed {won}", reported[^1]);
        game.Relaunch();
        Assert.Equal(after, GameProgressionService.Current.CurrentLevelNumber);
    }
}
