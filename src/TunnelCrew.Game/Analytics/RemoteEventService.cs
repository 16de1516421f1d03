/*
 * Turns an event's ordered parameters into the two shapes that its clients take. SendEvent builds
 * one all-text copy for both the log and AttributionClient, and gives AnalyticsClient a typed
 * array made from the untouched values. The class itself keeps nothing between events.
 */
namespace TunnelCrew.Game;

/// <summary>Hands each event of play to the log and then to both reporting clients, there and then.</summary>
public sealed class RemoteEventService : ServiceScopeBase<RemoteEventService>
{
    /// <summary>
    /// Float, double, long and int stay numbers and the rest becomes culture-free text: an int 3
    /// goes out as a number, but the string "3" as text, true as "True" and null as an empty
    /// string.
    /// </summary>
    public static AnalyticsParameter[] ConvertParameter(OrderedDictionary<string, object?> parameters) =>
    [
        .. parameters.Select(parameter => parameter.Value switch
        {
            float number => new AnalyticsParameter(parameter.Key, number),
            double number => new AnalyticsParameter(parameter.Key, number),
            long whole => new AnalyticsParameter(parameter.Key, whole),
            int whole => new AnalyticsParameter(parameter.Key, whole),
            var other => new AnalyticsParameter(parameter.Key, RemoteEventBase.Text(other)),
        }),
    ];

    public static OrderedDictionary<string, string> ConvertToStringDictionary(OrderedDictionary<string, object?> parameters) =>
        new(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, RemoteEventBase.Text(parameter.Value))));

    public void SendEvent(RemoteEventBase remoteEvent)
    {
        var name = remoteEvent.GetEventName();
        var parameters = remoteEvent.GetParameters();
        var texts = ConvertToStringDictionary(parameters);
        var listed = string.Concat(texts.Select(parameter => $"({parameter.Key}:{parameter.Value}) "));
        Log.Message($"<color=green>[REMOTE_EVENT][CUSTOM_EVENT] {name}: {listed}</color>");
        AnalyticsClient.Current.Send(name, ConvertParameter(parameters));
        AttributionClient.Current.Send(name, texts);
    }
}
