namespace TunnelCrew.Engine;

public enum AnalyticsStatus
{
    Available,
    StorageUnavailable,
}

/// <summary>Takes events with typed parameters and writes each as a line of its journal. Nothing is uploaded.</summary>
public sealed class AnalyticsClient(Journal? journal = null)
{
    public event Action<AnalyticsEvent>? Sent;

    public static AnalyticsClient Current => World.Current.Platform.Analytics;

    /// <summary>On from the start, so that the events of the first frames are not lost.</summary>
    public bool IsCollecting { get; set; } = true;

    /// <summary>Finds out, off the main thread, whether events can be kept.</summary>
    public Task<AnalyticsStatus> CheckDependencies() => journal is null
        ? Task.FromResult(AnalyticsStatus.Available)
        : Task.Run(() => journal.CanBeWritten() ? AnalyticsStatus.Available : AnalyticsStatus.StorageUnavailable);

    public void Send(string name, params AnalyticsParameter[] parameters)
    {
        if (!IsCollecting)
            return;
        var sent = new AnalyticsEvent(name, parameters);
        journal?.Append(sent.ToJsonLine());
        Sent?.Invoke(sent);
    }
}
