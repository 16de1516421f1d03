/*
 * Turns values into JSON text and back for SaveService, through one set of options shared by Write
 * and Read. SaveService tries TryReadPlain first and goes to Read only when that returns false.
 * Floats and cells have converters of their own, which fix their exact spelling on writing and
 * throw a JsonException for text that does not fit; SaveService catches that and falls back to its
 * default value.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TunnelCrew.Game;

/// <summary>The text in which progress is saved. Existing saves rely on it, and it is the same in every culture.</summary>
static class SaveFormat
{
    static readonly FloatConverter Floats = new();

    /// <summary>
    /// Because required constructor parameters are respected, a record whose text lacks one without
    /// a default fails to read instead of being filled with zero or null.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectRequiredConstructorParameters = true,
        Converters = { Floats, new CellConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads a flag or a count as <see cref="Write"/> wrote it, without the cost of the JSON reader.</summary>
    public static bool TryReadPlain<T>(string text, out T value)
    {
        if (typeof(T) == typeof(bool) && text is "true" or "false")
        {
            value = Unsafe.BitCast<bool, T>(text == "true");
            return true;
        }
        // Only plain whole numbers pass: "-12" gives -12, while "5.0", "1e3" or a number beyond
        // the int range returns false and is left to the JSON reader.
        if (typeof(T) == typeof(int) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count))
        {
            value = Unsafe.BitCast<int, T>(count);
            return true;
        }
        value = default!;
        return false;
    }

    sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A number too large for a float, such as 1e39, can come back as infinity, so it is
            // tested for being finite and otherwise ends in the exception below.
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var number) && float.IsFinite(number))
                return number;
            return (reader.TokenType == JsonTokenType.String ? reader.GetString() : null) switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => throw new JsonException("The value is not a single-precision number."),
            };
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // On the stack, because the list of dug cells writes one of these for each.
            Span<char> text = stackalloc char[32];
            value.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
            ".0".CopyTo(text[length..]);
            // The ".0" already stands after the number and is counted in only when there is no
            // point or exponent: 3 becomes 3.0, while 0.5 and 1E+20 stay as they are.
            if (float.IsFinite(value))
                writer.WriteRawValue(text[..(text[..length].ContainsAny('.', 'E') ? length : length + 2)], skipInputValidation: true);
            else
                writer.WriteStringValue(text[..length]);
        }
    }

    sealed class CellConverter : JsonConverter<Cell>
    {
        public override Cell Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var cell = JsonElement.ParseValue(ref reader);
            return new Cell(Coordinate(cell, "x"), Coordinate(cell, "y"));
        }

        public override void Write(Utf8JsonWriter writer, Cell value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WritePropertyName("magnitude");
            // Reading takes only x and y and ignores this. The cell (3, 4) is written as
            // {"x":3,"y":4,"magnitude":5.0}.
            Floats.Write(writer, new Vector2(value.X, value.Y).Length(), options);
            writer.WriteEndObject();
        }

        static int Coordinate(JsonElement cell, string name) =>
            cell.ValueKind == JsonValueKind.Object && cell.TryGetProperty(name, out var member)
                && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var coordinate)
                ? coordinate
                : throw new JsonException($"A cell needs a whole number as its {name}.");
    }
}
