using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>A step of play that is worth reporting: a fixed name and its parameters, in order.</summary>
public abstract class RemoteEventBase
{
    readonly OrderedDictionary<string, object?> parameters = [];

    protected RemoteEventBase(string eventName, params ReadOnlySpan<(string Name, object Value)> values)
    {
        EventName = eventName;
        foreach (var (name, value) in values)
            parameters.Add(name, value);
    }

    public string EventName { get; }

    /// <summary>The same text in every culture, so that reports from different players can be compared.</summary>
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public void SendEvent() => ServiceProvider.GetService<RemoteEventService>()?.SendEvent(this);

    public string GetEventName() => EventName;

    public OrderedDictionary<string, object?> GetParameters() => parameters;
}
