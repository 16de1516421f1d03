namespace TunnelCrew.Tests;

/// <summary>What a whole campaign, which CI plays separately, does not show by finishing.</summary>
public sealed class CampaignTests
{
    const float LongestTrip = 20;

    [Fact]
    public void One_seed_plays_out_the_same_way_twice()
    {
        Assert.Equal(Opening(), Opening());

        static string Opening()
        {
            using var game = new TestGame(platform: new Platform { Seed = 5 });
            using var lines = new StringWriter();
            var logbook = new Logbook(game, lines);
            var player = new CarelessPlayer(game, logbook, seed: 5);
            game.RunUntilPlayable();
            while (logbook.HeistsWon + logbook.HeistsLost == 0 && game.Seconds < 3600)
                player.Act();
            Assert.NotNull(logbook.FirstHeistAt);
            return $"{lines}{game.Seconds}";
        }
    }

    [Fact]
    public void The_longest_trip_from_each_station_to_a_dig_face_takes_at_most_twenty_seconds()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpToMission(Missions.Chain.MissionDatasOrder.Count + 1);
            Progress.Dig(GroundPlan.Tiles.Select(tile => tile.Cell));
        });
        var faces = GroundPlan.Tiles
            .Select(tile => new Place(GroundPlan.MiddleOf(tile.Cell.X), GroundPlan.FloorOf(tile.Cell))).ToList();

        Assert.All(game.Prison.EnvironmentActivityService.GroundSegmentBases.Select(Place.Of), station =>
        {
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

        Assert.Equal(Heists.GoldReserve.FailRewardValue, game.Amount(CurrencyType.Coin));
    }
}
