/*
 * Reports the connection state by asking an address service for the player's public address.
 * CheckInternetConnection either reports Disconnected at once or starts the LookUpAddress routine,
 * which reports Pending, waits for the reply and then reports the outcome. Every report goes
 * through SetConnectionState, which stores the state and raises the event.
 */
namespace TunnelCrew.Game;

public enum InternetConnectionState
{
    Connected,
    Pending,
    Disconnected,
}

/// <summary>The address service's reply.</summary>
public sealed record IPApiResponse(string? Ip);

/// <summary>Finds out, once a launch, whether the player is online and under which public address.</summary>
public sealed class InternetConnectionMonitor : Component
{
    const string Query = "format=json";

    Routine? requestRoutine;
    WebQuery? request;

    /// <summary>The text is the public address when connected, and otherwise empty.</summary>
    public event Action<InternetConnectionState, string>? OnChangeConnectionState;

    /// <summary>What was last reported.</summary>
    public InternetConnectionState InternetConnectionState { get; set; } = InternetConnectionState.Disconnected;

    public void Initialize() => CheckInternetConnection();

    public bool HasInternetReachability() => Network.IsReachable;

    public void CheckInternetConnection()
    {
        var service = SettingsConfiguration.GameSettings.WebAddresses.AddressService;
        if (!HasInternetReachability() || service.Length == 0)
            SetConnectionState(InternetConnectionState.Disconnected);
        else if (requestRoutine is not { IsRunning: true })
            requestRoutine = StartRoutine(LookUpAddress(WithQuery(service)));
    }

    /// <summary>
    /// The component may go while a request is still open; it is null if no lookup was ever made.
    /// </summary>
    protected override void OnDestroyed() => request?.Dispose();

    /// <summary>
    /// A service ending in ?v=4 gets &amp;format=json added, one without a question mark gets
    /// ?format=json, and one that already asks for it is left alone.
    /// </summary>
    static string WithQuery(string service) =>
        service.Contains(Query, StringComparison.Ordinal) ? service : $"{service}{(service.Contains('?') ? '&' : '?')}{Query}";

    /// <summary>
    /// Null means the lookup failed. A readable reply without an address gives an empty text
    /// instead, which still counts as connected.
    /// </summary>
    static string? AddressFrom(WebQuery request)
    {
        // The wait also ends when time runs out, so whether an answer came has to be settled
        // first.
        if (!request.IsAnswered)
            Log.Error("Request ip timed out.");
        else if (!request.Succeeded)
            Log.Error($"Failed to get ip: {request.Error}");
        else if (request.Read<IPApiResponse>() is { } reply)
            return reply.Ip ?? "";
        else
            Log.Error("Failed to get ip: the reply could not be read.");
        return null;
    }

    IEnumerator<Wait> LookUpAddress(string address)
    {
        Log.Message("Sending ip request...");
        request = new WebQuery(address);
        SetConnectionState(InternetConnectionState.Pending);
        // However fast the answer, the services that start after this one must get the chance to listen for it.
        yield return Wait.NextFrame;
        yield return request.Completion;

        var ip = AddressFrom(request);
        request.Dispose();
        SetConnectionState(ip is null ? InternetConnectionState.Disconnected : InternetConnectionState.Connected, ip ?? "");
    }

    void SetConnectionState(InternetConnectionState state, string ip = "")
    {
        // Stored before the event, so that a listener reading the property sees the new state.
        InternetConnectionState = state;
        if (state == InternetConnectionState.Connected)
            Log.Message("InternetConnectionState.Connected");
        OnChangeConnectionState?.Invoke(state, ip);
    }
}
