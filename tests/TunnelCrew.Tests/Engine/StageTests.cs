/*
 * Checks how scenes load, own their entities and unload, using one small scene whose builder is
 * registered in the constructor. Its Warden carries a Witness that writes each phase to diary and
 * spawns an Inmate when enabled and again at start, collected in spawned. The tests compare both
 * lists after the load or unload has run its frames.
 */
namespace TunnelCrew.Tests;

public sealed class StageTests : IDisposable
{
    const string Yard = "Scenes/Yard.scene";

    readonly List<string> diary = [];
    readonly TestWorld world;
    readonly List<Entity> spawned = [];

    public StageTests() => world = new TestWorld(assets: new AssetRegistry().AddScene(Yard, _ =>
    {
        var warden = new Entity("Warden") { Tag = "Staff" }.Add(new Witness("warden", diary));
        warden.In["enabled"] = warden.In["start"] = _ => spawned.Add(new Entity("Inmate"));
    }));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Yard)]
    [InlineData("Yard")]
    public void A_scene_loads_beside_the_others_over_some_frames_and_owns_what_it_spawns_while_coming_up(string name)
    {
        var home = Stage.ActiveScene;
        Stage.SceneLoaded += scene => diary.Add($"{scene.Name}.loaded");

        var load = Stage.Load(name);
        var yard = Stage.FindScene(name)!;
        world.Step();
        Assert.False(yard.IsLoaded);
        Assert.InRange(load.Progress, 0.01, 0.99);
        world.RunUntil(() => load.IsDone);

        Assert.Equal(["warden.created", "warden.enabled", "Yard.loaded", "warden.start"], diary);
        // Both Inmates belong to the yard although home was the active scene, since they were made
        // while the yard was coming up. An entity made later goes to the active scene.
        Assert.Equal([yard, yard], spawned.Select(entity => entity.Scene));
        Assert.Same(home, Stage.ActiveScene);
        Assert.Same(home, new Entity("Latecomer").Scene);
        Assert.Equal("Warden", Assert.Single(Stage.FindTagged("Staff")).Name);
    }

    [Fact]
    public void Unloading_takes_everything_of_the_scene_but_what_is_kept_and_the_pool_skips_its_dead()
    {
        var spark = new Template<Blank>("Spark", entity => entity.Add<Blank>());
        // Making the yard active puts the pooled spark into it, so the unload kills an entity that
        // still rests in the pool.
        var yard = Stage.ActiveScene = Stage.LoadNow(Yard);
        var resting = Pool.Spawn(spark);
        Pool.Despawn(resting.Entity);
        // The first Inmate is made in the enabled phase, so it is there as soon as LoadNow
        // returns. Its child is kept although the parent dies with the scene.
        var keepsake = spawned[0].AddChild("Keepsake");
        Stage.KeepAcrossScenes(keepsake);
        Stage.SceneUnloaded += scene => diary.Add($"{scene.Name}.unloaded");
        // What a farewell sets loose lands at the top of the closing scene, and must go with it.
        Entity? dropped = null;
        Stage.FindNamed("Warden")!.Get<Witness>().In["destroyed"] = self =>
            (dropped = self.Entity.AddChild("Dropped")).Transform.SetParent(null);

        var unload = Stage.Unload(yard);
        world.RunUntil(() => unload.IsDone);

        Assert.Equal(["warden.disabled", "warden.destroyed", "Yard.unloaded"], diary[^3..]);
        Assert.False(spawned[0].IsAlive || dropped!.IsAlive);
        Assert.Same(keepsake, Stage.FindNamed("Keepsake"));
        Assert.Equal("Test", Stage.ActiveScene!.Name);
        Assert.Null(Stage.FindScene(Yard));
        // The only spark in the pool died with the yard, so the pool has to pass it over and hand
        // out a living one.
        Assert.True(Pool.Spawn(spark).IsAlive);
    }

    [Fact]
    public void A_scene_that_is_unloaded_on_its_way_in_never_appears()
    {
        Stage.Load(Yard);
        Stage.Unload(Stage.FindScene(Yard)!);
        // Ten frames give the cancelled load time to come up after all, in which case the warden
        // would have written to diary.
        world.Step(10);

        Assert.Empty(diary);
        Assert.Throws<ArgumentException>(() => Stage.Load("Nowhere"));
    }
}
