using System.Text.Json.Nodes;
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>A craft that was paid for and finds, at the next start, that there is nothing left for the station to make.</summary>
public sealed class CraftRefundTests : IDisposable
{
    readonly List<LogEntry> log = [];

    public CraftRefundTests() => Log.Written += log.Add;

    public void Dispose() => Log.Written -= log.Add;

    public enum Record
    {
        Whole,

        /// <summary>Written before the game kept the price in it: the item stands in for what was paid.</summary>
        WithoutPrice,

        /// <summary>The game cannot tell what was bought, and says so.</summary>
        Torn,

        // Spoilt prices, which cannot be trusted: the item's own price stands in, as for a record without one.
        UnknownCurrency,
        HeistCoins,
        Negative,
        DearerThanEver,
        AddingPastTheLargestCount,

        // Prices that do not read as one, settled as a record without a price.
        AmountInWords,
        Nothing,
        BundleForList,
        Word,
        PastAnyCount,
    }

    static readonly Dictionary<Record, string> SpoiltPrices = new()
    {
        [Record.UnknownCurrency] = """[{"CurrencyType":9,"CurrencyAmount":30}]""",
        [Record.HeistCoins] = """[{"CurrencyType":4,"CurrencyAmount":30}]""",
        [Record.Negative] = """[{"CurrencyType":0,"CurrencyAmount":-500}]""",
        [Record.DearerThanEver] = """[{"CurrencyType":0,"CurrencyAmount":41}]""",
        [Record.AddingPastTheLargestCount] = """[{"CurrencyType":0,"CurrencyAmount":2147483647},{"CurrencyType":0,"CurrencyAmount":2147483647}]""",
        [Record.AmountInWords] = """[{"CurrencyType":0,"CurrencyAmount":"12"}]""",
        [Record.Nothing] = "[null]",
        [Record.BundleForList] = """{"CurrencyType":0,"CurrencyAmount":12}""",
        [Record.Word] = "\"thirty\"",
        [Record.PastAnyCount] = """[{"CurrencyType":0,"CurrencyAmount":1e99}]""",
    };

    // Everything that the station makes comes some other way while the craft is on record, as when an update hands it out.
    // The slingshot's second level is ordered at 30 coins, while its last costs 40: only the first may come back.
    [Theory]
    [InlineData(false, Record.Whole, "Power Drill is already made, so its craft is refunded: ", 0)]
    [InlineData(false, Record.WithoutPrice, "Power Drill is already made, so its craft is refunded: ", 0)]
    [InlineData(false, Record.Torn, "so it is dropped with nothing to refund", null)]
    [InlineData(true, Record.Whole, "Slingshot is already made, so its craft is refunded: 30 Coin.", 0)]
    [InlineData(true, Record.WithoutPrice, "Slingshot is already made, so its craft is refunded: 40 Coin.", 10)]
    [InlineData(true, Record.Torn, "so it is dropped with nothing to refund", null)]
    [InlineData(true, Record.UnknownCurrency, Untrusted, 10)]
    [InlineData(true, Record.HeistCoins, Untrusted, 10)]
    [InlineData(true, Record.Negative, Untrusted, 10)]
    [InlineData(true, Record.DearerThanEver, Untrusted, 10)]
    [InlineData(true, Record.AddingPastTheLargestCount, Untrusted, 10)]
    [InlineData(true, Record.AmountInWords, "Slingshot is already made, so its craft is refunded: 40 Coin.", 10)]
    [InlineData(true, Record.Nothing, "Slingshot is already made, so its craft is refunded: 40 Coin.", 10)]
    [InlineData(true, Record.BundleForList, "Slingshot is already made, so its craft is refunded: 40 Coin.", 10)]
    [InlineData(true, Record.Word, "Slingshot is already made, so its craft is refunded: 40 Coin.", 10)]
    [InlineData(true, Record.PastAnyCount, "Slingshot is already made, so its craft is refunded: 40 Coin.", 10)]
    public void A_paid_craft_of_an_item_that_is_already_made_gives_back_what_was_paid(
        bool isGun, Record record, string said, int? gainedOverPrice)
    {
        var (last, station) = isGun ? ((WeaponBaseData)Weapons.Slingshot, Stations.GunBench) : (Tools.All[^1], Stations.Smithy);
        using var game = TestGame.InPrison(() =>
        {
            // The gunsmith is free, and the mission at hand is not one that the guns would finish and pay for.
            if (isGun)
                Progress.UpTo<UpgradeCrewMissionData>();
            else
                Progress.UpTo<UpgradeToolMissionData>(goal => goal.TargetDiggingTool == last);
            Progress.Grant(Wood(500), Rock(500), Iron(500), Coins(500), Tokens(9));
        });
        var workshop = Workshop();
        Assert.Same(last, workshop.Target);
        // Only what the item costs: a tool's mission pays coins of its own once the tool is in hand.
        var price = last.GetResourceBundle();
        var kinds = price.Select(entry => entry.CurrencyType).ToList();
        var unpaid = Amounts(game, kinds);
        game.Order(workshop);
        var paid = Amounts(game, kinds);
        Assert.Equal([.. unpaid.Zip(price, (amount, entry) => amount - entry.CurrencyAmount)], paid);

        var stations = game.Prison.EnvironmentActivityService.GroundSegmentBases.Count;
        var heistCoins = game.Amount(CurrencyType.TempCoin);
        var key = $"CraftProgression_{station.SaveKeyPrefix}.CraftProgression";
        game.Relaunch(arrange: () =>
        {
            foreach (var item in isGun ? Weapons.All : (IEnumerable<WeaponBaseData>)Tools.All)
                (item.HasUnlocked, item.WeaponUpgradeLevel) = (true, item.WeaponLevelStats.Count - 1);
            if (record == Record.Torn)
                Preferences.SetText(key, "null");
            else if (record != Record.Whole)
            {
                var saved = JsonNode.Parse(Preferences.GetText(key))!.AsObject();
                Assert.True(saved.Remove("price"));
                if (SpoiltPrices.TryGetValue(record, out var spoilt))
                    saved["price"] = JsonNode.Parse(spoilt);
                Preferences.SetText(key, saved.ToJsonString());
            }
        });
        var settled = Workshop();

        Assert.False(settled.IsCrafting);
        int[] expected = gainedOverPrice is { } extra ? [.. unpaid.Select(amount => amount + extra)] : paid;
        Assert.Equal(expected, Amounts(game, kinds));
        Assert.Single(log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(said, StringComparison.Ordinal));
        Assert.Equal(heistCoins, game.Amount(CurrencyType.TempCoin));
        Assert.Equal(stations, game.Prison.EnvironmentActivityService.GroundSegmentBases.Count);

        // Settled once and for all.
        game.Relaunch();
        Assert.Equal(expected, Amounts(game, kinds));
        Assert.Equal(heistCoins, game.Amount(CurrencyType.TempCoin));
        Assert.Equal(StationStatus.SoldOut, Workshop().Status);

        GroundSegmentWorkshop Workshop() =>
            isGun ? game.Station<GroundSegmentWeaponCrafter>() : game.Station<GroundSegmentToolCrafter>();
    }

    [Fact]
    public void A_craft_keeps_the_price_that_was_charged_for_it()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeCrewMissionData>();
            Progress.Grant(Coins(500), Tokens(9));
        });
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        var board = game.Visit<ItemSubPanelActive>(bench);
        var charged = bench.Target!.GetResourceBundle();
        // The board was priced as it opened; here the gun moves on a level before the order is placed.
        bench.Target.WeaponUpgradeLevel++;
        Assert.NotEqual(charged, bench.Target.GetResourceBundle());
        var coins = game.Amount(CurrencyType.Coin);

        game.Press(board.BuyButton);

        Assert.True(bench.IsCrafting);
        Assert.Equal(coins - charged.Single().CurrencyAmount, game.Amount(CurrencyType.Coin));
        Assert.Equal(charged, bench.SegmentTimeHandler!.CraftProgression!.Price);
    }

    const string Untrusted = "Slingshot's craft was kept with a price that it could never have cost, so its own price stands in.";

    static int[] Amounts(TestGame game, List<CurrencyType> kinds) => [.. kinds.Select(game.Amount)];
}
