namespace TunnelCrew.Engine;

/// <summary>An HTTP GET that runs in the background. Disposing of it abandons a request that is still in flight.</summary>
public sealed class Download : IDisposable
{
    /// <summary>The game only asks for small records, so anything longer is not the reply it wanted.</summary>
    const int LongestReply = 1 << 20;

    static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));

    readonly CancellationTokenSource abandonment = new();
    readonly Task<(string Text, string? Error)> reply;

    internal Download(string address) => reply = Task.Run(() => Fetch(address, abandonment.Token));

    public bool IsDone => reply.IsCompleted;

    public bool Succeeded => IsDone && reply.Result.Error is null;

    /// <summary>The body of a successful reply; otherwise empty.</summary>
    public string Text => IsDone ? reply.Result.Text : "";

    /// <summary>Why the request failed; otherwise empty.</summary>
    public string Error => IsDone ? reply.Result.Error ?? "" : "";

    public void Dispose() => _ = abandonment.CancelAsync();

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = LongestReply };

    static async Task<(string Text, string? Error)> Fetch(string address, CancellationToken abandoned)
    {
        if (Network.ParseWebAddress(address) is not { } uri)
            return ("", $"Not a web address: {address}");
        try
        {
            using var response = await (uri.IsLoopback ? Local : Remote).Value.GetAsync(uri, abandoned);
            return response.IsSuccessStatusCode
                ? (await response.Content.ReadAsStringAsync(abandoned), null)
                : ("", $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            // Whatever a stranger's server does, to the game it is a request that failed.
            return ("", failure.Message);
        }
    }
}
