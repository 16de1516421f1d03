/*
 * Separates two ways of falling back to a default: an absent key or empty text does so silently,
 * while text in a form that the game never writes also logs one line. The last test changes the Id
 * of a SaveSlot and looks at the keys it then uses. xUnit makes a new instance, and so a new
 * world, for each case.
 */
namespace TunnelCrew.Tests;

/// <summary>How a saved value is read back when it was never written, was emptied or was edited by hand.</summary>
public sealed class SavedValueReadingTests : IDisposable
{
    const string Key = "Key";

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_value_never_written_or_emptied_reads_as_its_default_without_a_word()
    {
        var moment = new DateTime(2024, 5, 1, 10, 20, 30);
        Preferences.SetText("Emptied", "");

        foreach (var key in new[] { "Absent", "Emptied" })
        {
            // The list is compared by its count because a tuple compares lists by reference.
            Assert.Equal(
                (true, 7, 0.5f, "text", moment, 0, (CraftProgressionHandler?)null),
                (SaveService.GetData(key, true), SaveService.GetData(key, 7), SaveService.GetData(key, 0.5f),
                    SaveService.GetData(key, "text"), SaveService.GetData(key, moment), SaveService.GetData<List<Cell>>(key, []).Count,
                    SaveService.GetData<CraftProgressionHandler?>(key, null)));
        }

        Assert.Empty(world.Logged());
        Assert.False(Preferences.Has("Absent"));
    }

    /// <summary>
    /// A lenient parser would take these forms. Each flag's fallback is the opposite of what its
    /// text suggests, so accepting the text would fail the test.
    /// </summary>
    [Theory]
    [InlineData("1", false)]
    [InlineData("0", true)]
    [InlineData("True", false)]
    [InlineData("1e3", 7)]
    [InlineData("(5)", 7)]
    [InlineData("5-", 7)]
    [InlineData("1,000", 7)]
    public void A_flag_or_count_in_a_form_that_was_never_written_reads_as_its_default<T>(string text, T fallback)
    {
        Preferences.SetText(Key, text);

        Assert.Equal(fallback, SaveService.GetData(Key, fallback));
        Assert.StartsWith("Get error: Deserialization error, returning default value.", Assert.Single(world.Logged()));
    }

    [Fact]
    public void A_thing_given_a_new_id_keeps_its_values_under_the_new_one()
    {
        var slot = new SaveSlot("Thing") { Id = "old" };
        slot.Set(".Count", 4);

        // The key joins name, id and suffix, as in Thingold.Count. The 4 stays there and is not
        // carried over, so the new key starts from its default, 0.
        slot.Id = "new";
        var fresh = slot.Get(".Count", 0);
        slot.Set(".Count", 6);

        Assert.Equal((0, "4", "6"), (fresh, Preferences.GetText("Thingold.Count"), Preferences.GetText("Thingnew.Count")));
    }
}
