using System.Globalization;
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>
/// A craft goes by the wall clock, so time that passes while the window is in the background, or the machine asleep,
/// counts as soon as the window is back.
/// </summary>
public class CraftClockTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(3)]
    public void A_running_craft_reads_the_wall_clock_again_when_the_window_regains_focus(double shareAway)
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == Tools.Pickaxe);
            Progress.Grant(Rock(500), Iron(500));
        });
        var smithy = game.Station<GroundSegmentToolCrafter>();
        var job = smithy.CrafterSegmentCanvasBase!.SubPanelProgressionBase;
        var seconds = Tools.Pickaxe.GetProgressionDuration();
        game.Order(smithy);
        game.Run(2.5f);
        var before = SecondsLeft(job);
        Assert.InRange(before, seconds - 4, seconds - 1);

        var away = Rounding.HalfToEven((float)(shareAway * seconds));
        game.World.SetFocus(false);
        ((ManualClock)game.Platform.Clock).Advance(away);
        game.World.SetFocus(true);
        game.Step();

        if (away < before)
        {
            Assert.InRange(SecondsLeft(job), before - away - 1, before - away);
            Assert.False(job.ClaimButton.Interactable);
        }
        else
        {
            game.RunUntil(() => job.ClaimButton.Interactable, limit: 1);
        }
        game.Claim(smithy);
        Assert.Same(Tools.Pickaxe, game.Tool);
    }

    // However long ago a craft ended, the board that the player comes back to reads no time left over an empty bar, from
    // its first frame until the claim button is up.
    [Theory]
    [InlineData(false, 62)]
    [InlineData(true, 62)]
    [InlineData(true, 3 * 24 * 3600)]
    public void A_craft_that_ended_while_the_player_was_away_shows_no_time_left(bool closesTheGame, int secondsPastEnd)
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == Tools.Pickaxe);
            Progress.Grant(Rock(500), Iron(500));
        });
        game.Order(game.Station<GroundSegmentToolCrafter>());
        var away = Tools.Pickaxe.GetProgressionDuration() + secondsPastEnd;
        List<(string Clock, float Bar)> shown = [];

        if (closesTheGame)
        {
            game.Restart(away, crashes: false);
        }
        else
        {
            game.World.SetFocus(false);
            ((ManualClock)game.Platform.Clock).Advance(away);
            game.World.SetFocus(true);
            Look();
        }
        game.Stepped += Look;
        game.RunUntil(() => Board() is { ClaimButton.Interactable: true });
        game.Stepped -= Look;

        Assert.Equal([("0m : 0s", 0f)], shown.Distinct());

        // The board is there to be read only once the prison is, and the smithy has put up its clock.
        SubPanelProgressionBase? Board() => (game.Level as PrisonLevelHolder)?.EnvironmentActivityService.GroundSegmentBases
            .OfType<GroundSegmentToolCrafter>().SingleOrDefault()?.CrafterSegmentCanvasBase?.SubPanelProgressionBase;

        void Look()
        {
            if (Board() is { ProgressionText.Rect.IsVisible: true } job)
                shown.Add((job.ProgressionText.Text, job.FillSlider.Value));
        }
    }

    /// <summary>What the board reads, as "2m : 05s" and so on.</summary>
    static int SecondsLeft(SubPanelProgressionBase job)
    {
        var parts = job.ProgressionText.Text.Split(':');
        return 60 * int.Parse(parts[0].TrimEnd('m', ' '), CultureInfo.InvariantCulture)
            + int.Parse(parts[1].Trim().TrimEnd('s'), CultureInfo.InvariantCulture);
    }
}
