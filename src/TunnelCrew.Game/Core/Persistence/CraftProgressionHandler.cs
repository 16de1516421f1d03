using System.Text.Json;
using System.Text.Json.Serialization;

namespace TunnelCrew.Game;

/// <summary>A craft that is under way. It is timed by the wall clock, so it goes on while the game is closed.</summary>
public sealed record CraftProgressionHandler
{
    /// <param name="price">What was paid, so that a craft which can no longer be handed over gives back just that.</param>
    public CraftProgressionHandler(int totalSeconds, string? itemID, IReadOnlyList<CurrencyBundle>? price = null)
    {
        StartTime = WallClock.Now;
        // Added in universal time, so that a craft lasts as long as it should on the night that the clocks change.
        CompleteTime = StartTime.ToUniversalTime().AddSeconds(totalSeconds).ToLocalTime();
        ItemID = itemID;
        Price = price;
    }

    [JsonConstructor]
    CraftProgressionHandler(DateTime startTime, DateTime completeTime, string? itemID, IReadOnlyList<CurrencyBundle>? price = null) =>
        (StartTime, CompleteTime, ItemID, Price) = (startTime, completeTime, itemID, price);

    [JsonPropertyName("startTime")]
    public DateTime StartTime { get; }

    [JsonPropertyName("completeTime")]
    public DateTime CompleteTime { get; }

    [JsonPropertyName("itemID")]
    public string? ItemID { get; }

    /// <summary>
    /// None in a record that was saved before prices were recorded, and then not written; none too where what is kept
    /// does not read as a price.
    /// </summary>
    [JsonPropertyName("price")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonConverter(typeof(KeptPrice))]
    public IReadOnlyList<CurrencyBundle>? Price { get; }

    /// <summary>
    /// Reads the price apart from the rest of the record: the record still says what was ordered, and so a price that
    /// cannot be read is settled like one that was never kept, rather than costing the player the whole craft.
    /// </summary>
    sealed class KeptPrice : JsonConverter<IReadOnlyList<CurrencyBundle>?>
    {
        public override IReadOnlyList<CurrencyBundle>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var kept = JsonElement.ParseValue(ref reader);
            try
            {
                return kept.Deserialize<List<CurrencyBundle>>(options);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public override void Write(Utf8JsonWriter writer, IReadOnlyList<CurrencyBundle>? value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
