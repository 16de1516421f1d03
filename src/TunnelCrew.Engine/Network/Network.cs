namespace TunnelCrew.Engine;

/// <summary>The game's way out to the web.</summary>
public static class Network
{
    /// <summary>Whether the machine is on any network. Cheap enough to ask every frame.</summary>
    public static bool IsReachable => World.Current.Platform.IsNetworkReachable();

    /// <summary>Sends an HTTP GET and returns at once; poll the result, and dispose of it.</summary>
    public static Download Get(string address) => new(address);

    /// <summary>The address, if it is a whole http or https one: nothing else is ever fetched or opened.</summary>
    public static Uri? ParseWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
