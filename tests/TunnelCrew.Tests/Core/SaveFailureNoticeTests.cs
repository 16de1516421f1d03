/*
 * Checks the notice that SaveFailureController shows while preferences cannot be written. The
 * store lives in a BreakableSaveFolder, which the test breaks and mends between changes to a
 * preference. The world is disposed before the folder because its platform uses the folder's
 * store.
 */
namespace TunnelCrew.Tests;

public sealed class SaveFailureNoticeTests : IDisposable
{
    readonly BreakableSaveFolder save = new();
    readonly TestWorld world;
    readonly Entity notice;

    public SaveFailureNoticeTests()
    {
        world = new TestWorld(new Platform { Preferences = save.Store });
        notice = new Entity("Notice");
        world.Spawn(new SaveFailureController { NoticeObject = notice });
    }

    public void Dispose()
    {
        world.Dispose();
        save.Dispose();
    }

    [Fact]
    public void The_notice_is_up_while_progress_cannot_be_saved_and_leaves_once_it_can()
    {
        world.Step();
        Assert.False(notice.IsActive);
        save.Break();
        Preferences.SetInt("coins", 1);
        world.Run(1);
        world.ExpectError("Progress cannot be saved");
        // Full scale shows that the notice has finished appearing within the second, not merely
        // that it is active.
        Assert.Equal((true, Vector3.One), (notice.IsActive, notice.Transform.LocalScale));

        // The next try, within 0.4 s, saves; then the notice pops out in 0.4 s.
        save.Mend();
        // The lower bound is the pop-out alone; the upper one is 0.4 + 0.4 with 0.1 to spare.
        Assert.InRange(world.RunUntil(() => !notice.IsActive, limit: 2), 0.4, 0.9);
        Assert.Contains("\"coins\": 1", File.ReadAllText(save.Path), StringComparison.Ordinal);
        Preferences.SetInt("coins", 2);
        world.Run(1);
        Assert.False(notice.IsActive);
    }

    [Fact]
    public void A_store_that_saves_never_shows_the_notice()
    {
        var wasShown = false;
        // Looks after every step, so a notice that flashed up and left between two saves is caught
        // too.
        world.Stepped += () => wasShown |= notice.IsActive;
        for (var coins = 1; coins <= 3; coins++)
        {
            Preferences.SetInt("coins", coins);
            world.Run(0.5f);
        }

        Assert.Contains("\"coins\": 3", File.ReadAllText(save.Path), StringComparison.Ordinal);
        Assert.False(wasShown);
    }
}
