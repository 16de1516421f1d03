/*
 * Plays the opening from a new game to the return from the first heist, taking the missions in the
 * order of the chain. The local function Do wraps an errand: it checks the mission's type, waits
 * for it to begin, watches any cutaway, acts and waits for completion. Since the state carries
 * over from one errand to the next, their order must match the chain. WatchWalkToWork checks in
 * between that the freed keeper walks to the workshop.
 */
namespace TunnelCrew.Tests;

/// <summary>A new player's first minutes, from an empty save, with nothing but the stick and the buttons on screen.</summary>
public class OpeningTests
{
    [Fact]
    public void The_missions_lead_from_the_cell_to_the_first_heist_and_pay_for_it()
    {
        using var game = new TestGame();
        game.RunUntilPlayable();
        var missions = game.Service<MissionService>();
        game.RunUntil(() => game.Panel<PoliceSpeechPopup>() is { IsOpen: true });
        game.Keep(game.FollowTutorial, until: () => game.Panel<LetterBoxPopup>() is not null, limit: 60);
        game.WatchCutaway();

        // Repeats for as many breaking missions as the chain has in a row. The target is looked up
        // inside the errand, after Do has waited for the mission, because CurrentMission is null
        // in the pause between two.
        while (game.Mission is DestroyDamageableMissionData)
            Do<DestroyDamageableMissionData>(() => game.Break(missions.CurrentMission!.MissionObject!.Entity.Get<IDamageable>()));

        var smithy = game.Station<GroundSegmentToolCrafter>();
        Do<UnlockGroundSegmentMissionData>(() => game.Unlock(smithy));
        Assert.Equal(StationStatus.KeeperLockedUp, smithy.Status);
        Do<SaveNPCMissionData>(() => game.Free(Keepers.Smith));
        // The walk starts when the keeper is freed, so it is watched before the workshop is used.
        WatchWalkToWork(game, smithy);
        Do<UpgradeToolMissionData>(() =>
        {
            game.Order(smithy);
            game.Claim(smithy);
        });

        Do<UnlockGroundSegmentMissionData>(() => game.Unlock(game.Station(Stations.CrewDen)));
        Do<UnlockCrewMissionData>(() => game.Hire(Crew.Knuckles));
        Do<SaveCrewMissionData>(() => game.Free(Crew.Knuckles));
        Do<UnlockGraveyardMissionData>(() => game.Unlock(game.Station(Stations.Graveyard)));
        Do<UnlockHeistProviderMissionData>(() => game.Unlock(game.Station(Stations.Jeep)));

        var robbery = Assert.IsType<CompleteHeistMissionData>(game.Mission);
        var coins = game.Amount(CurrencyType.Coin);
        game.JoinHeist();
        Assert.True(game.PlayHeist());
        game.ReturnToPrison();
        game.RunUntil(() => missions.CurrentMission is not null);
        // The heist's own reward plus the mission's prize, of which Single demands exactly one.
        // The player may come home with more, hence the lower bound.
        var pay = (int)robbery.HeistMapData.MapTotalRewardValue + robbery.MissionCompletePrizeBundle.Single().CurrencyAmount;
        Assert.True(game.Amount(CurrencyType.Coin) >= coins + pay, $"{coins} coins became {game.Amount(CurrencyType.Coin)}");

        void Do<T>(Action errand) where T : MissionData
        {
            // IsType accepts the exact type only, so a mission out of order fails here and not in
            // a later wait.
            var mission = Assert.IsType<T>(game.Mission);
            game.RunUntil(() => missions.CurrentMissionData == mission);
            game.WatchCutaway();
            errand();
            game.RunUntil(() => mission.HasMissionCompleted, limit: 1, mission.MissionDescription);
        }
    }

    static void WatchWalkToWork(TestGame game, GroundSegmentWorkshop workshop)
    {
        var keeper = workshop.CharacterSegmentNpc!.Transform;
        var (last, longestStep) = (keeper.Position, 0f);
        // The end is judged by the last measured position, so the final step is included in the
        // longest one.
        game.Keep(Measure, until: () => Vector3.Distance(last, workshop.NpcPosition.Position) < 0.01f, limit: 20);
        Assert.True(workshop.HasActivate);
        // A keeper who jumped to the workshop would show up as one long step.
        Assert.InRange(longestStep, 0, 0.3f);

        // The right side is evaluated before either variable is assigned, so the distance is taken
        // from the previous position.
        void Measure() => (longestStep, last) = (MathF.Max(longestStep, Vector3.Distance(last, keeper.Position)), keeper.Position);
    }
}
