/*
 * Follows the connection monitor from its first check to its verdict, and the offline notice from
 * appearing to leaving. The lookup tests use Check to spawn a monitor against a local server and
 * collect its state changes in heard. The notice test needs no server: it only switches the
 * bench's network on and off.
 */
using System.Net;

namespace TunnelCrew.Tests;

public sealed class ConnectionTests : IDisposable
{
    readonly ServiceBench bench = new() { IsOnline = true };
    readonly List<string> heard = [];

    TestWorld World => bench.World;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// A readable object counts as connected even without an address, while a bad status or a body
    /// of the wrong shape ends disconnected with its own error.
    /// </summary>
    [Theory]
    [InlineData("""{"ip":"203.0.113.9","more":1}""", HttpStatusCode.OK, "Connected 203.0.113.9", null)]
    [InlineData("{}", HttpStatusCode.OK, "Connected ", null)]
    [InlineData("{}", HttpStatusCode.ServiceUnavailable, "Disconnected ", "Failed to get ip: HTTP 503")]
    [InlineData("<html>", HttpStatusCode.OK, "Disconnected ", "could not be read")]
    [InlineData("null", HttpStatusCode.OK, "Disconnected ", "could not be read")]
    [InlineData("""{"ip":[]}""", HttpStatusCode.OK, "Disconnected ", "could not be read")]
    public void The_lookup_ends_in_exactly_one_verdict(string body, HttpStatusCode status, string verdict, string? error)
    {
        using var server = LoopbackServer.Replying(body, status);
        // Asks once more on top of the check that starts by itself; still only one request and one
        // pending state may follow.
        Check(server.Address).CheckInternetConnection();
        World.World.WaitFor(() => heard.Count > 1);
        // Runs past the ten-second limit, so that a timeout still pending after the answer would
        // show up as an extra verdict.
        World.Run(11);

        Assert.Equal(["Pending ", verdict], heard);
        Assert.Equal(["/?format=json"], server.Requests);
        Assert.Equal(error is null, World.Logged().Contains("InternetConnectionState.Connected"));
        if (error is not null)
            World.ExpectError(error);
    }

    [Fact]
    public void A_service_that_never_answers_is_given_ten_seconds()
    {
        using var server = LoopbackServer.Silent();
        Check(server.Address);

        Assert.Equal(10, World.RunUntil(() => heard.Count > 1), 0.05);
        Assert.Equal("Disconnected ", heard[1]);
        World.ExpectError("Request ip timed out.");
    }

    /// <summary>
    /// Either lack is enough: no network with a service set, or a network with no service. The
    /// verdict then comes without a pending state or a log entry.
    /// </summary>
    [Theory]
    [InlineData(false, "http://127.0.0.1:9")]
    [InlineData(true, "")]
    public void Offline_or_without_a_service_nothing_is_sent(bool isOnline, string service)
    {
        bench.IsOnline = isOnline;
        Check(service);
        World.Run(1);

        Assert.Equal(["Disconnected "], heard);
        Assert.Empty(World.Logged());
    }

    [Fact]
    public void The_notice_comes_up_at_a_check_only_while_offline_and_leaves_when_the_network_is_back()
    {
        var notice = new Entity("Notice");
        World.Spawn(new InternetConnectController { NoConnectionObject = notice });
        // Lets the controller run a step before the static check is called.
        World.Step();
        // Not even for a moment while online.
        InternetConnectController.CheckInternetConnection();
        Assert.False(notice.IsActive);
        bench.IsOnline = false;
        // Losing the network does not raise the notice by itself; it takes a check.
        World.Run(1);
        Assert.False(notice.IsActive);

        InternetConnectController.CheckInternetConnection();
        World.Run(5);
        // Five seconds on, the notice is still up and has settled at full size.
        Assert.Equal((true, Vector3.One), (notice.IsActive, notice.Transform.LocalScale));

        bench.IsOnline = true;
        // It goes without another check, after a closing of 0.4 seconds.
        Assert.Equal(0.4, World.RunUntil(() => !notice.IsActive), 0.05);
    }

    InternetConnectionMonitor Check(string service)
    {
        SettingsConfiguration.GameSettings.WebAddresses = new() { AddressService = service };
        var monitor = World.Spawn(new InternetConnectionMonitor());
        // Attached before ApplicationService is added, so that the first state change is not
        // missed.
        monitor.OnChangeConnectionState += (state, ip) => heard.Add($"{state} {ip}");
        monitor.Entity.Add<ApplicationService>();
        return monitor;
    }
}
