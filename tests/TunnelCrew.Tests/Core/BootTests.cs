/*
 * Runs the boot scene, the loading bar and the frame rate counter on simulated time. The scene
 * test builds its own Boot and Main scenes in a registry and counts the loads of Main, with and
 * without a splash in front. The other two step a world by set amounts and compare the bar's
 * value, or the log and the report made at quit, with worked figures.
 */
namespace TunnelCrew.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(true, 2.25f)]
    [InlineData(false, 0)]
    public void The_main_scene_is_loaded_once_after_any_splash_and_the_boot_scene_leaves_soon_after(bool hasSplash, float seconds)
    {
        var mainLoads = 0;
        using var bench = new ServiceBench(assets: new AssetRegistry().AddScene("Main", _ => mainLoads++).AddScene("Boot", _ =>
        {
            var root = new Entity("Splash");
            root.AddChild("Loader").Add(new LoadingSceneController { SceneToLoad = "Main" });
            if (hasSplash)
                root.Add(Splash(root));
        }));
        var boot = Stage.LoadNow("Boot");

        Assert.InRange(bench.World.RunUntil(() => mainLoads > 0), seconds, seconds + 0.25f);
        // By now the splash has faded out with its images filled; without a splash there are no
        // images and this passes over nothing.
        Assert.All(Stage.FindAll<UiImage>(), image => Assert.Equal((0f, 1f), (image.Color.A, image.FillAmount)));
        // Asking again while the first load is under way must not load Main twice; the three
        // seconds run below give a late second load time to show.
        Stage.Find<LoadingSceneController>()!.LoadScene().Forget();
        // The boot scene goes one second and ten frames, at 60 a second, after Main has loaded.
        Assert.InRange(bench.World.RunUntil(() => !boot.IsLoaded), 1 + 10 / 60f, 1.25f);
        bench.World.Run(3);

        Assert.Equal(1, mainLoads);
        Assert.Equal(hasSplash ? 2 : 0, bench.Motor.Played.Count);
    }

    [Theory]
    [InlineData(0.5f, 0, 1, 0.5f)]
    [InlineData(2, 0, 1, 1)]
    [InlineData(0.5f, 0.2f, 0.6f, 0.4f)]
    public void The_bar_glides_to_its_share(float progress, float begin, float end, float expected)
    {
        using var world = new TestWorld();
        var bar = world.Build(entity => entity.Add(new ProgressBar { Filler = entity.Add<UiSlider>() }));

        bar.UpdateProgress(progress, begin, end);
        world.Run(0.1f);
        // Halfway after 0.1 seconds means an even glide of 0.2 seconds. The target is begin +
        // progress * (end - begin), so 0.2 + 0.5 * 0.4 = 0.4, and a progress of 2 still stops at
        // 1.
        Assert.Equal(expected / 2, bar.Filler.Value, 0.001);
        world.Run(0.15f);
        Assert.Equal(expected, bar.Filler.Value, 0.001);
    }

    [Theory]
    [InlineData(new int[0], null)]
    [InlineData(new[] { 59, 60 }, "average_fps 60")]
    [InlineData(new[] { 58, 59 }, "average_fps 58")]
    public void The_frame_rate_is_sampled_every_ten_seconds_and_its_mean_reported_at_quit(int[] rates, string? report)
    {
        using var bench = new ServiceBench();
        bench.AddApplication();
        bench.World.World.Step(0);
        // A craft is often waited out without touching a key, and the desktop loop keeps the screen lit only when asked.
        Assert.True(bench.World.World.KeepsScreenAwake);
        foreach (var rate in rates)
        {
            bench.World.FrameSeconds = 1f / rate;
            // Slightly over ten seconds, so that each rate yields one sample before the next
            // begins.
            bench.World.Run(10.1f);
        }
        bench.World.World.Quit();

        var samples = bench.World.Logged().Where(line => line.Contains("FPS "));
        Assert.Equal(rates.Select(rate => $"[FPSCounter] FPS Updated: {rate}"), samples);
        // A mean on the half goes to the even number: 59.5 is reported as 60 but 58.5 as 58. With
        // no samples there is no report, and a second report would make this throw.
        Assert.Equal(report, bench.Reported.SingleOrDefault());
    }

    /// <summary>
    /// All seven parts carry an image, though four fields keep only its rectangle, so the fade
    /// check over all images covers them too.
    /// </summary>
    static LoadingController Splash(Entity root) => new()
    {
        LogoTextImage = root.AddChild("Name").Add<UiImage>(),
        Background = root.AddChild("Background").Add<UiImage>(),
        ShapeImage = root.AddChild("Emblem").Add<UiImage>(),
        LeftImage = root.AddChild("Left").Add<UiImage>().Rect,
        RightImage = root.AddChild("Right").Add<UiImage>().Rect,
        UpImage = root.AddChild("Up").Add<UiImage>().Rect,
        DownImage = root.AddChild("Down").Add<UiImage>().Rect,
    };
}
