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

    /// <summary>What the board reads, as "2m : 05s" and so on.</summary>
    static int SecondsLeft(SubPanelProgressionBase job)
    {
        var parts = job.ProgressionText.Text.Split(':');
        return 60 * int.Parse(parts[0].TrimEnd('m', ' '), CultureInfo.InvariantCulture)
            + int.Parse(parts[1].Trim().TrimEnd('s'), CultureInfo.InvariantCulture);
    }
}
