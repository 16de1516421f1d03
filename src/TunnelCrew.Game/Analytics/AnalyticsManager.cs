/*
 * Brings up the analytics client when the component starts, then sends a playtime event chosen by
 * how long ago the first launch was. That moment is saved in the preferences on the first
 * successful start and only read afterwards. The static revenue methods are separate from this
 * path and send one ad_revenue event each.
 */
using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>Starts the analytics client, and reports whether the player comes back on the second and third day.</summary>
public sealed class AnalyticsManager : Component
{
    const string FirstOpenKey = "first_open_time";

    static AnalyticsClient Client => AnalyticsClient.Current;

    public static void AddRewardRevenue(double revenue, string adNetwork, string rewardType, string currency) =>
        SendRevenue(new AnalyticsParameter("Rewarded: ", rewardType), revenue, adNetwork, currency);

    public static void AddInterstitialRevenueEvent(double revenue, string adNetwork, string currency) =>
        SendRevenue(new AnalyticsParameter("Interstitial", ""), revenue, adNetwork, currency);

    public void LogDay0PlaytimeEvent() => Client.Send("D0_Playtime");

    /// <summary>
    /// Covers the second day as well as the first. It needs the saved first launch, so StartClient
    /// calls it only when the key exists.
    /// </summary>
    public void CheckAndLogDay1Playtime()
    {
        var text = Preferences.GetText(FirstOpenKey);
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, out var firstOpen))
        {
            Log.Warning($"The saved {FirstOpenKey} is not a date and time: {text}");
            return;
        }

        // Counts whole spans of 24 hours, not calendar dates: 30 hours gives 1 and sends
        // D1_Playtime, 50 hours gives 2 and sends D2_Playtime, while 20 or 80 hours send nothing.
        var daysSince = (WallClock.UtcNow - firstOpen).Days;
        if (daysSince is 1 or 2)
            Client.Send(daysSince == 1 ? "D1_Playtime" : "D2_Playtime");
    }

    protected override void OnStart() => StartClient().Forget();

    static void SendRevenue(AnalyticsParameter kind, double revenue, string adNetwork, string currency) =>
        Client.Send("ad_revenue", kind, new("ad_network", adNetwork), new("ad_revenue", revenue), new("currency", currency));

    async Task StartClient()
    {
        var status = await Client.CheckDependencies();
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"Could not resolve all Analytics dependencies: {status}");
            return;
        }

        Log.Message("ANALYTICS APP AVAILABLE");
        Client.IsCollecting = true;
        if (Preferences.Has(FirstOpenKey))
        {
            CheckAndLogDay1Playtime();
        }
        else
        {
            // Must be written in the same culture format that CheckAndLogDay1Playtime parses.
            Preferences.SetText(FirstOpenKey, WallClock.UtcNow.ToString(CultureInfo.CurrentCulture));
            LogDay0PlaytimeEvent();
        }
    }
}
