using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>The chain of missions must never stall and never pay twice, in whatever order things are done.</summary>
public class MissionTests
{
    static IReadOnlyList<MissionData> Chain => Missions.Chain.MissionDatasOrder;

    [Fact]
    public void Every_goal_that_was_reached_ahead_of_its_mission_completes_and_pays_once()
    {
        // A batch of tokens leaves no trace, so that mission alone cannot be met in advance.
        var behind = Chain.Where(mission => mission is not ProduceProductMissionData).ToList();
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpToMission(Chain.Count + 1);
            behind.ForEach(mission => mission.CurrentCount = 0);
        });

        game.RunUntil(() => game.Mission is null, limit: 3 * behind.Count);
        game.Relaunch();
        game.Run(5);

        Assert.Equal(CoinsFor(behind), game.Amount(CurrencyType.Coin));
    }

    // Levels are gated on heists, so a player who trained a member ahead of the chain may find no level for sale, and a
    // training mission counts the levels that the chain has asked for up to it, and no more.
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(2, 1, false)]
    public void A_member_trained_ahead_of_the_chain_meets_its_training_missions_up_to_the_level_reached(
        int training, int level, bool isMet)
    {
        var mission = Chain.OfType<UpgradeCrewMissionData>().Where(goal => goal.CrewCharacterData == Crew.Knuckles)
            .ElementAt(training - 1);
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeCrewMissionData>(goal => goal == mission);
            Crew.Knuckles.CharacterLevel = level;
        });
        game.Run(5);

        Assert.Equal(isMet, mission.HasMissionCompleted);
        // Short of the level, the chain waits at this mission for one more training.
        Assert.Equal(isMet, game.Mission != mission);
    }

    [Fact]
    public void A_goal_reached_in_the_pause_between_two_missions_still_counts()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeCrewMissionData>();
            Progress.Grant(Coins(500));
        });
        var hiring = Chain.OfType<UnlockCrewMissionData>().Single(mission => mission.CrewCharacterData == Crew.Fingers);

        game.Train(Crew.Knuckles);
        game.Hire(Crew.Fingers);
        Assert.Null(game.Service<MissionService>().CurrentMission);

        game.RunUntil(() => hiring.HasMissionCompleted, limit: 3);
    }

    [Fact]
    public void A_mission_without_a_marker_has_no_camera_visit_but_still_counts()
    {
        var mission = Chain.OfType<UpgradeCrewMissionData>().First();
        var marker = mission.MissionObjectData;
        mission.MissionObjectData = null;
        try
        {
            using var game = TestGame.InPrison(() =>
            {
                Progress.UpTo<UpgradeCrewMissionData>();
                Progress.Grant(Coins(500));
            });

            game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);
            Assert.False(game.Service<CameraService>().HasFocusActive);

            game.Train(Crew.Knuckles);
            Assert.True(mission.HasMissionCompleted);
        }
        finally
        {
            mission.MissionObjectData = marker;
        }
    }

    [Fact]
    public void A_mission_that_waits_through_a_heist_pays_once()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeCrewMissionData>();
            Progress.FieldTeamOf(Heists.Museum);
            Crew.Knuckles.CharacterLevel = 0;
        });
        var mission = game.Mission!;
        game.SkipToHeist();
        game.PlayHeist();
        game.ReturnToPrison();
        Progress.Grant(Coins(500));
        var expected = game.Amount(CurrencyType.Coin) - CrewRoster.StepPrice + CoinsFor([mission]);

        game.Train(Crew.Knuckles);

        Assert.Equal((1, expected), (mission.CurrentCount, game.Amount(CurrencyType.Coin)));
    }

    // The card shows the mission for a second before it pays. A crash while it shows, or in the very frame of the
    // payment, neither pays it again nor loses it.
    [Theory]
    [InlineData("as the card shows the mission")]
    [InlineData("in the frame of the payment")]
    public void A_reward_earned_in_a_heist_is_paid_once_although_the_game_is_closed_first(string crash)
    {
        var crashesOnPayment = crash == "in the frame of the payment";
        using var game = TestGame.InHeist(1);
        var mission = game.Mission!;
        game.PlayHeist();
        game.RunUntil(() => mission.HasMissionCompleted);
        var coins = 0;

        game.Relaunch(arrange: () => coins = Currencies.Coin.Currency);
        if (crashesOnPayment)
            game.RunUntil(() => game.Amount(CurrencyType.Coin) > coins, limit: 5);
        else
            game.RunUntil(() => game.Panel<UIMissionPanel>()!.Description.Text == mission.MissionDescription, limit: 5);
        Assert.Equal(crashesOnPayment ? coins + CoinsFor([mission]) : coins, game.Amount(CurrencyType.Coin));
        game.Restart(0, crashes: true);
        game.RunUntilPlayable();
        game.Run(5);
        Assert.Equal(coins + CoinsFor([mission]), game.Amount(CurrencyType.Coin));

        game.Relaunch();
        game.Run(5);
        Assert.Equal(coins + CoinsFor([mission]), game.Amount(CurrencyType.Coin));
    }

    [Fact]
    public void Driving_off_during_a_camera_focus_leaves_the_next_focus_and_the_HUD_working()
    {
        using var game = TestGame.InPrison(() => Progress.ReadyFor(Heists.CornerShop));
        game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);
        game.RunUntil(() => game.Panel<LetterBoxPopup>() is { IsOpen: true });

        game.SkipToHeist();
        Assert.Null(game.Panel<LetterBoxPopup>());
        game.PlayHeist();
        game.ReturnToPrison();
        game.RunUntil(() => game.Service<MissionService>().CurrentMission is not null);
        game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);

        game.RunUntil(() => game.Panel<LetterBoxPopup>() is { IsOpen: true }, limit: 2);
        game.RunUntil(() => game.Panel<UIMissionPanel>()!.CamTransitionButton.IsReachable, limit: 8);
    }

    // A focus asked for in the last beat of another is not begun, or the HUD that the first is about to open would come
    // back over the second.
    [Fact]
    public void A_camera_focus_is_not_begun_while_another_is_still_under_way()
    {
        using var game = TestGame.InPrison(() => Progress.ReadyFor(Heists.CornerShop));
        var missions = game.Service<MissionService>();
        game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);
        game.RunUntil(() => game.Panel<LetterBoxPopup>() is { IsOpen: true });
        game.RunUntil(() => game.Panel<LetterBoxPopup>() is not { IsOpen: true }, limit: 5);

        missions.FocusMissionObject();
        game.RunUntil(() => game.Panel<UIMissionPanel>()!.CamTransitionButton.IsReachable, limit: 3);
        game.Run(0.5f);

        Assert.False(game.Panel<LetterBoxPopup>() is { IsOpen: true });
    }

    static int CoinsFor(IEnumerable<MissionData> missions) => missions
        .SelectMany(mission => mission.MissionCompletePrizeBundle)
        .Where(prize => prize.CurrencyType == CurrencyType.Coin)
        .Sum(prize => prize.CurrencyAmount);
}
