/*
 * Changes a currency near the limits of int and reads back what was stored. One test compares the
 * saved text with the held amount, the other listens to the update event and reads the amount from
 * inside the handler, so the order of saving and announcing matters.
 */
namespace TunnelCrew.Tests;

/// <summary>The saved amount of a currency at the ends of its range, and what those who hear of a change find in the save.</summary>
public sealed class CurrencyAmountTests : IDisposable
{
    readonly TestWorld world = new();
    readonly CurrencyData coins = BareData.Currency(CurrencyType.Coin);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(int.MinValue, int.MinValue, int.MinValue)]
    [InlineData(3, -10, -7)]
    [InlineData(-7, 10, 3)]
    public void An_amount_stops_at_the_ends_of_its_range_instead_of_wrapping_round(int before, int added, int after)
    {
        coins.Currency = before;
        coins.AddCurrency(added);
        // Reads the stored text itself; an amount may go below zero, as 3 - 10 = -7 shows.
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), Preferences.GetText("CoinAmount.Currency"));
    }

    [Fact]
    public void Whoever_hears_of_a_change_finds_the_new_amount_already_saved()
    {
        List<(int Heard, int Saved)> heard = [];
        // Announcing before saving would pair the new amount with the old one, (4, 0) instead of
        // (4, 4).
        coins.OnCurrencyUpdate += amount => heard.Add((amount, coins.Currency));

        coins.AddCurrency(4);
        coins.SetCurrency(1);

        Assert.Equal([(4, 4), (1, 1)], heard);
    }
}
