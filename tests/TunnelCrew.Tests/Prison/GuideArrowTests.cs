namespace TunnelCrew.Tests;

/// <summary>The arrow that shows a new player the way to the first station is put away for good once that station is open.</summary>
public sealed class GuideArrowTests
{
    const string Flag = nameof(PrisonLevelHolder.HasArrowIndicated);

    [Fact]
    public void The_guide_arrow_once_put_away_does_not_come_back_after_a_relaunch()
    {
        using var game = TestGame.InPrison(5);
        bool IsShown() => game.Prison.ArrowIndicator!.Entity.Get<MeshView>().Enabled;
        game.RunUntil(IsShown);

        game.Unlock(game.Station(Stations.Smithy));
        game.RunUntil(() => !IsShown());
        game.Relaunch(arrange: () =>
        {
            // The missions in between are written as done, and the arrow's flag is left as the first launch left it.
            var flag = Preferences.Has(Flag) ? Preferences.GetText(Flag) : null;
            Progress.UpToMission(8);
            if (flag is null)
                Preferences.Delete(Flag);
            else
                Preferences.SetText(Flag, flag);
        });

        Assert.Same(Stations.CrewDen, Assert.IsType<UnlockGroundSegmentMissionData>(game.Mission, exactMatch: false).TargetGroundSegment);
        game.Run(5);
        Assert.False(IsShown());
    }
}
