namespace TunnelCrew.Playtest;

/// <summary>
/// The shipped game on one save and one clock, stepped by hand through any number of launches. It needs no window, but a
/// window that is open can photograph it at any time. What a player can do with it is in the skills beside this file.
/// </summary>
public class Playthrough : Stepper, IDisposable
{
    readonly List<string> errors = [];
    int launches;

    /// <summary>Launches the game, which then stands at the first frame of its splash screen.</summary>
    /// <param name="arrange">Writes the save before anything reads it; see <see cref="Progress"/>.</param>
    /// <param name="platform">Brings the seed, the store and the clock.</param>
    public Playthrough(Action? arrange = null, Platform? platform = null)
    {
        Platform = platform ?? new Platform();
        Log.Written += Note;
        Launch(arrange);
    }

    public Platform Platform { get; }

    public World World { get; private set; } = null!;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>None before the first level and between two.</summary>
    public SceneLevelHolder? Level => (Find<GameProgressionService>()?.CurrentLevelHolder as SceneLevelHolder).OrNull();

    public PrisonLevelHolder Prison => Level as PrisonLevelHolder ?? throw new InvalidOperationException("The prison is not open.");

    public HeistLevelHolder Heist => Level as HeistLevelHolder ?? throw new InvalidOperationException("No heist is running.");

    public CharacterPlayer Player => Level?.CharacterPlayer ?? throw new InvalidOperationException("The player is not in a level.");

    public GridService Grid => Prison.EnvironmentActivityService.GridService;

    /// <summary>The first unfinished mission; none once the chain has ended.</summary>
    public MissionData? Mission => Service<MissionService>().MissionDataOrderList.GetNextAvailableMission();

    /// <summary>True once a level has started and neither the splash nor the loading screen covers it.</summary>
    public bool IsPlayable =>
        Level is { } level
        && Find<MissionService>()?.SceneLevelHolder == level
        && Stage.FindScene(World.Assets.ScenePaths[0]) is null
        && Panel<UILoadingPanel>() is not ({ IsOpen: true } or { IsOppening: true });

    public T Service<T>() where T : ServiceScopeBase<T> =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} runs.");

    /// <summary>The newest panel of a kind, open or not.</summary>
    public T? Panel<T>() where T : class, IUIPanel => Find<UIService>()?.Get<T>();

    public T Station<T>() where T : GroundSegmentBase => Prison.EnvironmentActivityService.GroundSegmentBases.OfType<T>().Single();

    public GroundSegmentBase Station(GroundSegmentData data) =>
        Prison.EnvironmentActivityService.GroundSegmentBases.Single(station => station.GroundSegmentData == data);

    public int Amount(CurrencyType currency) => Service<CurrencyService>().GetCurrencyData(currency)!.Currency;

    public void RunUntilPlayable() => RunUntil(() => IsPlayable, what: "a level to start");

    /// <summary>Quits, launches again on the same save, and waits for the prison.</summary>
    /// <param name="secondsAway">How long the game stays closed, by the wall clock.</param>
    /// <param name="arrange">Changes the save in between.</param>
    public void Relaunch(double secondsAway = 0, Action? arrange = null)
    {
        Restart(secondsAway, crashes: false, arrange);
        RunUntilPlayable();
    }

    /// <summary>Ends the run, with or without telling the game, and launches it again as far as the splash screen.</summary>
    public void Restart(double secondsAway, bool crashes, Action? arrange = null)
    {
        if (!crashes)
            World.Quit();
        World.Dispose();
        (Platform.Clock as ManualClock)?.Advance(secondsAway);
        Launch(arrange);
    }

    /// <summary>Says why play cannot go on, and where.</summary>
    public override StuckException Stuck(string why)
    {
        var place = Level is { CharacterPlayer.IsAlive: true } level
            ? $"{level.LevelType} at {Player.Transform.Position:F1}"
            : "no level";
        return new($"Stuck in {place}: {why}.{(errors is [var first, ..] ? $" The first error was: {first}" : "")}");
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
    }

    /// <summary>Strikes an error off the list.</summary>
    protected void Excuse(string error) => errors.Remove(error);

    // Asking the provider for a service that has not come up yet would start it early.
    static T? Find<T>() where T : ServiceScopeBase<T> => ServiceProvider.HasService<T>() ? ServiceProvider.GetService<T>() : null;

    void Launch(Action? arrange)
    {
        // A player's second launch does not repeat the chances of the first.
        World = new World(Platform with { Seed = Platform.Seed + 7919 * launches++ }, GameAssets.Create());
        Log.Guard(arrange);
        Stage.LoadNow(World.Assets.ScenePaths[0]);
    }

    void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Text);
    }
}
