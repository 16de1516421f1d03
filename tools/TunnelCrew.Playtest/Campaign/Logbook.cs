namespace TunnelCrew.Playtest;

/// <summary>Watches a playthrough and notes when each mission ended, how the heists went and what the time was spent on.</summary>
public sealed class Logbook
{
    /// <summary>A mission counts its step in the frame that the step is taken; this allows for the frames around it.</summary>
    const double SecondsToCount = 2;

    readonly Playthrough game;
    readonly TextWriter output;
    readonly List<(MissionData Mission, double Seconds)> missions = [];
    readonly List<string> overlooked = [];
    readonly SortedDictionary<string, int> quits = [];
    readonly SortedDictionary<string, (double Total, double Longest)> activities = [];
    HeistLevelHolder? lastHeist;
    double activitySince;
    (MissionData Mission, double Since)? metUncounted;

    public Logbook(Playthrough game, TextWriter output)
    {
        (this.game, this.output) = (game, output);
        game.Stepped += Watch;
    }

    public IReadOnlyList<(MissionData Mission, double Seconds)> MissionsDone => missions;

    public bool IsFinished => missions.Count == Chain.Count;

    /// <summary>
    /// Missions whose goal was reached in the prison while they were at hand, and which did not end. A relaunch or the next
    /// visit would end them, so the chain would still be finished, late.
    /// </summary>
    public IReadOnlyList<string> Overlooked => overlooked;

    public int HeistsWon { get; private set; }

    public int HeistsLost { get; private set; }

    /// <summary>When the first heist began.</summary>
    public double? FirstHeistAt { get; private set; }

    /// <summary>Heists joined only because a mission cost more coins than the player had.</summary>
    public int HeistsForMoney { get; set; }

    public IReadOnlyDictionary<string, int> Quits => quits;

    /// <summary>The seconds spent on each activity, in all and at a stretch.</summary>
    public IReadOnlyDictionary<string, (double Total, double Longest)> Activities => activities;

    /// <summary>What the player is up to.</summary>
    public string Activity
    {
        get;
        set
        {
            if (value != field)
                activitySince = game.Seconds;
            field = value;
        }
    } = "waiting";

    static IReadOnlyList<MissionData> Chain => Missions.Chain.MissionDatasOrder;

    public static string Clock(double seconds) => $"{(int)seconds / 60,3}:{(int)seconds % 60:00}";

    public void NoteQuit(IEnumerable<string> circumstances)
    {
        foreach (var circumstance in circumstances)
            quits[circumstance] = quits.GetValueOrDefault(circumstance) + 1;
    }

    void Watch()
    {
        var (total, longest) = activities.GetValueOrDefault(Activity);
        activities[Activity] = (total + game.FrameSeconds, Math.Max(longest, game.Seconds - activitySince));

        if (game.Level is HeistLevelHolder heist)
            WatchHeist(heist);
        WatchCounting();
        if (!IsFinished && Chain[missions.Count] is { HasMissionCompleted: true } mission)
        {
            missions.Add((mission, game.Seconds));
            var wallet = Currencies.All.Where(currency => currency != Currencies.TempCoin)
                .Select(currency => $"{currency.Name} {currency.Currency,-4}");
            var line = $"{missions.Count,2} {Clock(game.Seconds)}  {mission.MissionDescription,-36} {string.Join(' ', wallet)}";
            output.WriteLine(line.TrimEnd());
        }
    }

    void WatchCounting()
    {
        var atHand = game is { Level: PrisonLevelHolder, IsPlayable: true } ? game.Service<MissionService>().CurrentMission : null;
        if (atHand is not { IsGoalMet: true, MissionData: { HasMissionCompleted: false } mission })
        {
            metUncounted = null;
            return;
        }
        if (metUncounted?.Mission != mission)
            metUncounted = (mission, game.Seconds);
        else if (game.Seconds - metUncounted.Value.Since > SecondsToCount && !overlooked.Contains(mission.MissionDescription))
            overlooked.Add(mission.MissionDescription);
    }

    void WatchHeist(HeistLevelHolder heist)
    {
        FirstHeistAt ??= game.Seconds;
        if (!heist.IsComplete || heist == lastHeist)
            return;
        lastHeist = heist;
        if (heist.HasHeistComplete)
            HeistsWon++;
        else
            HeistsLost++;
    }
}
