/*
 * Checks what is reported about the player's visits: the day events that AnalyticsManager derives
 * from the stored first_open_time, and the PlayTime that PlaytimeTracker sends at each pause. The
 * day tests go through Launch, where the shared store and clock make a second bench a later start
 * of the same game. The failure tests check that first_open_time is neither overwritten when
 * unreadable nor set when the client cannot start.
 */
namespace TunnelCrew.Tests;

public sealed class PlaytimeTests
{
    [Theory]
    [InlineData(-30, null)]
    [InlineData(23.9, null)]
    [InlineData(24, "D1_Playtime")]
    [InlineData(47.99, "D1_Playtime")]
    [InlineData(48, "D2_Playtime")]
    [InlineData(72, null)]
    public void A_return_on_the_second_or_third_day_is_reported(double hours, string? report)
    {
        using var locale = new Locale(Locale.Contrary, "Asia/Kolkata");
        var (store, clock) = (new PreferenceStore(), new ManualClock());
        // The first launch has to come first, since it stores the date from which the return is
        // counted.
        Assert.Equal(["D0_Playtime"], Launch(store, clock));

        clock.Advance(hours * 3600);
        Assert.Equal(report, Launch(store, clock).SingleOrDefault());
        Assert.Equal("04.03.2030 09:00:00", store.GetText("first_open_time"));
    }

    [Fact]
    public void An_unreadable_first_day_sends_nothing_and_is_left_as_it_is()
    {
        using var bench = new ServiceBench();
        Preferences.SetText("first_open_time", "long ago");
        bench.World.Spawn(new AnalyticsManager());
        bench.World.Step(2);

        Assert.Empty(bench.Analytics);
        // The text is no date, so no day can be counted from it; keeping it also means that the
        // launch is not taken for a first one.
        Assert.Equal("long ago", Preferences.GetText("first_open_time"));
    }

    [Fact]
    public void A_launch_on_which_the_client_cannot_start_does_not_count_as_the_first()
    {
        using var folder = new TemporaryFolder();
        // With a file where its folder should be, the client's journal can never be written.
        File.WriteAllText(folder["file"], "");
        using var bench = new ServiceBench(platform: new Platform { Analytics = new(new Journal(folder["file/analytics.jsonl"])) });
        bench.World.Spawn(new AnalyticsManager());
        bench.World.World.WaitFor(() => bench.World.Logged(LogLevel.Error).Any());

        bench.World.ExpectError("dependencies: StorageUnavailable");
        Assert.False(Preferences.Has("first_open_time"));
    }

    [Fact]
    public void Each_pause_reports_the_time_played_since_the_last_resume_rounded_up()
    {
        using var bench = new ServiceBench();
        bench.World.Spawn(new PlaytimeTracker());
        bench.World.Step();
        foreach (var seconds in new[] { 61.2f, 0, 0.1f })
        {
            // The second round plays 0 seconds, so its report would show any paused time that
            // leaked in from the first.
            bench.World.Run(seconds);
            bench.World.World.SetPaused(true);
            bench.World.Run(5);
            bench.World.World.SetPaused(false);
        }
        // A pause told twice at once, as by a window that is hidden and loses focus, counts the time played once.
        bench.World.Run(30);
        bench.World.World.SetPaused(true);
        // The first of the two pauses takes the 30 seconds, and the second finds none left and
        // reports 0m : 00s.
        bench.World.World.SetPaused(true);

        Assert.Equal(
            ["PlayTime 1m : 02s", "PlayTime 0m : 00s", "PlayTime 0m : 01s", "PlayTime 0m : 30s", "PlayTime 0m : 00s"],
            bench.Attribution.Select(ServiceBench.Line));
        Assert.Equal("Second: ", bench.Attribution[0].Parameters[0].Name);
    }

    static List<string> Launch(PreferenceStore store, ManualClock clock)
    {
        using var bench = new ServiceBench(platform: new Platform { Preferences = store, Clock = clock });
        bench.World.Spawn(new AnalyticsManager());
        // The client starts in its own time, so the events are read only after the log says that
        // it is available.
        bench.World.World.WaitFor(() => bench.World.Logged().Contains("ANALYTICS APP AVAILABLE"));
        return [.. bench.Reported];
    }
}
