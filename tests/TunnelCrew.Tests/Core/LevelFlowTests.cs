/*
 * Drives the launch and the change of levels on a ServiceBench whose scenes hold at most one
 * holder entity, so that the order of loads, unloads and covering can be checked by itself. The
 * constructor builds the loading panel, spawns the menu, game, progression and scene services, and
 * hooks handlers that write each scene event into traffic, marked " covered" while the panel's
 * alpha is exactly 1. Tests let the launch finish, act on progression or scenes, and compare the
 * traffic that follows. Settle clears that shared list, runs five seconds and returns it.
 */
namespace TunnelCrew.Tests;

/// <summary>Launching and changing levels, with levels that hold nothing but their holders.</summary>
public sealed class LevelFlowTests : IDisposable
{
    readonly List<string> traffic = [];
    readonly ServiceBench bench;
    readonly UILoadingPanel curtain;
    readonly UiSlider bar;
    readonly SceneService scenes;
    readonly GameProgressionService progression;

    public LevelFlowTests()
    {
        bench = new ServiceBench(assets: new AssetRegistry()
            .Add("SceneSettings", () => new SceneSettings { GameScene = "Scenes/Game.scene", PrefabLevelScene = "Empty" })
            .AddScene("Scenes/Game.scene", _ => { })
            .AddScene("Empty", _ => { })
            .AddScene("Scenes/Prison.scene", _ => new Entity("Prison").Add<Holder>())
            .AddScene("Scenes/Heist.scene", _ => new Entity("Heist").Add<Holder>()));
        // The slider, group and fade are already on their entities when the panel is added last.
        // ProgressBar is read straight after, though nothing here assigns it, so the panel has to
        // find it by then.
        curtain = World.Build(entity =>
        {
            var child = entity.AddChild("Bar");
            child.Add(new ProgressBar { Filler = child.Add<UiSlider>() });
            entity.Add<UiGroup>();
            entity.Add<UIFadeExtension>();
            return entity.Add<UILoadingPanel>();
        });
        bar = curtain.ProgressBar!.Filler;

        // One level names its scene by full path and the other by bare name, and both must be
        // found. ActiveScenes later lists the heist as it is written here.
        LevelHolder[] levels =
        [
            new SceneLevel { LevelType = LevelType.PrisonLevel, Scene = "Scenes/Prison.scene" },
            new SceneLevel { LevelType = LevelType.HeistLevel, Scene = "Heist" },
        ];
        World.Spawn(new MenuService());
        World.Spawn(new GameService());
        progression = World.Spawn(new GameProgressionService { LevelData = new LevelData { Levels = levels } });
        scenes = World.Spawn(new SceneService());
        // Hooked up before any test runs the world, so the launch's own "game" and "+Game" are
        // recorded too.
        scenes.OnGameSceneLoaded += _ => traffic.Add("game");
        scenes.OnSceneLoaded += scene => traffic.Add($"+{scene.Name}{(curtain.CanvasGroup!.Alpha == 1 ? " covered" : "")}");
        scenes.OnSceneUnLoaded += scene => traffic.Add($"-{scene.Name}{(curtain.CanvasGroup!.Alpha == 1 ? " covered" : "")}");
    }

    TestWorld World => bench.World;

    /// <summary>
    /// Read afresh at each use, because a level change puts another holder in place. The cast
    /// throws for a holder of any other type.
    /// </summary>
    Holder CurrentHolder => (Holder)progression.CurrentLevelHolder!;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_launch_loads_the_game_scene_and_then_the_prison_behind_the_panel_which_lingers_for_two_seconds()
    {
        World.RunUntil(() => progression.CurrentLevelHolder is not null);
        Assert.Same(progression.CurrentLevel, CurrentHolder.Level);
        Assert.Same(CurrentHolder, progression.CurrentLevel!.LevelPointer);

        // RunUntil returns the time it took, so the two seconds count from the moment the holder
        // appeared, not from the start of the launch.
        Assert.Equal(2, World.RunUntil(() => curtain.IsClosing), 0.05);
        Assert.Equal(1, bar.Value);
        Assert.Equal(["game", "+Game", "+Prison covered"], traffic);
        Assert.Equal("Prison", Stage.ActiveScene!.Name);
    }

    [Fact]
    public void A_new_level_replaces_the_old_and_a_double_click_loads_it_once()
    {
        Settle();
        progression.LoadGameScene(LevelType.HeistLevel);
        // Three steps leave the first request under way but unfinished, so the second one meets a
        // level that is still loading and is turned away with a log line.
        World.Step(3);
        progression.LoadGameScene(LevelType.HeistLevel);

        // Settle clears the traffic first, so this also shows that the prison was still loaded
        // after those three steps.
        Assert.Equal(["-Prison covered", "+Heist covered"], Settle());
        Assert.Equal(["Scenes/Game.scene", "Heist"], scenes.ActiveScenes);
        Assert.Contains("Heist is already loading!", World.Logged());
    }

    /// <summary>
    /// The panel begins to close 2 s after the holder appears: 1.9 asks just before that and 2.1
    /// just after. Either way the cover must be complete before the prison goes, and the two
    /// seconds start again for the heist.
    /// </summary>
    [Theory]
    [InlineData(1.9f)]
    [InlineData(2.1f)]
    public void A_level_asked_for_as_the_panel_is_leaving_is_covered_for_its_own_full_time(float after)
    {
        World.RunUntil(() => progression.CurrentLevelHolder is not null);
        World.Run(after);
        traffic.Clear();

        progression.LoadGameScene(LevelType.HeistLevel);
        World.RunUntil(() => CurrentHolder.Entity.Name == "Heist");

        Assert.Equal(["-Prison covered", "+Heist covered"], traffic);
        Assert.Equal(2, World.RunUntil(() => curtain.IsClosing), 0.05);
    }

    [Fact]
    public void Reloading_the_game_slot_unloads_from_the_top_down()
    {
        Settle();
        scenes.CleanAndReload();
        // The level goes before the game scene beneath it, and only the game scene comes back. No
        // entry is marked, as the panel is not opaque during this reload.
        Assert.Equal(["-Prison", "-Game", "game", "+Game"], Settle());
    }

    [Fact]
    public void Unloading_a_level_empties_its_slot_and_the_panel_still_goes_away()
    {
        Settle();
        progression.UnloadLevel(progression.CurrentLevel);

        Assert.Equal(["-Prison covered"], Settle());
        Assert.Contains(" is not a valid scene!", World.Logged());
        Assert.True(progression.IsLevelHandlerNull(CurrentHolder));
    }

    [Fact]
    public void A_level_ends_once_and_only_a_win_counts_up()
    {
        Settle();
        CurrentHolder.Enabled = false;
        CurrentHolder.Enabled = true;
        // Two further endings are turned away: the opposite one that the holder asks for inside
        // LevelCompleted, and the failure on the next line.
        CurrentHolder.CompleteLevel(isFail: false);
        CurrentHolder.CompleteLevel(isFail: true);
        Assert.Equal([false], CurrentHolder.Endings);

        // Loading the level again gives a new holder, which can end once more.
        progression.LoadLevel(progression.CurrentLevel);
        Settle();
        CurrentHolder.CompleteLevel(isFail: true);

        // The win is reported with the count before it, 0, and raises it to 1; the loss reports
        // that 1 and leaves it there.
        Assert.Equal(["level_completed 0", "level_failed 1"], bench.Reported);
        Assert.Equal("1", Preferences.GetText("GameLevel_.CurrentLevelNumber"));
        Assert.Single(World.Logged(), "LevelCompleted isFail =>  False");
    }

    [Fact]
    public void A_template_level_appears_once_in_its_own_scene_or_at_once_under_the_service()
    {
        Settle();
        var template = new Template<Component>("Level", entity => entity.Add<PrefabLevelHolder>());
        var staged = new PrefabLevel { LevelType = LevelType.HeistLevel, Prefab = template };
        progression.LoadLevel(staged);
        progression.LoadLevel(staged);
        Settle();
        // One holder exists although the level was loaded twice, and it stands in the scene that
        // PrefabLevelScene names in the settings.
        Assert.Equal("Empty", Assert.Single(Stage.FindAll<PrefabLevelHolder>()).Entity.Scene!.Name);

        progression.UnloadLevel(staged);
        var instant = new GameLevel
        {
            LevelType = LevelType.HeistLevel,
            Prefab = new Template<Component>("Level", entity => entity.Add<InstantHolder>()),
        };
        progression.LoadLevel(instant);
        World.Step();

        Assert.False(staged.SpawnedLevelGO!.IsAlive);
        Assert.Same(progression.Transform, instant.SpawnedLevelGO!.Transform.Parent);
        // Its holder registers while it is being made, and must still be known as this level's, or it could not go.
        progression.UnloadLevel(instant);
        World.Step();
        Assert.False(instant.SpawnedLevelGO.IsAlive);
    }

    List<string> Settle()
    {
        // Five seconds outlast a load, the two-second cover and the fade, which the check on the
        // panel confirms.
        traffic.Clear();
        World.Run(5);
        Assert.False(curtain.IsOpen);
        return traffic;
    }

    sealed class InstantHolder : LevelHolderBase<GameLevel>
    {
        protected override void Init() { }

        protected override void LevelStarted() { }

        protected override void LevelCompleted(bool isFail) { }
    }

    sealed class Holder : LevelHolderBase<SceneLevel>
    {
        public List<bool> Endings { get; } = [];

        protected override void Init() { }

        protected override void LevelStarted() { }

        protected override void LevelCompleted(bool isFail)
        {
            // Recorded before the nested call, so an ending wrongly let through would show as a
            // second entry, and the count check keeps it from recursing further.
            Endings.Add(isFail);
            // As when paying the reward sets off something else that ends the level.
            if (Endings.Count == 1)
                CompleteLevel(!isFail);
        }
    }
}
