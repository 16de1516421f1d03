/*
 * Checks the analytics, attribution and remote config clients against files in a temporary data
 * folder. Events sent are read back as JSON lines, and remote values are fed in by writing
 * remote-config.json before a fetch. The clients are reached through their static Current, so the
 * constructor first opens the folder and builds the world on its platform.
 */
namespace TunnelCrew.Tests;

public sealed class ServiceClientTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly DataFolder data;
    readonly TestWorld game;

    public ServiceClientTests()
    {
        data = DataFolder.Open(folder.Path);
        game = new TestWorld(data.Platform);
    }

    /// <summary>
    /// Goes in the reverse order of the constructor, so the folder is deleted only after the world
    /// and the data folder that use it are closed.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Each_event_is_one_json_line_with_its_parameters_in_order_and_typed()
    {
        // JSON has no number for NaN, so it is written as text and the type field keeps it a
        // double.
        AnalyticsClient.Current.Send("dig", new("z", "7\n"), new("a", 7), new("m", double.NaN));
        // This switch belongs to analytics alone: "unwanted" is dropped, while attribution goes on
        // writing.
        AnalyticsClient.Current.IsCollecting = false;
        AnalyticsClient.Current.Send("unwanted");
        AttributionClient.Current.Send("rest", []);
        AttributionClient.Current.Send("dig", [new("z", "7")]);

        Assert.Equal(
            """{"time":"2030-03-04T09:00:00Z","name":"dig","parameters":[{"name":"z","type":"text","value":"7\n"},"""
            + """{"name":"a","type":"integer","value":7},{"name":"m","type":"double","value":"NaN"}]}""",
            Assert.Single(File.ReadAllLines(folder["analytics.jsonl"])));
        Assert.Equal(
            [
                """{"time":"2030-03-04T09:00:00Z","name":"rest","parameters":[]}""",
                """{"time":"2030-03-04T09:00:00Z","name":"dig","parameters":[{"name":"z","type":"text","value":"7"}]}""",
            ],
            File.ReadAllLines(folder["attribution.jsonl"]));
    }

    [Fact]
    public void Remote_values_change_only_when_a_good_fetch_is_activated()
    {
        var client = RemoteConfigClient.Current;
        Assert.Equal(FetchStatus.Unavailable, Fetch(null));

        Assert.Equal(FetchStatus.Success, Fetch("""{"hard": true, "scale": 1.5, "big": "4294967297"}"""));
        Assert.Empty(client.Values);
        Assert.True(Activate());
        // The value of big is one more than 2 to the power 32 and arrives as text, so it shows
        // both the conversion and that nothing is cut to 32 bits.
        Assert.Equal((true, 1.5, 4294967297), (client.Values["hard"].AsBool, client.Values["scale"].AsDouble, client.Values["big"].AsLong));
        Assert.Equal("", client.Values.GetValueOrDefault("missing").Text);

        // Within the cache hour the last good fetch counts as the answer, so the new document is
        // not taken up and there is nothing to activate.
        Assert.Equal(FetchStatus.Success, Fetch("""{"cached": 1}""", cacheHours: 1));
        Assert.False(Activate());
        Assert.Equal(FetchStatus.Malformed, Fetch("[]"));
        Assert.False(Activate());
        Assert.Equal(3, client.Values.Count);

        // A clock that is put back does not make the last good fetch look younger than it is.
        Assert.Equal(FetchStatus.Success, Fetch("""{"hard": false}"""));
        ((ManualClock)game.World.Platform.Clock).Advance(-2 * 3600);
        // The age now comes out as minus two hours, which is below the limit of one. It must count
        // as expired, or the old document would be kept.
        Assert.Equal(FetchStatus.Success, Fetch("""{"cached": 1}""", cacheHours: 1));
        Assert.True(Activate());
        Assert.Equal(["cached"], client.Values.Keys);

        bool Activate() => client.Activate().Result;

        FetchStatus Fetch(string? document, int cacheHours = 0)
        {
            if (document is not null)
                File.WriteAllText(folder["remote-config.json"], document);
            var fetch = client.Fetch(TimeSpan.FromHours(cacheHours));
            // The frames played while waiting add no time, so the age of a fetch changes only
            // where the test moves the clock.
            game.World.WaitFor(() => fetch.IsCompleted);
            return client.LastFetchStatus;
        }
    }
}
