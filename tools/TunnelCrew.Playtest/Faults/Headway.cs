namespace TunnelCrew.Playtest;

/// <summary>
/// Logs an error when a playthrough's errands stop getting anywhere: two minutes of play in which no amount of any currency,
/// no mission, no station, neither the level nor its number, and not the player's place has changed. Standing still is
/// fair only where the screen says why: at a board that asks a price the wallet cannot meet, a jeep that has no crew to
/// take along, a craft whose time is still running out, or no mission at all once the last one is done.
/// </summary>
public sealed class Headway
{
    public const float LongestStandstill = 120;

    /// <summary>Further than a nudged stick, a shove in a crowd or a stagger carries the player.</summary>
    public const float Stride = 2;

    const float SecondsBetweenRounds = 0.25f;

    readonly Playthrough game;
    readonly Tally? tally;
    readonly List<int> reading = [];
    readonly List<int> lastReading = [];
    SceneLevelHolder? level;
    Vector3 anchor;
    float sinceRound;
    float excused;
    bool hasReported;

    /// <param name="tally">Counts the standstills that the screen excused.</param>
    public Headway(Playthrough game, Tally? tally = null)
    {
        (this.game, this.tally) = (game, tally);
        game.Stepped += Watch;
    }

    /// <summary>The seconds of play since the last headway, not counting those in which the screen said why.</summary>
    public float Standstill { get; private set; }

    /// <summary>Why the player might fairly be waiting, as the screen shows it; none if it shows nothing of the kind.</summary>
    public string? ScreenSaysWhy()
    {
        if (game is not { IsPlayable: true, Level: PrisonLevelHolder prison })
            return null;
        // The mission panel goes on showing the last mission, done, and nothing else is asked of the player.
        if (game.Mission is null)
            return "every mission is done";
        foreach (var station in prison.EnvironmentActivityService.GroundSegmentBases)
        {
            if (station.GroundSegmentCanvasBase is not { } canvas)
                continue;
            var reason = canvas.InteractivePanel.IsOpen ? Reason(canvas.InteractivePanel) : null;
            if (reason is null && canvas is CrafterSegmentCanvasBase { SubPanelProgressionBase.IsOpen: true } crafter
                && crafter.SubPanelProgressionBase.ProgressionExistObj.IsActive && IsAt(station))
                reason = "a craft is under way";
            if (reason is not null)
                return $"{reason} at the {station.GroundSegmentData.GroundSegmentsType}";
        }
        return null;
    }

    static string? Reason(SubPanelBase board) => board switch
    {
        ItemSubPanelActive { BuyButton.Interactable: false } item => $"\"{item.ButtonText.Text}\"",
        ConverterSubPanelActive { Slider.Max: < 1 } => "not a token is affordable",
        CrewManagerSubPanelActive den when !den.Entity.FindAllInChildren<UICrewUnit>().Exists(OffersAnAffordableStep) =>
            "nothing on the board is affordable",
        HeistProviderSubPanelActive { Info.IsActive: true } => "no crew is standing",
        HeistProviderSubPanelActive { BeforeYouGoPanel.IsActive: true, HeistProviderSegment.TargetHeistMapData: var heist }
            when !heist.RequiredCrews.All(member => member.HasUnlock) => "the heist needs crew that is missing",
        _ => null,
    };

    /// <summary>A row that is gated by a heist, maxed, or waiting for a rescue offers nothing to buy either.</summary>
    static bool OffersAnAffordableStep(UICrewUnit unit) =>
        (unit.StateHire.IsActive && unit.HireCostText.Color != Color.Red)
        || (unit.StateUpgrade.IsActive && unit.UpgradeCostText.Color != Color.Red);

    bool IsAt(GroundSegmentBase station) =>
        station.Entity.Get<Collider>().Bounds is var room
        && game.Player.CharacterCollider.Bounds is var body
        && body.Max.X > room.Min.X && body.Min.X < room.Max.X && body.Max.Y > room.Min.Y && body.Min.Y < room.Max.Y;

    void Watch()
    {
        // The game's own time: a stalled frame counts for no more than the longest that it simulates, and a pause for nothing.
        sinceRound += Time.UnscaledDelta;
        if (sinceRound < SecondsBetweenRounds)
            return;
        MakeRound(sinceRound);
        sinceRound = 0;
    }

    void MakeRound(float seconds)
    {
        // The splash and the loading screen are no errand, and the watchdog times them. Across a relaunch the standstill
        // carries on from where it was: coming back to the same prison is not headway, and not a fault either.
        if (!game.IsPlayable)
            return;
        if (HasChanged() | HasMoved())
        {
            (Standstill, excused, hasReported) = (0, 0, false);
            return;
        }
        if (ScreenSaysWhy() is { } reason)
        {
            if (Standstill + excused <= LongestStandstill && Standstill + (excused += seconds) > LongestStandstill)
                tally?.Count($"standstills_excused ({reason})");
            return;
        }
        Standstill += seconds;
        if (Standstill <= LongestStandstill || hasReported)
            return;
        hasReported = true;
        Log.Error($"No headway for {LongestStandstill} s: nothing was earned, spent, opened or done, and the player stayed "
            + $"at {game.Player.Transform.Position:F1} in {game.Level!.LevelType}, with nothing on screen to say why.");
    }

    bool HasChanged()
    {
        reading.Clear();
        foreach (var currency in Currencies.All)
            reading.Add(currency.Currency);
        foreach (var mission in Missions.Chain.MissionDatasOrder)
        {
            reading.Add(mission.CurrentCount);
            reading.Add(mission.HasMissionCompleted ? 1 : 0);
        }
        foreach (var station in StationTemplates.All)
        {
            var data = station.Prototype.GroundSegmentData;
            reading.Add((data.HasUnlocked ? 1 : 0) + (data.HasActivate ? 2 : 0));
        }
        reading.Add(game.Service<GameProgressionService>().CurrentLevelNumber);
        reading.Add((int)game.Level!.LevelType);

        if (reading.SequenceEqual(lastReading))
            return false;
        lastReading.Clear();
        lastReading.AddRange(reading);
        return true;
    }

    /// <summary>A level that has just started sets the mark afresh, for coming back to where one was is no headway.</summary>
    bool HasMoved()
    {
        var at = game.Player.Transform.Position;
        if (game.Level != level)
        {
            (level, anchor) = (game.Level, at);
            return false;
        }
        if (Vector3.Distance(at, anchor) <= Stride)
            return false;
        anchor = at;
        return true;
    }
}
