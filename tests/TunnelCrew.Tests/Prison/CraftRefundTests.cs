using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>A craft that was paid for and finds, at the next start, that there is nothing left for the station to make.</summary>
public sealed class CraftRefundTests : IDisposable
{
    readonly List<LogEntry> log = [];

    public CraftRefundTests() => Log.Written += log.Add;

    public void Dispose() => Log.Written -= log.Add;

    // The last tool comes some other way while its craft is on record, as when an update hands it out; with the record
    // torn, the game cannot tell what was bought, and says so.
    [Theory]
    [InlineData(false, "is already made, so its craft is refunded: ")]
    [InlineData(true, "so it is dropped with nothing to refund")]
    public void A_paid_craft_of_a_tool_that_is_already_made_gives_its_price_back(bool isRecordTorn, string said)
    {
        var last = Tools.All[^1];
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeToolMissionData>(goal => goal.TargetDiggingTool == last);
            Progress.Grant(Wood(500), Rock(500), Iron(500), Coins(500), Tokens(9));
        });
        // Only what the tool costs: its mission pays coins of its own once the tool is in hand.
        var price = last.GetResourceBundle().Select(entry => entry.CurrencyType).ToList();
        var unpaid = Amounts(game, price);
        game.Order(game.Station<GroundSegmentToolCrafter>());
        var paid = Amounts(game, price);
        Assert.NotEqual(unpaid, paid);

        game.Relaunch(arrange: () =>
        {
            last.HasUnlocked = true;
            if (isRecordTorn)
                Preferences.SetText($"CraftProgression_{Stations.Smithy.SaveKeyPrefix}.CraftProgression", "null");
        });
        var smithy = game.Station<GroundSegmentToolCrafter>();

        Assert.False(smithy.IsCrafting);
        Assert.Equal(isRecordTorn ? paid : unpaid, Amounts(game, price));
        Assert.Single(log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(said, StringComparison.Ordinal));

        // Settled once and for all.
        game.Relaunch();
        Assert.Equal(isRecordTorn ? paid : unpaid, Amounts(game, price));
        Assert.Equal(StationStatus.SoldOut, game.Station<GroundSegmentToolCrafter>().Status);
    }

    static int[] Amounts(TestGame game, List<CurrencyType> kinds) => [.. kinds.Select(game.Amount)];
}
