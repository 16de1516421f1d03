namespace TunnelCrew.Tests;

/// <summary>
/// The graveyard, the jeep, a locked-up keeper and a captive crew member are opened or freed by standing at them while
/// a dial fills: four seconds, counted in physics steps, that pause when the player steps away and go on when they come back.
/// </summary>
public class StandToActTests
{
    /// <summary>Four seconds of steps fall a hair short of the dial's end, so it is the next step that opens it.</summary>
    const int StepsToOpen = 201;

    public static TheoryData<string> Everyone => ["graveyard", "jeep", "keeper", "captive"];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Standing_four_seconds_opens_it_and_stepping_away_only_pauses_the_dial(string who)
    {
        using var game = TestGame.InPrison(() => Progress.UpToMission(MissionOf(who)));
        var (dial, isOpen, place, away) = Find(game, who);
        game.FrameSeconds = Time.PhysicsStep;
        Assert.Equal(4, dial.MaxDuration);
        foreach (var guard in Guards(game))
            game.Break(guard);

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
        // A station's board comes up for the player who stood it open, with no need to step out and in again.
        if (dial is GroundSegmentBase station)
            game.RunUntil(() => station.GroundSegmentCanvasBase!.InteractivePanel.IsOpen, limit: 4);
        if (who != "captive")
            return;
        var news = Stage.FindAll<UnlockCrewPopup>().Single();
        Assert.Equal(($"{Crew.Knuckles.ObjectName}\nUNLOCKED!", true), (news.UnlockedText.Text, news.IsOppening || news.IsOpen));
        Assert.Equal(3, game.RunUntil(() => news.IsClosing), 0.1f);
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

    [Fact]
    public void A_captive_does_not_count_the_standing_while_a_guard_still_stands()
    {
        using var game = TestGame.InPrison(() => Progress.UpToMission(MissionOf("captive")));
        var (dial, isOpen, place, _) = Find(game, "captive");
        var guards = Guards(game);
        Assert.Equal(2, guards.Count);
        game.Break(guards[0]);
        // The other steps aside, so that only the rule can keep the dial from moving.
        guards[1].Entity.IsActive = false;

        game.HeadFor(place, () => Math.Abs(game.Player.Transform.Position.X - place.X) < 0.5f);
        game.Run(5);
        Assert.Equal((dial.MaxDuration, false), (dial.CurrentSaveDuration, isOpen()));

        // Where the player stands is within reach: beaten, the last guard lets the dial move there.
        guards[1].Entity.IsActive = true;
        game.Break(guards[1]);
        game.HeadFor(place, () => dial.CurrentSaveDuration < dial.MaxDuration);
    }

    /// <summary>The number in the chain of the mission that sends the player there.</summary>
    static int MissionOf(string who) => 1 + Missions.Chain.MissionDatasOrder.Index().First(entry => (who, entry.Item) switch
    {
        ("graveyard", UnlockGraveyardMissionData) => true,
        ("jeep", UnlockHeistProviderMissionData) => true,
        ("keeper", SaveNPCMissionData { TargetNPC: var keeper }) => keeper == Keepers.Smith,
        ("captive", SaveCrewMissionData { CrewCharacterData: var member }) => member == Crew.Knuckles,
        _ => false,
    }).Index;

    static (IDurationCompleteInvoker Dial, Func<bool> IsOpen, Place Place, Place Away) Find(TestGame game, string who)
    {
        switch (who)
        {
            case "keeper":
                var keeper = game.Station<GroundSegmentToolCrafter>().CharacterSegmentNpc!;
                return (keeper, () => keeper.HasSaved, new Place(PrisonMap.Spawn), new Place(PrisonMap.Spawn + 4));
            case "captive":
                var captive = Captivity(game).CharacterAlly!;
                var held = Place.Of(captive);
                return (captive, () => Crew.Knuckles.HasUnlock, held, held with { X = held.X - 5 });
            default:
                var station = game.Station(who == "jeep" ? Stations.Jeep : Stations.Graveyard);
                var place = Place.Of(station);
                return ((IDurationCompleteInvoker)station, () => station.HasUnlock, place, place with { X = place.X - 5 });
        }
    }

    static SaveCrewHandler Captivity(TestGame game) =>
        game.Prison.Entity.FindAllInChildren<SaveCrewHandler>().Single(spot => spot.CharacterAlly?.CrewCharacterData == Crew.Knuckles);

    /// <summary>The officers who hold the captive; nobody guards the others.</summary>
    static List<CharacterPolice> Guards(TestGame game) =>
        Crew.Knuckles.HasSaveStart ? Captivity(game).Entity.FindAllInChildren<CharacterPolice>() : [];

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
