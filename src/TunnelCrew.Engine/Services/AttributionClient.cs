namespace TunnelCrew.Engine;

/// <summary>Takes events with text parameters and writes each as a line of its journal. Nothing is uploaded.</summary>
public sealed class AttributionClient(Journal? journal = null)
{
    public event Action<AnalyticsEvent>? Sent;

    public static AttributionClient Current => World.Current.Platform.Attribution;

    public void Send(string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var sent = new AnalyticsEvent(name, [.. parameters.Select(pair => new AnalyticsParameter(pair.Key, pair.Value))]);
        journal?.Append(sent.ToJsonLine());
        Sent?.Invoke(sent);
    }
}
