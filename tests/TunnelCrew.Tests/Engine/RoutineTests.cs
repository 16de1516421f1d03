/*
 * Checks how routines, awaited waits and tweens move through the frames of a TestWorld. Each test
 * starts work on owner, a Blank spawned in the constructor, then steps the world by hand and
 * compares what was noted in diary with the expected order. The test framework builds a new
 * instance for each case, so world, diary and owner start fresh. Most of the work goes through
 * NoteAfter, which adds its note only once its wait has ended.
 */
namespace TunnelCrew.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> diary = [];
    readonly Blank owner;

    public RoutineTests() => owner = world.Spawn(new Blank());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // A frame of 0.04 seconds holds two physics steps of 0.02, hence w.step twice in the
        // diary. Time.Delta reads 0.02 inside a step and 0.04 in the frame phase.
        world.FrameSeconds = 2 * Time.PhysicsStep;
        var witness = world.Spawn(new Witness("w", diary) { NotesFrames = true });
        var deltas = new List<float>();
        witness.In["step"] = witness.In["frame"] = _ => deltas.Add(Time.Delta);
        // Destroying the witness before its first frame does not cut that frame short: it still
        // starts, steps and runs late, and is disabled and destroyed only at the end.
        witness.Entity.Destroy();
        owner.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        owner.Transform.TweenScale(2, 0.01f).OnComplete(() => diary.Add("tween"));
        // Started after the tween yet noted before it, so the order comes from the phases and not
        // from who was first.
        owner.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        diary.Clear();

        world.Step();

        Assert.Equal("w.start w.step w.step w.frame routine tween w.late end w.disabled w.destroyed", string.Join(' ', diary));
        Assert.Equal([0.02f, 0.02f, 0.04f], deltas);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(60)]
    [InlineData(144)]
    public void Physics_steps_fifty_times_a_second_at_any_frame_rate_and_a_hitch_is_clamped(int frameRate)
    {
        var steps = 0;
        world.Spawn(new Witness("w", diary)).In["step"] = _ => steps++;
        world.FrameSeconds = 1f / frameRate;
        world.Run(2);
        Assert.Equal(100, steps);

        // This Step takes seconds, while the TestWorld one counts frames. One frame of 60 seconds
        // would owe 3000 steps, but only 5 are run, which is 0.1 seconds of physics.
        world.World.Step(60);
        Assert.Equal(105, steps);
    }

    [Fact]
    public void A_routine_takes_its_first_step_in_the_call_and_only_a_condition_that_holds_costs_no_frame()
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => true);
            diary.Add($"{Time.FrameCount}");
            // Even a wait of zero seconds gives up the frame, so the count goes from 0 to 1,
            // unlike the condition above that already holds.
            yield return Wait.Seconds(0);
            diary.Add($"{Time.FrameCount}");
            yield return Wait.For(owner.StartRoutine(NoteAfter(Wait.Frames(3), "inner")));
            yield return Wait.Seconds(1);
            diary.Add($"{Time.FrameCount}");
        }

        var routine = owner.StartRoutine(Steps());
        Assert.Equal(["0"], diary);
        world.RunUntil(() => !routine.IsRunning);

        Assert.Equal(["0", "1", "inner"], diary[..3]);
        // One frame, three for the inner routine and sixty for the second make 64; one more is
        // allowed for the outer routine to see that the inner has ended.
        Assert.InRange(int.Parse(diary[3], System.Globalization.CultureInfo.InvariantCulture), 64, 65);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_wait_of_a_second_ends_on_the_frame_that_completes_the_second_at_any_frame_rate(int frameRate)
    {
        // A fraction such as 1/144 is not exact in binary, so the sum of the frames may miss one
        // second by a hair. The wait must still end on frame 144, neither before nor after.
        world.FrameSeconds = 1f / frameRate;
        owner.StartRoutine(NoteAfter(Wait.Seconds(1), "over"));

        world.Step(frameRate - 1);
        Assert.Empty(diary);
        world.Step();
        Assert.Equal(["over"], diary);
    }

    [Fact]
    public void Stopped_time_holds_back_scaled_waits_only()
    {
        Time.Scale = 0;
        owner.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "scaled"));
        owner.StartRoutine(NoteAfter(Wait.UnscaledSeconds(0.5f), "unscaled"));
        world.Run(1);
        Assert.Equal(["unscaled"], diary);
    }

    [Theory]
    [InlineData("stop", "awaited")]
    [InlineData("stop all", "awaited")]
    [InlineData("deactivate and reactivate", "awaited")]
    [InlineData("disable", "routine awaited")]
    [InlineData("destroy", "")]
    public void What_ends_a_wait(string blow, string survivors)
    {
        async Task Await()
        {
            await owner.After(Wait.Seconds(1));
            diary.Add("awaited");
        }

        var routine = owner.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
        Await().Forget();
        switch (blow)
        {
            case "stop": routine.Stop(); break;
            case "stop all": owner.StopAllRoutines(); break;
            case "disable": owner.Enabled = false; break;
            case "destroy": owner.Entity.Destroy(); break;
            // The tuple assigns from left to right, so the entity goes inactive and comes back
            // before any frame is played. That is enough to end the routine, but not the awaited
            // wait.
            default: (owner.Entity.IsActive, owner.Entity.IsActive) = (false, true); break;
        }
        world.Run(2);

        Assert.Equal(survivors, string.Join(' ', diary));
    }

    [Fact]
    public void A_routine_is_refused_on_an_inactive_entity()
    {
        owner.Entity.IsActive = false;
        // A routine that has finished is not running either, so the empty diary is what shows that
        // this one never ran.
        Assert.False(owner.StartRoutine(NoteAfter(Wait.Frames(0), "ran")).IsRunning);
        Assert.Empty(diary);
        world.ExpectError("inactive");
    }

    [Fact]
    public void Work_from_another_thread_is_taken_up_on_the_main_one_inside_a_frame()
    {
        var elsewhere = new TaskCompletionSource();
        int? resumedOn = null;
        async Task Await()
        {
            await elsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        world.Spawn(new Witness("w", diary)).In["start"] = _ => Await().Forget();
        world.Step();
        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        // Once the worker has ended, SetResult has returned. A continuation run inside that call
        // would have set resumedOn by now, on the wrong thread.
        worker.Join();
        Assert.Null(resumedOn);

        world.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void A_failing_routine_or_task_is_logged_once_and_the_others_go_on()
    {
        async Task Fail()
        {
            await owner.After(Wait.NextFrame);
            throw new InvalidOperationException("Task snapped.");
        }

        // The first check happens inside StartRoutine at frame 0 and must pass quietly, so that
        // the exception comes out of a frame and not out of the call.
        static bool Snap() => Time.FrameCount > 0 ? throw new InvalidOperationException("Routine snapped.") : false;

        owner.StartRoutine(NoteAfter(Wait.Until(Snap), "broken"));
        Fail().Forget();
        owner.StartRoutine(NoteAfter(Wait.NextFrame, "sound"));
        world.Step(3);

        Assert.Equal(["sound"], diary);
        world.ExpectError("Routine snapped.");
        world.ExpectError("Task snapped.");
    }

    IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        diary.Add(note);
    }
}
