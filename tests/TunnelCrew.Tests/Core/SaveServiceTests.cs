/*
 * Pins the exact text that SaveService stores for each kind of value, and what it returns for
 * damaged text, empty keys and failed writes. The tests run under Locale.Contrary and the
 * Asia/Kolkata zone, so that text which depended on the culture or took local time for UTC would
 * show. RoundTrip saves a value, compares the stored text and reads it back; AssertRefused plants
 * bad text directly and expects the default. Both use the same Key.
 */
using System.Globalization;

namespace TunnelCrew.Tests;

public sealed class SaveServiceTests : IDisposable
{
    const string Key = "Key";
    const string ReadError = "Get error: Deserialization error, returning default value.";

    /// <summary>
    /// Field initialisers run in order, so the culture and zone are set before the world is made.
    /// </summary>
    readonly Locale locale = new(Locale.Contrary, "Asia/Kolkata");
    readonly TestWorld world = new();

    public void Dispose()
    {
        locale.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// A whole float keeps ".0", which tells it from an integer, and NaN and the infinities are
    /// quoted because JSON has no numbers for them.
    /// </summary>
    [Theory]
    [InlineData(true, "true")]
    [InlineData(false, "false")]
    [InlineData(-3, "-3")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(1f, "1.0")]
    [InlineData(-0.3f, "-0.3")]
    [InlineData(1e-5f, "1E-05")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    [InlineData("Zoë's <\"b\">\n\\", "\"Zoë's <\\\"b\\\">\\n\\\\\"")]
    public void Plain_values_have_one_text_in_every_culture<T>(T value, string text) => RoundTrip(value, text);

    [Fact]
    public void Dates_cells_and_nothing_have_one_text_in_every_culture()
    {
        var moment = new DateTime(2024, 5, 1, 10, 20, 30);
        // The kind decides the ending: nothing for unspecified, Z for UTC and the zone's offset
        // for local. Fractions drop trailing zeros: 1234567 ticks of 100 ns give .1234567, and
        // half a second gives .5.
        RoundTrip(moment, "\"2024-05-01T10:20:30\"");
        RoundTrip(DateTime.SpecifyKind(moment.AddTicks(1234567), DateTimeKind.Utc), "\"2024-05-01T10:20:30.1234567Z\"");
        RoundTrip(DateTime.SpecifyKind(moment.AddSeconds(0.5), DateTimeKind.Local), $"\"2024-05-01T10:20:30.5{Offset(moment)}\"");
        RoundTrip<List<Cell>>([], "[]");
        // The magnitude is stored although it follows from x and y: the square root of 9 + 25 is
        // 5.8309517.
        RoundTrip<List<Cell>>([new(3, 5), new(0, -1)], """[{"x":3,"y":5,"magnitude":5.8309517},{"x":0,"y":-1,"magnitude":1.0}]""");
        RoundTrip<string?>(null, "null");
        RoundTrip<CraftProgressionHandler?>(null, "null");
        Assert.Empty(world.Logged());
    }

    [Fact]
    public void A_craft_keeps_its_length_on_the_night_that_the_clocks_change()
    {
        // 06:59 UTC is 01:59 in New York, one minute before the clocks jump from 02:00 to 03:00.
        // Ninety seconds later they read 03:00:30, so subtracting the bare readings would give
        // 3690 s.
        using var abroad = new Locale(CultureInfo.InvariantCulture, "America/New_York");
        ((ManualClock)world.World.Platform.Clock).UtcNow = new DateTimeOffset(2030, 3, 10, 6, 59, 0, TimeSpan.Zero);

        var craft = new CraftProgressionHandler(90, "spoon");

        Assert.Equal(90, SegmentTimeHandler.GetSecondsBetweenDates(WallClock.Now, craft.CompleteTime));
    }

    [Fact]
    public void A_craft_ends_at_the_same_moment_after_the_player_has_flown_elsewhere()
    {
        var (start, end) = (WallClock.Now, WallClock.Now.AddSeconds(90));
        var times = $"\"startTime\":\"{start:s}{Offset(start)}\",\"completeTime\":\"{end:s}{Offset(end)}\",\"itemID\":\"spoon\"";
        // A record written before the price was kept in it has none, and one without a price is written the same way.
        RoundTrip(new CraftProgressionHandler(90, "spoon"), $"{{{times}}}");
        CurrencyBundle[] price = [new(CurrencyType.Rock, 12), new(CurrencyType.Token, 1)];
        SaveService.SetData(Key, new CraftProgressionHandler(90, "spoon", price));
        // With two dollar signs, three braces are one literal brace followed by the interpolated
        // times. Currency types are stored as numbers, 3 for Rock and 5 for Token.
        Assert.Equal(
            $$"""{{{times}},"price":[{"CurrencyType":3,"CurrencyAmount":12},{"CurrencyType":5,"CurrencyAmount":1}]}""",
            Preferences.GetText(Key));
        Assert.Equal(price, SaveService.GetData<CraftProgressionHandler?>(Key, null)!.Price);
        SaveService.SetData(Key, new CraftProgressionHandler(90, "spoon"));

        using var abroad = new Locale(CultureInfo.InvariantCulture, "America/New_York");
        var craft = SaveService.GetData<CraftProgressionHandler?>(Key, null)!;

        // The record was saved in Kolkata with its offsets, so in New York both times must come
        // back as that zone's readings of the same moments.
        Assert.Equal((WallClock.Now, WallClock.Now.AddSeconds(90)), (craft.StartTime, craft.CompleteTime));
    }

    /// <summary>
    /// The fallback's type decides what the text is read as. 2147483648 is one above int.MaxValue,
    /// 1e99 is beyond a float, and neither 1 nor a quoted "false" may pass for a flag.
    /// </summary>
    [Theory]
    [InlineData("abc", 7)]
    [InlineData("1.5", 7)]
    [InlineData("2147483648", 7)]
    [InlineData("null", 7)]
    [InlineData("1", true)]
    [InlineData("\"false\"", true)]
    [InlineData("1e99", 0.5f)]
    [InlineData("\"loud\"", 0.5f)]
    [InlineData("{}", "text")]
    public void A_plain_value_of_the_wrong_shape_reads_as_its_default<T>(string text, T fallback) => AssertRefused(text, fallback);

    /// <summary>
    /// Each text is read both as a list and as a craft. One bad cell refuses the whole list, and
    /// even "null" must give the empty default instead of a null list.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"x":1}]""")]
    [InlineData("""[{"x":1,"y":"2"}]""")]
    [InlineData("""[{"x":1,"y":2},{"x":1,""")]
    [InlineData("""{"startTime":"soon","completeTime":"later","itemID":null}""")]
    [InlineData("""{"startTime":"2024-05-01T10:20:30","itemID":"spoon"}""")]
    public void A_damaged_list_or_craft_reads_as_its_default(string text)
    {
        AssertRefused<List<Cell>>(text, []);
        Assert.Null(SaveService.GetData<CraftProgressionHandler?>(Key, null));
    }

    [Fact]
    public void Empty_keys_failed_writes_and_deletions_are_only_logged()
    {
        SaveService.SetData("", 1);
        Assert.Equal(4, SaveService.GetData(null, 4));
        Assert.False(Preferences.Has(""));
        SaveService.SetData(Key, 1);
        // A delegate cannot be serialised, and the failed write must leave the earlier 1 in place.
        SaveService.SetData<Action>(Key, () => { });
        Assert.Equal(1, SaveService.GetData(Key, 0));
        Assert.True(SaveService.Has(Key));
        SaveService.Delete(Key);
        SaveService.Delete(Key);
        SaveService.Delete("");

        Assert.False(SaveService.Has(Key) || SaveService.Has(""));
        // Exactly these five lines, in this order: successful writes and reads, Has, and deleting
        // an empty key add none.
        Assert.Collection(
            world.Logged(),
            line => Assert.Equal("Set error: Key is null or empty.", line),
            line => Assert.Equal("Get error: Key is null or empty, returning default value.", line),
            line => Assert.StartsWith("Set error: Serialization error.", line),
            line => Assert.Equal("Key deleted successfully: Key", line),
            line => Assert.Equal("Key does not exist: Key", line));
    }

    [Fact]
    public void Flags_and_counts_are_read_without_allocating()
    {
        var slot = new SaveSlot("Thing");
        slot.Set(".Flag", true);
        slot.Set(".Count", -12);
        int Read() => slot.Get(".Flag", false) ? slot.Get(".Count", 0) + slot.Get(".Absent", 2) : 0;
        // This first read may allocate for what is set up once; only later reading is measured.
        // The sum is -12 + 2 = -10, where 2 is the default of the absent count.
        Read();

        var read = 0;
        Assert.AllocatesNothing(() => read = Read());
        Assert.Equal(-10, read);
    }

    /// <summary>
    /// Marking the time as local makes "zzz" give the current zone's offset on that date, such as
    /// +05:30 in Kolkata.
    /// </summary>
    static string Offset(DateTime local) =>
        DateTime.SpecifyKind(local, DateTimeKind.Local).ToString("zzz", CultureInfo.InvariantCulture);

    static void RoundTrip<T>(T value, string text)
    {
        SaveService.SetData(Key, value);
        Assert.Equal(text, Preferences.GetText(Key));
        Assert.Equal(value, SaveService.GetData<T>(Key, default!));
    }

    void AssertRefused<T>(string text, T fallback)
    {
        Preferences.SetText(Key, text);
        Assert.Equal(fallback, SaveService.GetData(Key, fallback));
        // The second read must give the same default without a second log line. The check below
        // therefore needs a log that was empty when the method was called.
        Assert.Equal(fallback, SaveService.GetData(Key, fallback));
        Assert.StartsWith(ReadError, Assert.Single(world.Logged()));
        // Refusing a value must not overwrite it with the default.
        Assert.Equal(text, Preferences.GetText(Key));
    }
}
