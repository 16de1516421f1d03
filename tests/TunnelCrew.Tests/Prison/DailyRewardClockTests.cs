/*
 * Checks that the daily reward popup follows the time sent by the time service and not the
 * machine's clock. A loopback server replies with a fixed time, the service under test is given
 * the time of the last reward, and the popup must be opening only when the second falls on the
 * next day of the first.
 */
namespace TunnelCrew.Tests;

/// <summary>The daily reward goes by the time service's calendar, whatever the machine's own clock says.</summary>
public sealed class DailyRewardClockTests : IDisposable
{
    readonly ServiceBench bench = new();
    readonly PopupService popups;

    public DailyRewardClockTests() => popups = bench.AddPopups(() => new PopupDailyReward());

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The gaps are 25, 25, 23 and 49 hours, so the last two rows fall just outside the window from
    /// 24 to 48 hours.
    /// </summary>
    [Theory]
    [InlineData("2030-03-06T10:00:00", "2030-03-05T09:00:00", true)]
    [InlineData("2030-03-02T10:00:00", "2030-03-01T09:00:00", true)]
    [InlineData("2030-03-04T10:00:00", "2030-03-03T11:00:00", false)]
    [InlineData("2030-03-06T10:00:00", "2030-03-04T09:00:00", false)]
    public void A_clock_set_wrong_on_the_machine_neither_gives_nor_keeps_the_reward(string serverTime, string lastReward, bool isDue)
    {
        using var clock = LoopbackServer.Replying($$"""{"time":"{{serverTime}}"}""");
        SettingsConfiguration.GameSettings.WebAddresses = new() { TimeService = clock.Address };
        bench.AddApplication();
        var rewards = bench.World.Spawn(new DailyRewardService());
        rewards.LastRewardTime = DateTime.Parse(lastReward, System.Globalization.CultureInfo.InvariantCulture);

        rewards.CheckDailyRewards(InternetConnectionState.Connected, "203.0.113.9");
        bench.World.World.WaitFor(() => bench.World.Logged().Contains("DailyRewardService Request successful."));
        // The log line marks the reply's arrival; one more step lets the popup open before it is
        // looked for.
        bench.World.Step();

        Assert.Equal(isDue, popups.Get<PopupDailyReward>() is { IsOppening: true });
    }
}
