/*
 * Checks how amounts are shortened for display, how the coin manager's counters are changed, shown
 * and saved, and how the player's name is made. The counters are driven both through the manager
 * and through its static members, and the labels are read after a short run because they are not
 * expected to follow at once.
 */
using CoinType = TunnelCrew.Game.CoinManager.Type;

namespace TunnelCrew.Tests;

public sealed class CoinCounterTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// 999.5 already counts as a thousand. Ties go to the even digit: 1125 is 1.125K and becomes
    /// 1.12K, and in the helper's one decimal 1.25 becomes 1.2 but 1.35 becomes 1.4. A billion is
    /// written out in full.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5.0", "-5", "-5")]
    [InlineData(999, "999.0", "999", "999")]
    [InlineData(999.5f, "1.00K", "1.00K", "1.0K")]
    [InlineData(1125, "1.12K", "1.12K", "1.1K")]
    [InlineData(1250, "1.25K", "1.25K", "1.2K")]
    [InlineData(1350, "1.35K", "1.35K", "1.4K")]
    [InlineData(2_500_000, "2.50M", "2.50M", "2.5M")]
    [InlineData(1e9f, "1000000000.0", "1000000000", "1000000000")]
    public void Large_amounts_are_written_short(float amount, string asFloat, string asInteger, string asHelper)
    {
        var label = world.Spawn(new UiLabel());
        Helpers.SetMoneyText(label, amount);
        Assert.Equal((asFloat, asInteger, asHelper), (CoinItem.MoneyText(amount), CoinItem.MoneyTextInt(amount), label.Text));
    }

    [Fact]
    public void Counters_are_added_to_shown_and_read_through_the_channel_even_while_the_game_is_stopped()
    {
        var row = new Entity("Row");
        CoinItem Item(CoinType type, string key, CoinItem.NumericalType format = default)
        {
            var label = row.AddChild(key).Add<UiLabel>();
            return new() { Type = type, CoinName = key, Format = format, Transform = label.Transform, CoinAmountText = label };
        }
        CoinItem[] items =
            [Item(CoinType.Gem, "gems"), Item(CoinType.Money, "a"), Item(CoinType.Money, "b", CoinItem.NumericalType.Integer)];
        var manager = row.Add(new CoinManager { CoinItems = items });
        string Shown()
        {
            world.Run(0.3f);
            return string.Join(' ', items.Select(item => item.CoinAmountText.Text));
        }
        // With the scale at zero, the labels can change only if their update does not depend on
        // game time.
        Time.Scale = 0;
        Assert.Equal("0.0 0.0 0", Shown());

        manager.AddMoney(5);
        CoinManager.CoinTextUpdate(42, CoinType.Gem);
        Assert.Equal("42.0 5.0 5", Shown());
        Assert.Equal("gems", row.Transform.Children[0].Entity.Name);
        // Raises the stored money to 7 but leaves the labels at 5.
        CoinManager.CoinUpdateNonEffect(CoinType.Money, 2);
        Assert.Equal("42.0 5.0 5", Shown());
        // Brings the labels back to the stored values. Gems fall from 42 to 0, because
        // CoinTextUpdate had changed only what was shown.
        CoinManager.AllCoinTextUpdate!();
        Assert.Equal("0.0 7.0 7", Shown());
        Assert.Equal(7, Preferences.GetFloat("b"));
        Assert.Equal((7f, 0f), (CoinManager.GetCoin(CoinType.Money), CoinManager.GetCoin(CoinType.Ticket)));

        // With the manager gone, a read gives 0 and logs an error instead of throwing.
        row.Destroy();
        world.Step();
        Assert.Equal(0, CoinManager.GetCoin(CoinType.Money));
        world.ExpectError("no coin manager");
    }

    [Fact]
    public void A_user_name_is_made_up_once()
    {
        var name = SavePrefData.UserName;
        Assert.Matches("^User[a-z][0-9]{7}[A-Z]$", name);
        // A second read must give the same name, so the random one has to be kept.
        Assert.Equal(name, SavePrefData.UserName);
    }
}
