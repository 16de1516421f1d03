/*
 * Sets up a test world whose platform records sound, haptics, opened pages and analytics in lists
 * that a test can read. The constructor wires the recorders in first, then makes the world and
 * spawns the UI and remote event services. Popups and the application service are added on
 * request, each built whole on an entity of its own. Disposing the bench disposes the world, which
 * fails the test if an unclaimed error was logged.
 */
namespace TunnelCrew.Tests;

/// <summary>A world in which services are tried out one by one, with ears on everything that goes out.</summary>
public sealed class ServiceBench : IDisposable
{
    public ServiceBench(GameSettings? settings = null, AssetRegistry? assets = null, Platform? platform = null)
    {
        // These four members replace whatever the caller's platform held; its other settings are
        // kept.
        platform = (platform ?? new Platform()) with
        {
            Audio = Audio,
            HapticMotor = Motor,
            IsNetworkReachable = () => IsOnline,
            OpenPage = page => Pages.Add(page.AbsoluteUri),
        };
        // Subscribed before the world exists, so events sent while it starts are recorded too.
        platform.Analytics.Sent += Analytics.Add;
        platform.Attribution.Sent += Attribution.Add;
        World = new TestWorld(platform, (assets ?? new AssetRegistry()).Add("GameSettings", () => settings ?? new GameSettings()));
        World.Spawn(new UIService());
        World.Spawn(new RemoteEventService());
    }

    public TestWorld World { get; }

    /// <summary>
    /// False until a test sets it. The platform's delegate reads it at each call, so a change takes
    /// effect at once.
    /// </summary>
    public bool IsOnline { get; set; }

    public RecordingOutput Audio { get; } = new();

    public RecordingMotor Motor { get; } = new();

    public List<string> Pages { get; } = [];

    public List<AnalyticsEvent> Analytics { get; } = [];

    public List<AnalyticsEvent> Attribution { get; } = [];

    /// <summary>Each event that reached the analytics client, as "name value value".</summary>
    public IEnumerable<string> Reported => Analytics.Select(Line);

    /// <summary>
    /// Parameter names are dropped and only values kept, in order: an event "buy" with the values
    /// "gun" and 2 reads "buy gun 2".
    /// </summary>
    public static string Line(AnalyticsEvent sent) =>
        string.Join(' ', sent.Parameters.Select(parameter => RemoteEventBase.Text(parameter.Value)).Prepend(sent.Name));

    public PopupService AddPopups(params Func<BasePopup>[] kinds) => World.Build(entity =>
    {
        entity.Add<UiCanvas>();
        var templates = kinds.Select(make => new Template<BasePopup>("Popup", root => root.Add(make())));
        return entity.Add(new PopupService { PopupPrefabs = [.. templates] });
    });

    public ApplicationService AddApplication() => World.Build(entity =>
    {
        entity.Add<InternetConnectionMonitor>();
        return entity.Add<ApplicationService>();
    });

    public void Dispose() => World.Dispose();
}
