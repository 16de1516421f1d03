/*
 * Checks three parts of the ads code without a real ad: the loading of platform keys, the static
 * signals, and the countdown to the next interstitial. Each test builds its own world, and the
 * signal test builds two in a row to show that static listeners do not outlive the first.
 */
namespace TunnelCrew.Tests;

public sealed class AdsShellTests
{
    [Fact]
    public void The_keys_of_a_platform_are_loaded_once_and_missing_ones_are_no_error()
    {
        var loads = 0;
        // The counter in the key tells loads apart: a second load would read "load 2".
        var assets = new AssetRegistry().Add("AdsData/AdsKeyDataAndroid", () => new AdsData { AdsKey = $"load {++loads}" });
        using var game = new TestWorld(assets: assets);
        var ads = game.Spawn(new AdsManager());

        Assert.Equal(("load 1", "load 1"), (ads.AdsDataAndroid?.AdsKey, ads.AdsDataAndroid?.AdsKey));
        Assert.Null(ads.AdsDataIOS);
    }

    [Fact]
    public void Each_signal_reaches_its_own_listeners_and_none_of_an_earlier_launch()
    {
        List<string> heard = [];
        using (new TestWorld())
        {
            AdsManager.OnAppOpen += () => heard.Add("open");
            AdsManager.OnDestroyBanner += () => heard.Add("banner");
            AdsManager.DestroyBannerAds();
            AdsManager.ShowAppOpenAds();
        }
        using (new TestWorld())
            AdsManager.ShowAppOpenAds();

        // The second world's signal adds nothing, and the order is that of the calls rather than
        // of the subscriptions.
        Assert.Equal(["banner", "open"], heard);
    }

    [Fact]
    public void An_ad_is_due_after_the_first_delay_and_then_each_countdown_counting_only_time_online()
    {
        using var bench = new ServiceBench(new GameSettings { FirstInterDelay = 3, InterstitialCounterSec = 6 });
        var counter = bench.World.Spawn(new InterstitialCounter());
        float UntilReady() => bench.World.RunUntil(() => counter.IsReadyShow);
        // These ten seconds pass offline, and the whole first delay of 3 is still due afterwards.
        bench.World.Run(10);
        bench.IsOnline = true;
        Assert.Equal(3, UntilReady(), 0.05);

        counter.ResetCounter();
        bench.World.Run(2);
        // After 2 of the 6 seconds 4 are left, and adding 1 makes 5.
        counter.AddCounter(1);
        Assert.Equal(5, UntilReady(), 0.05);
        // The added time is capped at one full countdown, so 100 gives 6.
        counter.AddCounter(100);
        Assert.Equal(6, UntilReady(), 0.05);
    }
}
