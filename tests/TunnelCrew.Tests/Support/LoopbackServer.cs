using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TunnelCrew.Tests;

/// <summary>A real HTTP server on this machine that gives every request the same reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly string? reply;

    LoopbackServer(string? reply)
    {
        this.reply = reply;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>The path and query of each request, as they were sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static LoopbackServer Replying(string body, HttpStatusCode status = HttpStatusCode.OK) => ReplyingRaw(
        $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

    public static LoopbackServer ReplyingRaw(string reply) => new(reply);

    /// <summary>Takes requests and never answers them.</summary>
    public static LoopbackServer Silent() => new(null);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        var requestLine = await reader.ReadLineAsync(closing.Token);
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync(closing.Token)))
            continue;
        Requests.Enqueue(requestLine!.Split(' ')[1]);

        if (reply is null)
            await Task.Delay(Timeout.Infinite, closing.Token);
        else
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), closing.Token);
    }
}
