namespace TunnelCrew.Playtest;

/// <summary>Watches a playthrough for what must never happen, whatever the player does, and logs it as an error.</summary>
public sealed class Watchdog
{
    public const float LongestDeafness = 30;
    public const float LongestLoad = 60;

    const float SecondsBetweenRounds = 0.25f;

    /// <summary>Feet sink a little into a floor, and a shoulder into a wall.</summary>
    const float Slack = 0.5f;
    const float Headroom = 4;

    readonly Playthrough game;
    readonly HashSet<string> reported = [];
    float sinceRound;
    float deafFor;
    float loadingFor;

    public Watchdog(Playthrough game)
    {
        this.game = game;
        game.Stepped += Watch;
    }

    /// <summary>A button on the HUD does not count while the stick is off: the player could press it and still be stuck.</summary>
    bool TakesInput =>
        (Joystick.Named(PlayerMovement.JOYSTICK_KEY) is { IsRunning: true } && !UiPicker.IsScreenBlocked && !game.Player.HasDeath)
        || game.Panel<UIMissionPanel>() is { UiReferance.IsActive: true, CamTransitionButton.IsReachable: true }
        || Stage.FindAll<UiControl>().Exists(control => IsOnDialog(control) && control.IsReachable);

    static bool IsOnDialog(UiControl control) =>
        control.Entity.FindInParents<BasePopup>() is not null || control.Entity.FindInParents<HeistResultPanel>() is not null;

    static bool IsInPrison(Vector3 at)
    {
        var (left, right) = GroundPlan.SpanOf(Math.Min(Place.Under(at).Floor, GroundPlan.Floors));
        return IsBetween(at.X, left, right)
            && IsBetween(at.Y, GroundPlan.HeightOf(GroundPlan.Floors), Headroom)
            && IsBetween(at.Z, PrisonMap.SlabFront, PrisonMap.BackWall);
    }

    static bool IsInHeist(Vector3 at, HeistChunkCreator map)
    {
        var reach = map.SelectedHeistMapData.ChunkSize / 2;
        return IsBetween(at.Y, 0, Headroom) && (IsInStreet() || map.HeistChunks.Values.Any(IsInRoom));

        bool IsInStreet() => IsBetween(at.X, -Town.RoadBlock, Town.RoadBlock) && IsBetween(at.Z, Town.FarKerb, -reach);

        bool IsInRoom(HeistChunk room) =>
            at - room.Transform.Position is var offset && IsBetween(offset.X, -reach, reach) && IsBetween(offset.Z, -reach, reach);
    }

    static bool IsBetween(float value, float low, float high) => value >= low - Slack && value <= high + Slack;

    void Watch()
    {
        foreach (var currency in Currencies.All)
        {
            if (currency.Currency < 0)
                Report($"Negative currency: {currency.CurrencyType}", $"is {currency.Currency}");
        }

        // The game's own time, so that a run of stalled frames is not taken for a screen that has hung.
        sinceRound += Time.UnscaledDelta;
        if (sinceRound < SecondsBetweenRounds)
            return;
        MakeRound(sinceRound);
        sinceRound = 0;
    }

    void MakeRound(float seconds)
    {
        var isLoading = !game.IsPlayable;
        loadingFor = isLoading ? loadingFor + seconds : 0;
        deafFor = isLoading || TakesInput ? 0 : deafFor + seconds;
        if (loadingFor > LongestLoad)
            Report("A load has not ended", $"after {LongestLoad} s");
        if (deafFor > LongestDeafness)
            Report("The screen takes no input", $"and has taken none for {LongestDeafness} s");
        if (isLoading)
            return;

        foreach (var character in Stage.FindAll<CharacterBase>())
        {
            var at = character.Transform.Position;
            if (!(game.Level is HeistLevelHolder heist ? IsInHeist(at, heist.HeistChunkCreator) : IsInPrison(at)))
                Report($"Outside the level: {character.Entity.Name}", $"is at {at:F1} in {game.Level!.LevelType}");
        }
    }

    void Report(string fault, string detail)
    {
        if (reported.Add(fault))
            Log.Error($"{fault} {detail}.");
    }
}
