/*
 * Checks easing curves, single tweens and sequences by running a test world for a set time and
 * reading the transform of one prop. Each case gets its own world and prop from the field
 * initializer and the constructor. Frames last 0.05 seconds, so most checks fall on a whole number
 * of frames, and values in mid-flight can be worked out by hand. Linear easing is set wherever
 * such a value depends on it. Tweens.Count shows whether finished or killed tweens are really
 * gone.
 */
namespace TunnelCrew.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new() { FrameSeconds = 0.05f };
    readonly Blank prop;

    public TweenTests() => prop = world.Spawn(new Blank());

    Transform Thing => prop.Transform;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Ease.InSine, 0.25f, 0.07612f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.01563f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    public void Eases_follow_the_standard_curves(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 1e-4f);

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_completes_once()
    {
        var completions = 0;
        Thing.TweenPosition(Axis.X, 10, 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => completions++);
        world.Run(0.25f);
        // The move happens during the delay. At one second the tween is half done, so X is midway
        // between 4 and 10, which is 7; a start value read at creation would give 5. Y keeps its 7
        // because only X is tweened.
        Thing.Position = new Vector3(4, 7, 0);
        world.Run(0.75f);
        Assert.Equal(7, Thing.Position.X, 1e-3f);
        world.Run(2);
        Assert.Equal((new Vector3(10, 7, 0), 1, 0), (Thing.Position, completions, Tweens.Count));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.BackAndForth, 3)]
    [InlineData(LoopMode.Incremental, 5)]
    public void A_quarter_into_the_second_round(LoopMode mode, float expected)
    {
        // At 1.25 seconds the second round is a quarter done: from 0 again gives 1, back from 4
        // gives 3, and onwards from 4 gives 5.
        Thing.TweenPosition(Axis.X, 4, 1).WithEase(Ease.Linear).Looping(mode);
        world.Run(1.25f);
        Assert.Equal(expected, Thing.Position.X, 1e-3f);
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_when_one_frame_jumps_over_whole_rounds()
    {
        // One round takes 0.008 for the joined pair, as the longer one counts, plus a pause of
        // 0.002. Two rounds take 0.02 and fit into a single frame of 0.05. Even so, the call must
        // find the scale at its end value of 2 in both rounds.
        List<string> calls = [];
        Tweens.Sequence(prop)
            .Append(Thing.TweenPosition(Axis.X, 1, 0.004f).OnComplete(() => calls.Add("out")))
            .Join(Thing.TweenScale(2, 0.008f))
            .AppendCall(() => calls.Add($"scale {Thing.LocalScale.X}"))
            .AppendPause(0.002f)
            .Looping(LoopMode.Restart, 2)
            .OnComplete(() => calls.Add("done"));
        world.Step();
        Assert.Equal(["out", "scale 2", "out", "scale 2", "done"], calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.BackAndForth, 5)]
    public void A_looping_sequence_replays_two_moves_of_one_value(LoopMode mode, float expected)
    {
        // A round lasts 2 seconds, so 2.5 is half a second into the second one. Restart is then
        // halfway from 0 to 2, at 1, and BackAndForth halfway from 8 back to 2, at 5.
        Tweens.Sequence(prop)
            .Append(Thing.TweenPosition(Axis.X, 2, 1).WithEase(Ease.Linear))
            .Append(Thing.TweenPosition(Axis.X, 8, 1).WithEase(Ease.Linear))
            .Looping(mode);
        world.Run(2.5f);
        Assert.Equal(expected, Thing.Position.X, 1e-3f);
    }

    [Fact]
    public void A_looping_sequence_that_opens_with_a_pause_waits_there_at_its_start_again()
    {
        Tweens.Sequence(prop)
            .AppendPause(0.5f)
            .Append(Thing.TweenPosition(Axis.X, 2, 1).WithEase(Ease.Linear))
            .Append(Thing.TweenPosition(Axis.X, 8, 1).WithEase(Ease.Linear))
            .Looping(LoopMode.Restart);
        // A round lasts 2.5 seconds, so this is 0.25 into the second pause. X must already be back
        // at 0, although no move of the new round has begun and the last one ended at 8.
        world.Run(2.75f);
        Assert.Equal(0, Thing.Position.X, 1e-3f);
    }

    [Fact]
    public void Tweens_end_silently_when_killed_by_id_or_when_a_target_dies()
    {
        var other = new Entity("Other");
        var completed = false;
        Thing.TweenScale(3, 1).WithId(7).OnComplete(() => completed = true);
        // The sequence belongs to the prop, which lives on, but it moves the other entity. The
        // death of that target has to end the whole sequence, including the call that would
        // follow.
        Tweens.Sequence(prop).Append(other.Transform.TweenScale(3, 1)).AppendCall(() => completed = true);
        world.Run(0.5f);
        Tweens.Kill(7);
        other.Destroy();
        // This runs past both planned ends, so a late completion would be noticed.
        world.Run(1);
        Assert.Equal((false, 0), (completed, Tweens.Count));
    }

    [Fact]
    public void Only_unscaled_tweens_play_while_time_stands_still()
    {
        Time.Scale = 0;
        Thing.TweenPosition(Vector3.One, 0.5f);
        Thing.TweenScale(2, 0.5f).Unscaled();
        world.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (Thing.Position, Thing.LocalScale));
    }

    [Fact]
    public void Punches_and_shakes_stray_and_come_back()
    {
        Thing.TweenPunchScale(new Vector3(0.1f), 0.2f, vibrato: 1);
        Thing.TweenShakePosition(Vector3.One, 0.2f);
        world.Run(0.1f);
        // With one vibration the punch peaks halfway through, at 1 + 0.1.
        Assert.Equal(1.1f, Thing.LocalScale.X, 1e-3f);
        Assert.NotEqual(Vector3.Zero, Thing.Position);
        world.Run(0.2f);
        // Compared without tolerance, so the starting values must be restored exactly, with no
        // rounding left over.
        Assert.Equal((Vector3.Zero, Vector3.One), (Thing.Position, Thing.LocalScale));
    }

    [Fact]
    public void Jumps_and_paths_pass_through_their_high_points()
    {
        var flyer = new Entity("Flyer").Transform;
        Thing.TweenJump(new Vector3(4, 0, 0), height: 2, hops: 1, seconds: 1);
        // Both legs of the path are equally long, so half the time ends exactly on the middle
        // point.
        flyer.TweenPath([new Vector3(2, 2, 0), new Vector3(4, 0, 0)], 1).WithEase(Ease.Linear);
        world.Run(0.5f);
        Assert.All([Thing, flyer], at => Assert.Near(at.Position, new Vector3(2, 2, 0)));
        world.Run(0.5f);
        Assert.All([Thing, flyer], at => Assert.Near(at.Position, new Vector3(4, 0, 0)));
    }

    [Theory]
    [InlineData(false, -10)]
    [InlineData(true, 170)]
    public void Turns_take_the_short_way_unless_told_otherwise(bool fullTurns, float halfway)
    {
        // From 0 to 340 the short way is 20 degrees backwards, so halfway is -10; the full turn is
        // at 170.
        Thing.TweenLocalAngles(new Vector3(0, 0, 340), 1, fullTurns).WithEase(Ease.Linear);
        world.Run(0.5f);
        Assert.Equal(halfway, Thing.LocalAngles.Z, 0.01f);
    }
}
