/*
 * Sends game events and ad revenue through the clients of a ServiceBench and compares what arrives
 * as text. Describe writes each recorded event in a form that shows the type of its values, so a
 * number sent as text differs from the same number sent as a number. Table pairs an event with the
 * text expected at the analytics client, while the culture test follows single events through the
 * log, the analytics client and the attribution client. Revenue takes another path, on which each
 * manager serves only its own client.
 */
namespace TunnelCrew.Tests;

public sealed class RemoteEventTests
{
    /// <summary>Texts are in quotes, doubles have a d, and 64-bit integers stand bare.</summary>
    static readonly (RemoteEventBase Event, string Sent)[] Table =
    [
        (new LevelCompleteEvent(7), "level_completed level_number='7'"),
        (new LevelFailEvent(-1), "level_failed level_number='-1'"),
        (new BreakPrisonObjectEvent("Bed"), "destroy_prison_object object_id='Bed'"),
        (new CrewMemberUpgradeEvent("Moe", 2), "crew_member_upgrade crew_name='Moe' new_level='2'"),
        (new CrewReviveEvent("Moe"), "crew_revive crew_name='Moe'"),
        (new GroundGridBreakEvent(new Cell(3, 12)), "ground_grid_break grid_pointer='(3, 12)'"),
        (new GroundGridBreakFailEvent(4), "ground_grid_break_fail session_fail_count=4"),
        (new HeistStartEvent("Bank", 3, "Gun", true),
            "heist_start heist_name='Bank' crew_count=3 weapon_name='Gun' has_enemy_overpower='True'"),
        (new HeistCompleteEvent("Bank", 2, "Gun", false, 80),
            "heist_complete heist_name='Bank' crew_count=2 weapon_name='Gun' has_enemy_overpower='False' heist_play_time=80"),
        (new HeistFailEvent("Bank", 0, "Gun", false, 9, "ALLCREWDIE"),
            "heist_fail heist_name='Bank' crew_count=0 weapon_name='Gun' has_enemy_overpower='False' heist_play_time=9 "
            + "fail_cause='ALLCREWDIE'"),
        (new HeistObjectCollectEvent("Bank", 0.25f), "heist_object_collect heist_name='Bank' heist_object_ratio=0.25d"),
        (new MissionCompleteEvent("Dig"), "mission_complete mission_name='Dig'"),
        (new PickerUpgradeEvent("spoon"), "picker_upgrade picker_name='spoon'"),
        (new WeaponUpgradeEvent("gun"), "weapon_upgrade weapon_name='gun'"),
        (new PlayerDieEvent("Bank", 100, true),
            "player_die heist_name='Bank' chunk_remain_enemy_count=100 has_killed_by_police='True'"),
        (new SegmentUnlockEvent("Forge"), "segment_unlock segment_name='Forge'"),
        (new SessionAverageFPSEvent(60), "average_fps average_fps=60"),
        (new BoosterUsedEvent("Magnet", 3), "booster_used booster_name='Magnet' booster_used_level='3'"),
        (new InterstitialWatchedEvent(), "interstitial_watched"),
        (new RwWatchedEvent(), "rw_watched"),
    ];

    [Fact]
    public void Every_event_reaches_the_analytics_client_with_its_parameters_in_order_and_of_their_types()
    {
        // The bench has to stand before the events are sent, as its clients are what records them.
        using var bench = new ServiceBench();
        foreach (var (remoteEvent, _) in Table)
            remoteEvent.SendEvent();

        // Whole sequences are compared, so a lost, doubled or misplaced event fails as much as a
        // wrong parameter.
        Assert.Equal(Table.Select(row => row.Sent), bench.Analytics.Select(Describe));
    }

    [Fact]
    public void An_event_goes_to_the_log_and_then_to_each_client_in_the_same_words_in_every_culture()
    {
        using var locale = new Locale(Locale.Contrary, "UTC");
        using var bench = new ServiceBench();
        // Both handlers write to the log that the event itself is written to, so one list shows
        // the order of all three.
        AnalyticsClient.Current.Sent += sent => Log.Message($"analytics {Describe(sent)}");
        AttributionClient.Current.Sent += sent => Log.Message($"attribution {Describe(sent)}");

        new HeistObjectCollectEvent("Bank", 0.1f).SendEvent();
        new RwWatchedEvent().SendEvent();

        // Widened to a double, 0.1f becomes 0.10000000149011612, which the analytics client
        // receives; the log and the attribution client get the float's own short text, 0.1, with a
        // point in any culture.
        Assert.Equal(
            [
                "<color=green>[REMOTE_EVENT][CUSTOM_EVENT] heist_object_collect: (heist_name:Bank) (heist_object_ratio:0.1) </color>",
                "analytics heist_object_collect heist_name='Bank' heist_object_ratio=0.10000000149011612d",
                "attribution heist_object_collect heist_name='Bank' heist_object_ratio='0.1'",
                "<color=green>[REMOTE_EVENT][CUSTOM_EVENT] rw_watched: </color>",
                "analytics rw_watched",
                "attribution rw_watched",
            ],
            bench.World.Logged());
    }

    [Fact]
    public void Revenue_goes_to_one_client_only()
    {
        using var bench = new ServiceBench();
        AnalyticsManager.AddRewardRevenue(0.5, "net", "coins", "EUR");
        AnalyticsManager.AddInterstitialRevenueEvent(2, "net", "EUR");
        AttributionManager.AdRevenueEvent("ad", "1", "net");
        AttributionManager.AdRevenueEvent("ad", "1", "net", "coins");

        // The kind of ad is the name of a parameter: "Rewarded: ", with its colon and space, holds
        // the reward, and Interstitial holds an empty text.
        Assert.Equal(
            [
                "ad_revenue Rewarded: ='coins' ad_network='net' ad_revenue=0.5d currency='EUR'",
                "ad_revenue Interstitial='' ad_network='net' ad_revenue=2d currency='EUR'",
            ],
            bench.Analytics.Select(Describe));
        // Without a reward the RewardedType parameter is left out, not sent empty.
        Assert.Equal(
            ["ad af_revenue='1' NetworkName='net'", "ad af_revenue='1' NetworkName='net' RewardedType='coins'"],
            bench.Attribution.Select(Describe));
    }

    /// <summary>
    /// A text 7 reads '7', a double 2 reads 2d and a long 4 reads 4. The last case unboxes, which
    /// works for a long alone: an int sent by mistake throws here instead of passing for a 64-bit
    /// value.
    /// </summary>
    static string Describe(AnalyticsEvent sent) => sent.Name + string.Concat(sent.Parameters.Select(parameter => parameter.Value switch
    {
        string text => $" {parameter.Name}='{text}'",
        double number => $" {parameter.Name}={RemoteEventBase.Text(number)}d",
        var whole => $" {parameter.Name}={(long)whole}",
    }));
}
