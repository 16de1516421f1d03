namespace TunnelCrew.Game;

/// <summary>The keys under which an ad client would know the game on one kind of phone.</summary>
public sealed class AdsData : DataAsset
{
    public string AdsKey { get; init; } = "";

    public string BannerKey { get; init; } = "";

    public string IntersitialKey { get; init; } = "";

    public string RewardedKey { get; init; } = "";

    public string AppOpenKey { get; init; } = "";
}
