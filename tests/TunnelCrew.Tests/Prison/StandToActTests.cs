namespace TunnelCrew.Tests;

/// <summary>
/// The graveyard, the jeep and a locked-up keeper are opened by standing at them while a dial fills: four seconds,
/// counted in physics steps, that pause when the player steps away and go on when they come back.
/// </summary>
public class StandToActTests
{
    /// <summary>Four seconds of steps fall a hair short of the dial's end, so it is the next step that opens it.</summary>
    const int StepsToOpen = 201;

    public static TheoryData<string> Everyone => ["graveyard", "jeep", "keeper"];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Standing_four_seconds_opens_it_and_stepping_away_only_pauses_the_dial(string who)
    {
        using var game = TestGame.InPrison(() => Progress.UpToMission(MissionOf(who)));
        var (dial, isOpen, place, away) = Find(game, who);
        game.FrameSeconds = Time.PhysicsStep;
        Assert.Equal(4, dial.MaxDuration);

        // A keeper shares the cell with the player, and the dial is already moving at the start.
        game.GoTo(away);
        var start = dial.CurrentSaveDuration;
        game.HeadFor(place, () => dial.CurrentSaveDuration < start);
        game.Step(150 - Counted(dial));
        Assert.Equal(1, dial.CurrentSaveDuration, 0.001f);

        game.GoTo(away);
        var left = dial.CurrentSaveDuration;
        game.Run(2);
        Assert.Equal(left, dial.CurrentSaveDuration);
        Assert.False(isOpen());

        game.HeadFor(place, () => dial.CurrentSaveDuration < left);
        Assert.Equal(StepsToOpen, Counted(dial) + Count(game, isOpen));
    }

    [Theory]
    [InlineData("graveyard")]
    [InlineData("jeep")]
    public void A_station_does_not_count_the_standing_until_a_mission_points_it_out(string who)
    {
        using var game = TestGame.InPrison(() => Progress.UpToMission(MissionOf(who) - 1));
        var (dial, isOpen, place, _) = Find(game, who);

        game.GoTo(place);
        game.Run(5);

        Assert.Equal((dial.MaxDuration, false), (dial.CurrentSaveDuration, isOpen()));
    }

    /// <summary>The number in the chain of the mission that sends the player there.</summary>
    static int MissionOf(string who) => 1 + Missions.Chain.MissionDatasOrder.Index().First(entry => (who, entry.Item) switch
    {
        ("graveyard", UnlockGraveyardMissionData) => true,
        ("jeep", UnlockHeistProviderMissionData) => true,
        ("keeper", SaveNPCMissionData { TargetNPC: var keeper }) => keeper == Keepers.Smith,
        _ => false,
    }).Index;

    static (IDurationCompleteInvoker Dial, Func<bool> IsOpen, Place Place, Place Away) Find(TestGame game, string who)
    {
        switch (who)
        {
            case "keeper":
                var keeper = game.Station<GroundSegmentToolCrafter>().CharacterSegmentNpc!;
                return (keeper, () => keeper.HasSaved, new Place(PrisonMap.Spawn), new Place(PrisonMap.Spawn + 4));
            default:
                var station = game.Station(who == "jeep" ? Stations.Jeep : Stations.Graveyard);
                var place = Place.Of(station);
                return ((IDurationCompleteInvoker)station, () => station.HasUnlock, place, place with { X = place.X - 5 });
        }
    }

    /// <summary>The physics steps that the dial has counted so far.</summary>
    static int Counted(IDurationCompleteInvoker dial) => Rounding.HalfToEven((dial.MaxDuration - dial.CurrentSaveDuration) / Time.PhysicsStep);

    /// <summary>Steps one physics step a frame until the condition holds, and returns how many it took.</summary>
    static int Count(TestGame game, Func<bool> until)
    {
        var steps = 0;
        while (!until())
        {
            Assert.InRange(steps, 0, 2 * StepsToOpen);
            game.Step();
            steps++;
        }
        return steps;
    }
}
