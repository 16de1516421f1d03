/*
 * Runs the connection monitor against a local server and checks the address it asks for and the
 * clock that times it out. Check points the settings at the server, spawns the monitor and records
 * each state change in heard, which the tests then compare.
 */
namespace TunnelCrew.Tests;

/// <summary>The one question that the game asks of the address service, and how long it waits for the answer.</summary>
public sealed class AddressRequestTests : IDisposable
{
    readonly ServiceBench bench = new() { IsOnline = true };
    readonly List<string> heard = [];

    TestWorld World => bench.World;

    public void Dispose()
    {
        // The scale is static, so a test that fails while the clock stands still would otherwise
        // freeze the tests after it.
        Time.Scale = 1;
        bench.Dispose();
    }

    /// <summary>
    /// The query is joined with ? or &amp; as the address needs, and is not added again where it is
    /// already present.
    /// </summary>
    [Theory]
    [InlineData("", "/?format=json")]
    [InlineData("/ip", "/ip?format=json")]
    [InlineData("/ip?v=4", "/ip?v=4&format=json")]
    [InlineData("/?format=json", "/?format=json")]
    [InlineData("/ip?v=4&format=json", "/ip?v=4&format=json")]
    public void The_service_is_asked_for_json_once_whatever_query_its_address_already_has(string path, string asked)
    {
        using var server = LoopbackServer.Replying("""{"ip":"203.0.113.9"}""");
        Check(server.Address + path);
        // The first entry is the pending state and the second the verdict, so more than one means
        // that the lookup is over.
        World.World.WaitFor(() => heard.Count > 1);

        Assert.Equal(["Pending ", "Connected 203.0.113.9"], heard);
        Assert.Equal([asked], server.Requests);
    }

    [Fact]
    public void The_ten_seconds_run_on_the_game_s_clock_and_stand_still_while_it_does()
    {
        using var server = LoopbackServer.Silent();
        Time.Scale = 0;
        Check(server.Address);
        World.Run(30);
        Assert.Equal(["Pending "], heard);

        Time.Scale = 1;
        // The full ten seconds are still to come after the frozen 30, which shows that none of
        // those counted.
        Assert.Equal(10, World.RunUntil(() => heard.Count > 1), 0.05);
        Assert.Equal("Disconnected ", heard[1]);
        World.ExpectError("Request ip timed out.");
    }

    void Check(string service)
    {
        // The address is set and the listener attached before ApplicationService joins, so that
        // the pending state is heard too.
        SettingsConfiguration.GameSettings.WebAddresses = new() { AddressService = service };
        var monitor = World.Spawn(new InternetConnectionMonitor());
        monitor.OnChangeConnectionState += (state, ip) => heard.Add($"{state} {ip}");
        monitor.Entity.Add<ApplicationService>();
    }
}
