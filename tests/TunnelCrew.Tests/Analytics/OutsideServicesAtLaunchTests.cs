/*
 * Plays whole launches of the game against loopback servers and a temporary data folder, then
 * reads back which requests arrived and which lines were written. The web test waits for the
 * connection state and the answers before it plays on and compares the requests. The visit test
 * launches twice on one folder and one manual clock, so that the second launch finds what the
 * first one saved. Log texts reach the tests through a subscription that lasts as long as the test
 * object.
 */
using System.Collections.Concurrent;

namespace TunnelCrew.Tests;

/// <summary>What the shipped game asks of the web and writes to its data folder about the player's visits.</summary>
public sealed class OutsideServicesAtLaunchTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    /// <summary>What the game has logged, from whichever thread.</summary>
    readonly ConcurrentQueue<string> said = new();

    /// <summary>
    /// xUnit makes a new object for each case, so the queue starts empty; Dispose must unsubscribe,
    /// or this object would go on hearing the log of later tests.
    /// </summary>
    public OutsideServicesAtLaunchTests() => Log.Written += Hear;

    public void Dispose()
    {
        Log.Written -= Hear;
        folder.Dispose();
    }

    void Hear(LogEntry entry) => said.Enqueue(entry.Text);

    // A host that says nothing of the network (null) is taken to be offline, so nothing outside the process is asked.
    [Theory]
    [InlineData(true, true, true, "/?format=json", "/api/time/current/ip?ipAddress=203.0.113.9")]
    [InlineData(true, true, false, "/?format=json", "")]
    [InlineData(true, false, true, "", "")]
    [InlineData(false, true, true, "", "")]
    [InlineData(null, true, true, "", "")]
    public void The_time_is_asked_at_the_public_address_only_when_online_with_both_services(
        bool? isOnline, bool hasAddressService, bool hasTimeService, string addressAsked, string timeAsked)
    {
        using var addresses = LoopbackServer.Replying("""{"ip":"203.0.113.9"}""");
        using var clock = LoopbackServer.Replying("""{"time":"13:45"}""");
        using var game = TestGame.InPrison(
            () => SettingsConfiguration.GameSettings.WebAddresses = new()
            {
                AddressService = hasAddressService ? addresses.Address : "",
                TimeService = hasTimeService ? clock.Address : "",
            },
            isOnline is { } online ? new Platform { IsNetworkReachable = () => online } : new Platform());

        // Each question is given ten seconds of play, which the run below would spend before a loaded machine had
        // answered; waiting adds no play, so the answers are read first.
        var monitor = Stage.FindAll<InternetConnectionMonitor>().Single();
        game.World.WaitFor(() => monitor.InternetConnectionState != InternetConnectionState.Pending);
        // Where no time request is expected the bound is 0 and the wait ends at once; a stray
        // request is left for the comparison below to catch.
        game.World.WaitFor(() => clock.Requests.Count >= (timeAsked.Length > 0 ? 1 : 0));
        game.World.WaitFor(() => timeAsked.Length == 0 || said.Contains("DailyRewardService Request successful."));
        // Eleven seconds outlast the ten given to a question, so a request repeated within that
        // time would spoil the exact lists below.
        game.Run(11);

        Assert.Equal(addressAsked, string.Join(' ', addresses.Requests));
        Assert.Equal(timeAsked, string.Join(' ', clock.Requests));
    }

    [Fact]
    public void The_first_visit_is_kept_in_the_save_and_a_return_the_next_day_is_noted_with_the_time_played()
    {
        var clock = new ManualClock();
        var firstOpen = Visit(clock, "D0_Playtime", game =>
        {
            game.Run(61.2f);
            game.World.SetPaused(true);
            game.World.SetPaused(false);
        });

        // 25 hours make one whole day and an hour, hence D1.
        clock.Advance(25 * 3600);
        Visit(clock, "D1_Playtime", _ => { });

        Assert.Equal(["D0_Playtime", "D1_Playtime"], Events("analytics.jsonl", "_Playtime"));
        // The parameter's name ends in a space, which gives the two spaces after the colon. Only
        // the first visit pauses, so there must be a single report.
        Assert.Matches("""^PlayTime Second:  1m : \d\ds$""", Assert.Single(Events("attribution.jsonl", "PlayTime")));
        Assert.Contains($"\"first_open_time\": \"{firstOpen}\"", File.ReadAllText(folder["save.json"]));
    }

    /// <summary>
    /// The noted text must be new to the file with this launch, or the wait would end on a line of
    /// an earlier visit. The preference is read before the game quits.
    /// </summary>
    string Visit(ManualClock clock, string noted, Action<TestGame> play)
    {
        using var data = DataFolder.Open(folder.Path, new Platform { Clock = clock });
        using var game = TestGame.InPrison(platform: data.Platform);
        game.World.WaitFor(() => File.Exists(folder["analytics.jsonl"]) && File.ReadAllText(folder["analytics.jsonl"]).Contains(noted));
        play(game);
        var firstOpen = Preferences.GetText("first_open_time");
        game.World.Quit();
        return firstOpen;
    }

    /// <summary>
    /// Flattens each JSON line to the event's name followed by its parameters' names and values,
    /// parted by spaces, and filters on that text, case included.
    /// </summary>
    IEnumerable<string> Events(string file, string containing) => File.ReadLines(folder[file])
        .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement)
        .Select(line => string.Join(' ', line.GetProperty("parameters").EnumerateArray()
            .SelectMany(parameter => new[] { parameter.GetProperty("name").GetString(), parameter.GetProperty("value").ToString() })
            .Prepend(line.GetProperty("name").GetString())))
        .Where(line => line.Contains(containing, StringComparison.Ordinal));
}
