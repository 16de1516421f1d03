/*
 * Drives the analytics, playtime, legal page, ad countdown and remote config services on a
 * ServiceBench, which holds the world they run in and records what they send. A test spawns its
 * service, steps or waits until the service has acted, and compares the recorded events, log lines
 * or preferences. Launch builds a fresh bench for each start, so only the preference store and the
 * clock handed to it carry state from one launch to the next.
 */
namespace TunnelCrew.Tests;

public sealed class PlatformServiceTests
{
    /// <summary>
    /// Whole days since the first launch choose the event: 23.9 hours are still day 0, 47.99 are
    /// day 1, 48 are day 2, and 72 are day 3, for which nothing is sent. A clock set back by 30
    /// hours sends nothing either.
    /// </summary>
    [Theory]
    [InlineData(-30, null)]
    [InlineData(23.9, null)]
    [InlineData(24, "D1_Playtime")]
    [InlineData(47.99, "D1_Playtime")]
    [InlineData(48, "D2_Playtime")]
    [InlineData(72, null)]
    public void A_return_on_the_second_or_third_day_is_reported(double hours, string? report)
    {
        // Neither an unusual culture nor a time zone with a half-hour offset may change the stored
        // date's format or the count of days.
        using var locale = new Locale(Locale.Contrary, "Asia/Kolkata");
        var (store, clock) = (new PreferenceStore(), new ManualClock());
        Assert.Equal(["D0_Playtime"], Launch(store, clock));

        clock.Advance(hours * 3600);
        // SingleOrDefault gives null for no event and throws on two, so a doubled report fails as
        // well.
        Assert.Equal(report, Launch(store, clock).SingleOrDefault());
        // The return must leave the first date alone, or later days would be counted from the
        // wrong launch.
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
        Assert.Equal("long ago", Preferences.GetText("first_open_time"));
    }

    [Fact]
    public void A_launch_on_which_the_client_cannot_start_does_not_count_as_the_first()
    {
        using var folder = new TemporaryFolder();
        // The journal is given the path of an existing folder, which cannot be written as a file,
        // so the client fails to start.
        using var bench = new ServiceBench(platform: new Platform { Analytics = new(new Journal(folder.Path)) });
        bench.World.Spawn(new AnalyticsManager());
        bench.World.World.WaitFor(() => bench.World.Logged(LogLevel.Error).Any());

        bench.World.ExpectError("dependencies: StorageUnavailable");
        // Were the date stored here, the next launch would pass for a return and D0_Playtime would
        // never be sent.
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
            bench.World.Run(seconds);
            bench.World.World.SetPaused(true);
            // Time spent paused must not count: if it did, the next report, after 0 seconds of
            // play, would not be 0m : 00s.
            bench.World.Run(5);
            bench.World.World.SetPaused(false);
        }

        // 61.2 seconds round up to 62, shown as 1m : 02s; 0 stays 0, and 0.1 becomes a full
        // second.
        Assert.Equal(["PlayTime 1m : 02s", "PlayTime 0m : 00s", "PlayTime 0m : 01s"], bench.Attribution.Select(ServiceBench.Line));
        Assert.Equal("Second: ", bench.Attribution[0].Parameters[0].Name);
    }

    [Theory]
    [InlineData(URLType.PrivacyPolicy, "https://legal.example/privacy-policy")]
    [InlineData(URLType.TermsOfUse, "https://legal.example/terms-of-use")]
    public void A_legal_button_opens_its_page_on_the_host_of_the_settings(URLType type, string page)
    {
        using var bench = new ServiceBench(new GameSettings { DefaultWebAddresses = new() { LegalHost = "https://legal.example/" } });
        var button = bench.World.Spawn(new UiCanvas()).Entity.AddChild("Button").Add<UiButton>();
        button.Rect.Stretch();
        button.Entity.Add(new PrivacyPolicyAndTermsOfUse { UrlType = type });
        bench.World.Step();

        Pointer.Press(Screen.Size / 2);
        Pointer.Release(Screen.Size / 2);
        bench.World.Step(2);

        Assert.Equal([page], bench.Pages);
    }

    [Fact]
    public void An_ad_is_due_after_the_first_delay_and_then_each_countdown_counting_only_time_online()
    {
        using var bench = new ServiceBench(new GameSettings { FirstInterDelay = 3, InterstitialCounterSec = 6 });
        var counter = bench.World.Spawn(new InterstitialCounter());
        float UntilReady() => bench.World.RunUntil(() => counter.IsReadyShow);
        // Ten seconds offline are more than the first delay of 3, yet the whole delay must still
        // be ahead once the bench goes online.
        bench.World.Run(10);
        bench.IsOnline = true;
        Assert.Equal(3, UntilReady(), 0.05);

        counter.ResetCounter();
        bench.World.Run(2);
        // AddCounter lengthens the wait: 6 seconds less the 2 that were run, plus 1, leave 5.
        counter.AddCounter(1);
        Assert.Equal(5, UntilReady(), 0.05);
        // The wait is capped at the full countdown, so adding 100 to a counter that has run out
        // gives 6.
        counter.AddCounter(100);
        Assert.Equal(6, UntilReady(), 0.05);
    }

    [Fact]
    public void Remote_values_arrive_only_with_a_fetch_and_outlast_a_later_one_that_fails()
    {
        using var folder = new TemporaryFolder();
        using var disk = DataFolder.Open(folder.Path);
        using var bench = new ServiceBench(platform: disk.Platform);
        var remote = bench.World.Spawn(new RemoteConfigService());
        // Passing null leaves the file as it stands, missing or from the fetch before. The routine
        // is waited for, so the checks that follow see its outcome.
        void Fetch(string? document)
        {
            if (document is not null)
                File.WriteAllText(Path.Combine(folder.Path, "remote-config.json"), document);
            var fetching = remote.StartRoutine(remote.FetchRemoteData());
            bench.World.World.WaitFor(() => !fetching.IsRunning);
        }
        static T Difficulty<T>() => new RemoteDataGlobalDifficulty<T>().GetParameter();

        Fetch(null);
        bench.World.ExpectError("(E0x2). LastFetchStatus: Unavailable");
        Assert.Equal((false, "", 0), (remote.RemoteConfigExist, Difficulty<string>(), Difficulty<int>()));

        Fetch("""{"global_difficulty":4294967298}""");
        // The same document fetched again holds nothing new, which earns a warning but no error.
        Fetch(null);
        Assert.Equal(["Remote Config activation did not apply any new data."], bench.World.Logged(LogLevel.Warning));
        Fetch("{oops");
        bench.World.ExpectError("(E0x2). LastFetchStatus: Malformed");

        Assert.True(remote.RemoteConfigExist);
        // 4294967298 is 2^32 + 2, so as an int only its low 32 bits remain, which are 2. The
        // malformed fetch just before has not displaced the value.
        Assert.Equal(("4294967298", 2, 4294967298f), (Difficulty<string>(), Difficulty<int>(), Difficulty<float>()));
        Assert.False(Difficulty<bool>());
        Assert.Equal("Unsupported type: Int64", Assert.Throws<InvalidOperationException>(() => Difficulty<long>()).Message);
    }

    /// <summary>
    /// Starts the analytics once on the given store and clock, and copies the events out before the
    /// bench is disposed of.
    /// </summary>
    static List<string> Launch(PreferenceStore store, ManualClock clock)
    {
        using var bench = new ServiceBench(platform: new Platform { Preferences = store, Clock = clock });
        bench.World.Spawn(new AnalyticsManager());
        bench.World.World.WaitFor(() => bench.World.Logged().Contains("ANALYTICS APP AVAILABLE"));
        return [.. bench.Reported];
    }
}
