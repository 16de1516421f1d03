using System.Text.Json.Serialization;

namespace TunnelCrew.Game;

/// <summary>A craft that is under way. It is timed by the wall clock, so it goes on while the game is closed.</summary>
public sealed record CraftProgressionHandler
{
    public CraftProgressionHandler(int totalSeconds, string? itemID)
    {
        StartTime = WallClock.Now;
        // Added in universal time, so that a craft lasts as long as it should on the night that the clocks change.
        CompleteTime = StartTime.ToUniversalTime().AddSeconds(totalSeconds).ToLocalTime();
        ItemID = itemID;
    }

    [JsonConstructor]
    CraftProgressionHandler(DateTime startTime, DateTime completeTime, string? itemID) =>
        (StartTime, CompleteTime, ItemID) = (startTime, completeTime, itemID);

    [JsonPropertyName("startTime")]
    public DateTime StartTime { get; }

    [JsonPropertyName("completeTime")]
    public DateTime CompleteTime { get; }

    [JsonPropertyName("itemID")]
    public string? ItemID { get; }
}
