namespace TunnelCrew.Engine;

/// <summary>What the machine lends a run. The defaults touch nothing outside the process, which suits tests.</summary>
public sealed record Platform
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = new ManualClock();

    /// <summary>See <see cref="DataFolder"/> for a store, and for clients, that keep their data on disk.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    public AnalyticsClient Analytics { get; init; } = new();

    public AttributionClient Attribution { get; init; } = new();

    public RemoteConfigClient RemoteConfig { get; init; } = new(() => "{}");

    /// <summary>Offline unless the host says otherwise, as with <see cref="MachineNetwork.IsReachable"/>.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => false;

    /// <summary>Shows a web page, as <see cref="Browser.Launch"/> does.</summary>
    public Action<Uri> OpenPage { get; init; } = _ => { };

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    public IHapticMotor? HapticMotor { get; init; }
}
