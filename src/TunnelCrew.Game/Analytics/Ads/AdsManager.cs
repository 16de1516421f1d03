/*
 * Passes two requests, to show an app-open ad and to take down the banner, from static methods to
 * whoever has subscribed, and finds the ad keys by asset name. With no subscriber a request does
 * nothing.
 */
namespace TunnelCrew.Game;

/// <summary>The socket into which an ad client would plug. None does, so the player sees no ads.</summary>
public sealed class AdsManager : ServiceScopeBase<AdsManager>
{
    public const string AndroidAssetName = "AdsData/AdsKeyDataAndroid";
    public const string IOSAssetName = "AdsData/AdsKeyDataIOS";

    public static event Action? OnAppOpen { add => Shared.AppOpen += value; remove => Shared.AppOpen -= value; }

    public static event Action? OnDestroyBanner { add => Shared.DestroyBanner += value; remove => Shared.DestroyBanner -= value; }

    public AdsData? AdsDataAndroid => World.Current.Assets.Find<AdsData>(AndroidAssetName);

    public AdsData? AdsDataIOS => World.Current.Assets.Find<AdsData>(IOSAssetName);

    public GameProgressionService GameProgressionService => GameProgressionService.Current;

    public ApplicationService ApplicationService => ApplicationService.Current;

    /// <summary>
    /// The delegates live in a per-run object and not in static fields, so that subscribers from
    /// one world are not carried into the next.
    /// </summary>
    static Signals Shared => PerRun<Signals>.Value;

    public static void ShowAppOpenAds() => Shared.AppOpen?.Invoke();

    public static void DestroyBannerAds() => Shared.DestroyBanner?.Invoke();

    sealed class Signals
    {
        public Action? AppOpen;
        public Action? DestroyBanner;
    }
}
