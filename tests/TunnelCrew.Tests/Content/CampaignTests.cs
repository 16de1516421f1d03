/*
 * Plays stretches of the campaign through a TestGame and checks how play goes, where a finished
 * campaign shows just that it can end. A Logbook attached to the game gathers the missions done,
 * the heists won or lost and the goals overlooked, while a bot moves the game on through Act until
 * the awaited event or 3600 game seconds. Tests that begin midway hand TestGame.InPrison a
 * callback that sets the progress first. Changes to the static game data, such as Crew or
 * Progress, take effect through that running game.
 */
namespace TunnelCrew.Tests;

/// <summary>What a whole campaign, which CI plays separately, does not show by finishing.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// In seconds of game time and inclusive; it bounds each leg by itself, not the way there and
    /// back together.
    /// </summary>
    const float LongestTrip = 20;

    [Fact]
    public void One_seed_plays_out_the_same_way_twice()
    {
        Assert.Equal(Opening(), Opening());

        static string Opening()
        {
            // The platform and the player are both given the seed, so that the chances of the game
            // and those of the bot repeat together.
            using var game = new TestGame(platform: new Platform { Seed = 5 });
            using var lines = new StringWriter();
            var logbook = new Logbook(game, lines);
            var player = new CarelessPlayer(game, logbook, seed: 5);
            game.RunUntilPlayable();
            // The time limit ends the loop for a bot that gets stuck before its first heist is
            // decided.
            while (logbook.HeistsWon + logbook.HeistsLost == 0 && game.Seconds < 3600)
                player.Act();
            Assert.NotNull(logbook.FirstHeistAt);
            Assert.Empty(logbook.Overlooked);
            // With the closing time added, two runs that log the same lines but last differently
            // still count as different.
            return $"{lines}{game.Seconds}";
        }
    }

    // A goal met behind the missions' back would only be counted on the next visit, so the bot would finish the chain late.
    [Fact]
    public void A_goal_that_is_met_but_not_counted_is_reported_as_overlooked()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UnlockCrewMissionData>());
        var logbook = new Logbook(game, TextWriter.Null);
        game.Run(3);
        Assert.Empty(logbook.Overlooked);

        // The flag is set directly, without the step a player would take, so the goal is met
        // uncounted. The three seconds before it show that an unmet goal is not reported.
        Crew.Knuckles.HasUnlock = true;
        game.Run(3);

        Assert.Equal([game.Mission!.MissionDescription], logbook.Overlooked);
    }

    // The guns, the coin press and the training come after the first heist, and the bot plays them as a player would.
    [Fact]
    public void From_the_first_heist_to_a_second_training_each_mission_ends_as_its_step_is_taken_in_play()
    {
        var chain = Missions.Chain.MissionDatasOrder;
        // Index of the mission right after the first heist: with that heist at index 4, first is 5
        // and played starts with chain[5].
        var first = chain.Index().First(entry => entry.Item is CompleteHeistMissionData).Index + 1;
        var trainings = chain.OfType<UpgradeCrewMissionData>().ToList();
        // The first training whose member has had one before: of trainings for A, B, A and C it
        // picks the third. First throws if no member is trained twice.
        var again = trainings.Index().First(entry => trainings.Take(entry.Index).Any(before => before.CrewCharacterData == entry.Item.CrewCharacterData)).Item;
        var last = chain.Index().First(entry => entry.Item == again).Index;
        var played = chain.Take(last + 1).Skip(first).ToList();
        Assert.Contains(played, mission => mission is UpgradeWeaponMissionData { TargetWeaponBaseData: var gun } && gun == Weapons.Nailgun);
        Assert.Contains(played, mission => mission is ProduceProductMissionData);
        using var game = TestGame.InPrison(() => Progress.UpToMission(first + 1));
        var logbook = new Logbook(game, TextWriter.Null);
        var player = new SensiblePlayer(game, logbook);
        Dictionary<UpgradeCrewMissionData, int> levelAtEnd = [];
        Dictionary<ProduceProductMissionData, int> batchesAtEnd = [];
        var batches = 0;
        // Distinct keeps a station that serves two missions from being subscribed twice, which
        // would count each batch double.
        foreach (var press in played.OfType<ProduceProductMissionData>().Select(mission => mission.GroundSegmentData).Distinct())
            press.OnProduceProduct += () => batches++;

        while (!chain[last].HasMissionCompleted && game.Seconds < 3600)
        {
            player.Act();
            // Looked at after each act. TryAdd keeps the level from the first look at a finished
            // training, so a later training of the same member cannot change it.
            foreach (var training in played.OfType<UpgradeCrewMissionData>().Where(training => training.HasMissionCompleted))
                levelAtEnd.TryAdd(training, training.CrewCharacterData.CharacterLevel);
            foreach (var batch in played.OfType<ProduceProductMissionData>().Where(batch => batch.HasMissionCompleted))
                batchesAtEnd.TryAdd(batch, batches);
        }

        Assert.Empty(logbook.Overlooked);
        // The expected list starts at the head of the chain, so the missions finished by the setup
        // must be in the logbook too, in order.
        Assert.Equal(chain.Take(last + 1), logbook.MissionsDone.Select(entry => entry.Mission));
        // A training ends with the member at one level more than all the trainings of that member before it asked.
        Assert.All(levelAtEnd, entry => Assert.Equal(
            trainings.TakeWhile(training => training != entry.Key).Where(training => training.CrewCharacterData == entry.Key.CrewCharacterData).Sum(training => training.RequiredCount)
                + entry.Key.RequiredCount,
            entry.Value));
        // Without this, the check above would also pass on an empty dictionary.
        Assert.Contains(again, levelAtEnd.Keys);
        // A batch mission ends only once the batches that it and those before it asked for have been claimed.
        Assert.NotEmpty(batchesAtEnd);
        // Just a lower bound, as the bot may claim more than was asked: after requests for 2 and 3
        // batches, the second must end with at least 5.
        Assert.All(batchesAtEnd, entry => Assert.InRange(
            entry.Value,
            played.OfType<ProduceProductMissionData>().TakeWhile(batch => batch != entry.Key).Sum(batch => batch.RequiredCount) + entry.Key.RequiredCount,
            int.MaxValue));
    }

    [Fact]
    public void The_longest_trip_from_each_station_to_a_dig_face_takes_at_most_twenty_seconds()
    {
        using var game = TestGame.InPrison(() =>
        {
            // One more than the number of missions, so the whole chain counts as done.
            Progress.UpToMission(Missions.Chain.MissionDatasOrder.Count + 1);
            Progress.Dig(GroundPlan.Tiles.Select(tile => tile.Cell));
        });
        var faces = GroundPlan.Tiles
            .Select(tile => new Place(GroundPlan.MiddleOf(tile.Cell.X), GroundPlan.FloorOf(tile.Cell))).ToList();

        Assert.All(game.Prison.EnvironmentActivityService.GroundSegmentBases.Select(Place.Of), station =>
        {
            // Brings the player to the start of the measured trip; its own duration is not
            // checked.
            game.GoTo(station);
            Assert.InRange(game.GoTo(faces.MaxBy(face => PrisonSkills.Distance(station, face))), 0, LongestTrip);
            Assert.InRange(game.GoTo(station), 0, LongestTrip);
        });
    }

    [Fact]
    public void A_player_with_no_coins_and_no_crew_left_standing_can_still_earn_some()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.GoldReserve);
            Progress.FieldTeamOf(Heists.CornerShop);
            Crew.Knuckles.HasDeath = true;
        });

        game.Revive(Crew.Knuckles);
        game.JoinHeist();
        Assert.False(game.PlayHeist());
        game.ReturnToPrison();

        // An exact amount, so the lost heist's consolation must be all that the purse holds.
        Assert.Equal(Heists.GoldReserve.FailRewardValue, game.Amount(CurrencyType.Coin));
    }
}
