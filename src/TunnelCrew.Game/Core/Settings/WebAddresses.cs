namespace TunnelCrew.Game;

/// <summary>Where the game reaches out to. An empty address switches its feature off.</summary>
public sealed record WebAddresses
{
    /// <summary>A service that tells the caller its public address; it is asked with the query "format=json".</summary>
    public string AddressService { get; init; } = "";

    /// <summary>The scheme and host of a service that tells the time at a public address.</summary>
    public string TimeService { get; init; } = "";

    /// <summary>The scheme and host of the site with the privacy policy and the terms of use.</summary>
    public string LegalHost { get; init; } = "";
}
