/*
 * Runs one launch of the game world after another on a shared platform and checks what outlives a
 * world. Stored preferences do; components, scene subscribers, the clock and a data asset's run
 * state do not. The other tests cover the dice, which follow from the platform's seed, and the
 * focus, pause and quit notices that components receive. Each world is disposed of before the next
 * is made, because a second one is refused while the first still runs.
 */
namespace TunnelCrew.Tests;

public sealed class WorldTests
{
    [Fact]
    public void A_relaunch_keeps_the_store_and_nothing_else()
    {
        var platform = new Platform();
        var asset = new Subscribable();
        List<string> diary = [];
        using (var first = new TestWorld(platform))
        {
            first.Spawn(new Witness("old", diary) { NotesFrames = true });
            Stage.SceneLoaded += _ => diary.Add("old subscriber");
            asset.Subscriber = "old";
            Preferences.SetInt("Coins", 7);
            first.Step(5);
            Time.Scale = 0;
            Assert.Throws<InvalidOperationException>(() => new World(platform, new AssetRegistry()));
        }
        // Drops what the first world wrote up to and during its disposal, so that any later entry
        // must come from something that survived it.
        diary.Clear();

        using var second = new TestWorld(platform);
        second.Step();

        Assert.Empty(diary);
        Assert.Null(asset.Subscriber);
        // The frame count is 1 and not 6, and the scale of 0 is back at 1, while the 7 coins are
        // still stored.
        Assert.Equal((1, 1f, 7), (Time.FrameCount, Time.Scale, Preferences.GetInt("Coins")));
    }

    [Fact]
    public void The_seed_alone_decides_the_dice()
    {
        static string Throws(int seed)
        {
            using var world = new TestWorld(new Platform { Seed = seed });
            return $"{Dice.Value} {Dice.PointInBall} {Dice.NewGuid()} {string.Concat(Dice.Shuffled("abcdefgh"))}";
        }

        Assert.Equal(Throws(1), Throws(1));
        Assert.NotEqual(Throws(1), Throws(2));
    }

    [Fact]
    public void Running_components_hear_of_focus_and_pause_and_once_of_the_quit()
    {
        using var world = new TestWorld();
        List<string> diary = [];
        world.Spawn(new Witness("on", diary));
        world.Spawn(new Witness("off", diary) { Enabled = false });
        diary.Clear();

        world.World.SetFocus(false);
        world.World.SetPaused(true);
        world.World.SetPaused(false);
        world.World.SetFocus(true);
        world.World.Quit();
        world.World.Quit();

        // The disabled witness adds nothing, and the second Quit adds no second entry.
        Assert.Equal(["on.blur", "on.pause", "on.resume", "on.focus", "on.quit"], diary);
    }

    sealed class Subscribable : DataAsset
    {
        public string? Subscriber { get; set; }

        protected override void ForgetRun() => Subscriber = null;
    }
}
