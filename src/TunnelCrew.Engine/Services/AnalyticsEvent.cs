using System.Text.Json;
using System.Text.Json.Serialization;

namespace TunnelCrew.Engine;

/// <summary>Something that happened in play, as one of the event clients received it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    static readonly JsonSerializerOptions LineFormat = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>Parameters go in an array and name their types, since JSON keeps neither order nor 1.0 apart from 1.</summary>
    internal string ToJsonLine() => JsonSerializer.Serialize(
        new
        {
            time = WallClock.UtcNow,
            name = Name,
            parameters = Parameters.Select(parameter => new { name = parameter.Name, type = TypeOf(parameter), value = parameter.Value }),
        },
        LineFormat);

    static string TypeOf(AnalyticsParameter parameter) => parameter.Value switch
    {
        long => "integer",
        double => "double",
        _ => "text",
    };
}
