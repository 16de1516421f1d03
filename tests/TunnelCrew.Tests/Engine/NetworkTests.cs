/*
 * Checks downloads against a small server on this machine, and which addresses Browser passes on
 * to the platform. A download runs beside the game's frames, so the tests hold on with WaitFor
 * until it is done and only then read its outcome.
 */
using System.Net;

namespace TunnelCrew.Tests;

public sealed class NetworkTests
{
    [Fact]
    public void A_reply_arrives_while_the_frames_go_on()
    {
        using var game = new TestWorld();
        using var server = LoopbackServer.Replying("héllo");

        using var download = Network.Get(server.Address + "/path?a=b%26c");
        game.World.WaitFor(() => download.IsDone);

        Assert.Equal((true, "héllo", ""), (download.Succeeded, download.Text, download.Error));
        // The escaped ampersand has to arrive as it was sent; unescaped, it would begin another
        // parameter.
        Assert.Equal(["/path?a=b%26c"], server.Requests);
    }

    [Fact]
    public void Every_kind_of_failure_ends_in_an_error_text()
    {
        using var game = new TestWorld();
        using var refusing = LoopbackServer.Replying("busy", HttpStatusCode.ServiceUnavailable);
        using var babbling = LoopbackServer.ReplyingRaw("not http\r\n\r\n");
        using var flooding = LoopbackServer.Replying(new string('x', 2 << 20));
        var gone = LoopbackServer.Silent();
        // Closed at once, which leaves an address where nothing answers any more.
        gone.Dispose();

        // In order: an error status, a reply that is not HTTP, a body of two mebibytes, a closed
        // server, a scheme other than the web's and no address. Text stays empty even where a body
        // did arrive.
        Assert.All([refusing.Address, babbling.Address, flooding.Address, gone.Address, "file:///etc/hosts", ""], address =>
        {
            using var download = Network.Get(address);
            game.World.WaitFor(() => download.IsDone);
            Assert.Equal((false, ""), (download.Succeeded, download.Text));
            Assert.NotEmpty(download.Error);
        });
    }

    [Fact]
    public void A_request_that_is_never_answered_can_be_abandoned()
    {
        using var game = new TestWorld();
        using var server = LoopbackServer.Silent();
        var download = Network.Get(server.Address);
        // The request must have reached the server first, or the test would abandon one that had
        // never set out.
        game.World.WaitFor(() => !server.Requests.IsEmpty);
        Assert.False(download.IsDone);

        download.Dispose();

        // An abandoned download still ends as done, so code that waits for it is not left hanging.
        game.World.WaitFor(() => download.IsDone);
        Assert.False(download.Succeeded);
    }

    [Fact]
    public void The_browser_opens_web_pages_only()
    {
        List<Uri> opened = [];
        // The platform's way of opening a page is replaced by a list, so no browser starts.
        using var game = new TestWorld(new Platform { OpenPage = opened.Add });

        foreach (var address in new[] { "file:///bin/sh", "/bin/sh", "javascript:alert(1)", "--help" })
        {
            Browser.Open(address);
            game.ExpectError("Not a web address");
        }
        Browser.Open("https://example.test/terms");

        Assert.Equal([new Uri("https://example.test/terms")], opened);
    }
}
