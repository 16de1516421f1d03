/*
 * Schedules calls by seconds and by frames on one owner, then checks the frame each ran in.
 */
namespace TunnelCrew.Tests;

public sealed class DelayMethodTests
{
    [Fact]
    public void Delayed_calls_run_each_at_its_own_frame_unless_their_owner_has_gone()
    {
        using var world = new TestWorld();
        var (owner, doomed) = (world.Spawn(new Blank()), world.Spawn(new Blank()));
        List<string> calls = [];
        Action Note(string name) => () => calls.Add($"{name}@{Time.FrameCount}");

        DelayMethod.DelayConstTime(owner, Note("2s"), 2);
        DelayMethod.DelayNumberedFrame(owner, Note("3 frames"), 3);
        DelayMethod.DelayConstTime(owner, Note("-1s"), -1);
        DelayMethod.DelayOneFrame(owner, Note("1 frame"));
        DelayMethod.DelayNumberedFrame(owner, Note("0 frames"), 0);
        DelayMethod.DelayOneFrame(owner, null);
        DelayMethod.DelayConstTime(doomed, Note("orphan"), 1);
        doomed.Entity.Destroy();
        world.Run(3);

        // Two seconds are 120 frames. Zero frames runs at once, while a negative time waits for
        // the next frame, ahead of the call scheduled after it. The null action and the destroyed
        // owner's call leave no trace.
        Assert.Equal(["0 frames@0", "-1s@1", "1 frame@1", "3 frames@3", "2s@120"], calls);
    }
}
