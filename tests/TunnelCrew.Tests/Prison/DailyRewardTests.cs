/*
 * Checks when the daily reward is due and how its service asks for the time over the network.
 * Launch points the settings at loopback servers and then spawns the service in the bench's world.
 * The tests either let it start by itself once online or call CheckDailyRewards directly, then
 * wait for a log line and look at the popups.
 */
using System.Net;

namespace TunnelCrew.Tests;

public sealed class DailyRewardTests : IDisposable
{
    readonly ServiceBench bench = new();
    readonly PopupService popups;

    public DailyRewardTests() => popups = bench.AddPopups(() => new PopupDailyReward());

    TestWorld World => bench.World;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The window includes 24 hours and excludes 48; a last reward that lies in the future, as at
    /// -30, gives nothing.
    /// </summary>
    [Theory]
    [InlineData(-30, false)]
    [InlineData(23.99, false)]
    [InlineData(24, true)]
    [InlineData(47.99, true)]
    [InlineData(48, false)]
    public void The_reward_is_due_only_on_the_next_day(double hours, bool isDue)
    {
        var rewards = Launch("", "");
        rewards.LastRewardTime = new DateTime(2030, 1, 1, 12, 0, 0);
        Assert.Equal(isDue, rewards.CanClaimDailyReward(rewards.LastRewardTime.AddHours(hours)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_online_it_asks_the_time_at_the_escaped_address_and_greets_only_yesterday_s_winner(bool wasRewarded)
    {
        using var addresses = LoopbackServer.Replying("""{"ip":"::1&x=/../#y"}""");
        // Only the time of day is meant to count. Read as today's 13:45, it lies 24 + 13.75 =
        // 37.75 hours after yesterday's midnight, so the reward is due; the year 1999 would spoil
        // that.
        using var clock = LoopbackServer.Replying("""{"year":1999,"time":"13:45"}""");
        bench.IsOnline = true;
        // The slash added here must not show up doubled in the request expected below.
        var rewards = Launch(addresses.Address, clock.Address + "/");
        if (wasRewarded)
            rewards.LastRewardTime = WallClock.Now.Date.AddDays(-1);

        World.World.WaitFor(() => World.Logged().Contains("DailyRewardService Request successful."));

        Assert.Equal(["/api/time/current/ip?ipAddress=%3A%3A1%26x%3D%2F..%2F%23y"], clock.Requests);
        Assert.Equal(wasRewarded, popups.Get<PopupDailyReward>() is { IsOppening: true });
    }

    [Theory]
    [InlineData("{}", HttpStatusCode.NotFound, "DailyRewardService DATE TIME RESPONSE ERROR: HTTP 404")]
    [InlineData("<html>", HttpStatusCode.OK, "the reply could not be read")]
    [InlineData("{}", HttpStatusCode.OK, "the time could not be read")]
    [InlineData("""{"time":"teatime"}""", HttpStatusCode.OK, "the time could not be read")]
    public void A_bad_reply_is_logged_and_counts_as_no_time(string body, HttpStatusCode status, string error)
    {
        using var clock = LoopbackServer.Replying(body, status);
        var rewards = Launch("", clock.Address);
        // A day and a half ago would be due by the machine's own clock, so an empty popup list
        // proves that a bad reply is not replaced by local time.
        rewards.LastRewardTime = WallClock.Now.AddDays(-1.5);

        rewards.CheckDailyRewards(InternetConnectionState.Connected, "1.2.3.4");
        World.World.WaitFor(() => World.Logged(LogLevel.Error).Any());

        World.ExpectError(error);
        Assert.Empty(popups.Popups);
    }

    [Fact]
    public void Only_a_connection_starts_a_request_and_only_one_runs_until_it_times_out_or_is_cancelled()
    {
        using var clock = LoopbackServer.Silent();
        var rewards = Launch("", clock.Address);
        int Sent() => World.Logged().Count(line => line == "DailyRewardService Sending request...");

        rewards.CheckDailyRewards(InternetConnectionState.Pending, "");
        rewards.CheckDailyRewards(InternetConnectionState.Disconnected, "");
        Assert.Equal(0, Sent());
        rewards.CheckDailyRewards(InternetConnectionState.Connected, "a");
        rewards.CheckDailyRewards(InternetConnectionState.Connected, "b");
        // The timeout runs from the first request: had the second call started or restarted one,
        // the count or the 10 seconds would be off.
        Assert.Equal(10, World.RunUntil(() => World.Logged(LogLevel.Error).Any()), 0.05);
        World.ExpectError("DailyRewardService Request timed out.");

        rewards.CheckDailyRewards(InternetConnectionState.Connected, "c");
        rewards.CancelRequest();
        // Without addresses the last call has nowhere to send to, so it must not add to the count.
        SettingsConfiguration.GameSettings.WebAddresses = new();
        rewards.CheckDailyRewards(InternetConnectionState.Connected, "d");
        // Eleven seconds outlast the timeout of ten, so a cancelled request that was still alive
        // would have time to show itself.
        World.Run(11);
        // The two are the calls with \"a\" and \"c\".
        Assert.Equal(2, Sent());
    }

    /// <summary>
    /// The addresses have to be in the settings before the application and the service are created.
    /// </summary>
    DailyRewardService Launch(string addressService, string timeService)
    {
        SettingsConfiguration.GameSettings.WebAddresses = new() { AddressService = addressService, TimeService = timeService };
        bench.AddApplication();
        return World.Spawn(new DailyRewardService());
    }
}
