/*
 * Checks animation by playing small clips on a figure with two joints, then reading poses and
 * heard events after a set stretch of simulated time. Tests that need the whole figure build it
 * with the helper near the bottom, which fills the arm and leg fields, so those may be read only
 * after that call. The clips write plain numbers into positions, so a joint's X shows which clip,
 * phase or blend was applied. Events land in a listener on the same entity, in the order they
 * fire. xUnit makes a new instance for each test case, so worlds and listeners are not shared.
 */
namespace TunnelCrew.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The arm's X equals the phase, so reading the joint reads the clip's progress. The events are
    /// listed out of order on purpose: they must still fire by phase, with Hit at 0.4 * 0.5 = 0.2
    /// seconds.
    /// </summary>
    static readonly Clip Swing = new("Swing", 0.5f, Track.Position("Arm", phase => new Vector3(phase, 0, 0)))
    {
        Loops = true,
        Events = [new("End", 1), new("Start", 0), new("Hit", 0.4f)],
    };

    readonly TestWorld world = new();
    readonly Ear ear = new();
    Transform arm = null!;
    Transform leg = null!;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(144, 1)]
    [InlineData(60, 1)]
    [InlineData(16, 1)]
    [InlineData(10, 12)]
    public void Events_fire_once_a_pass_and_in_order_however_far_a_frame_jumps(int frameRate, float speed)
    {
        world.FrameSeconds = 1f / frameRate;
        Figure(new AnimationLayer { States = [new("Swing", Swing) { Speed = _ => speed }] });

        world.Run(2.1f);

        // At speed 1 this is 2.1 / 0.5 = 4 whole passes. At speed 12 it is 50, and a frame of a
        // tenth of a second then covers 2.4 passes, so one frame has to deliver events from
        // several of them.
        var passes = (int)(2.1f * speed / Swing.Length);
        var expected = Enumerable.Repeat<string[]>(["Start", "Hit", "End"], passes).SelectMany(pass => pass).Append("Start");
        Assert.Equal(expected, ear.Heard.Take(passes * 3 + 1));
        // The extra one is the Start of the unfinished pass. One more is allowed because 50.4
        // passes end right on the Hit mark, where rounding decides.
        Assert.InRange(ear.Heard.Count, passes * 3 + 1, passes * 3 + 2);
    }

    [Fact]
    public void A_trigger_plays_a_one_shot_through_and_is_not_kept_for_later()
    {
        var flinch = new Clip("Flinch", 0.3f) { Events = [new("Over", 1)] };
        var figure = Figure(new AnimationLayer
        {
            States = [new("Idle"), new("Flinch", flinch)],
            Transitions = [new(Transition.AnyState, "Flinch") { Trigger = "Hit" }, new("Flinch", "Idle") { AtEnd = true }],
        });

        figure.SetTrigger("Hit");
        world.Run(0.2f);
        Assert.Equal("Flinch", figure.StateOf(0).Name);
        // This comes while the flinch of 0.3 seconds is still playing. If the trigger were kept,
        // the return to Idle would set off a second flinch and a second Over.
        figure.SetTrigger("Hit");
        world.Run(1);

        Assert.Equal("Idle", figure.StateOf(0).Name);
        Assert.Equal(["Over"], ear.Heard);
    }

    [Fact]
    public void An_interrupted_cross_fade_never_jumps_and_a_patient_exit_ignores_a_flicker()
    {
        var figure = Figure(new AnimationLayer
        {
            States = [new("Low", Holding("Low", 0)), new("High", Holding("High", 1))],
            Transitions =
            [
                new("Low", "High", p => p.GetBool("Up")) { Fade = 0.5f },
                new("High", "Low", p => !p.GetBool("Up")) { Fade = 0.5f, Patience = 0.04f },
            ],
        });
        // Enters Low first, so the arm starts from a settled 0 before its movement is measured.
        world.Step();

        // A row gives the parameter, the frames to run with it and the state expected afterwards.
        // The two dips of two frames are shorter than the patience, and the true frame between
        // them makes the wait begin again; six frames in a row do get through. The last rise comes
        // while the fade to Low is still under way.
        foreach (var (up, frames, state) in new[] { (true, 9, "High"), (false, 2, "High"), (true, 1, "High"), (false, 2, "High"),
                     (false, 6, "Low"), (true, 40, "High") })
        {
            figure.SetBool("Up", up);
            for (var i = 0; i < frames; i++)
            {
                var before = arm.LocalPosition.X;
                world.Step();
                // Low and High are 1 apart, so a fade that restarted from a state's own pose
                // instead of the pose on show would break this bound.
                Assert.InRange(arm.LocalPosition.X - before, -0.06f, 0.06f);
            }
            Assert.Equal(state, figure.StateOf(0).Name);
        }
        Assert.Equal(1, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_layer_moves_only_its_mask_by_its_weight_and_is_silent_at_none()
    {
        // The clip also moves the leg to 3, so a mask that failed to hold would show there.
        var wave = Holding("Wave", 3, new ClipEvent("Waved", 0.5f));
        var figure = Figure(
            new AnimationLayer { States = [new("Stand", Holding("Stand", 1))] },
            new AnimationLayer { States = [new("Wave", wave), new("Nothing")], Mask = ["Arm"], InitialWeight = 0 });

        world.Run(1);
        // A weight this close to zero counts as none, so its events stay silent too.
        figure.SetLayerWeight(1, 0.0004f);
        world.Run(1);
        Assert.Empty(ear.Heard);
        figure.SetLayerWeight(1, 0.5f);
        world.Run(1);
        // The arm goes half the way from 1 to 3, which is 2, while the masked-out leg keeps the
        // base layer's 1.
        Assert.Equal((2, 1), (arm.LocalPosition.X, leg.LocalPosition.X));
        Assert.Equal(["Waved"], ear.Heard);

        // A state without a clip adds nothing, so the base pose shows through although the layer's
        // weight is still 0.5.
        figure.Play("Nothing", 1);
        world.Step();
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [Fact]
    public void Blended_rotations_go_the_short_way_and_the_heaviest_clip_supplies_the_events()
    {
        static Clip Facing(string name, float yaw) =>
            new(name, 1, Track.Rotation("Arm", _ => Rotations.Yaw(yaw))) { Events = [new(name, 0)] };
        // The mixer's weights need not add up to one: 1 and 3 act as a quarter and three quarters.
        var turn = new AnimationState("Turn", Facing("Left", -160), Facing("Right", 160))
        {
            Mixer = (_, weights) => (weights[0], weights[1]) = (1, 3),
        };
        Figure(new AnimationLayer { States = [turn] });

        world.Step(2);

        // -160 is the same heading as 200, so the short way from 160 is 40 degrees, and a quarter
        // of that gives 170. Averaging the plain numbers would give 80.
        Assert.Equal(170, arm.LocalAngles.Y, 0.5f);
        Assert.Equal(["Right"], ear.Heard);
    }

    [Fact]
    public void An_override_brings_its_own_length_and_events_to_a_running_state()
    {
        var figure = Figure(new AnimationLayer { States = [new("Attack", Holding("Slot", 7))] });
        world.Step();

        figure.Overrides = new ClipOverrides(("Slot", Swing));

        // Hit lies at 0.4 of a pass, so 0.2 seconds shows that Swing's length of 0.5 is used; the
        // replaced clip's length of 1 would make it 0.4.
        Assert.Equal(0.2f, world.RunUntil(() => ear.Heard.Contains("Hit")), 0.02f);
        Assert.Equal(0.4f, arm.LocalPosition.X, 0.04f);
        // Swing has no track for the leg, so the 7 left there by the replaced clip must give way
        // to the rest pose.
        Assert.Equal(0, leg.LocalPosition.X);
        Assert.Equal([Swing], figure.Clips);
    }

    [Fact]
    public void A_states_action_can_bring_another_layer_into_step()
    {
        var figure = Figure(
            new AnimationLayer { States = [new("Idle"), new("Walk", Swing) { Action = new Follow() }] },
            new AnimationLayer { States = [new("Walk", Swing)] });
        world.Run(0.3f);

        figure.Play("Walk", 0, 0.25f);
        world.Run(0.1f);

        // Starting at 0.25, a tenth of a second adds 0.1 / 0.5 = 0.2 passes. The second layer had
        // run for 0.3 seconds already and would stand near 0.8 had the action not pulled it along.
        Assert.Equal(0.45f, figure.StateOf(0).Passes, 0.001f);
        Assert.Equal(figure.StateOf(0), figure.StateOf(1));
    }

    [Fact]
    public void A_figure_switched_off_by_an_event_falls_silent_and_leaves_its_joints_alone()
    {
        // At this speed one frame passes several events, so there are more waiting when the first
        // one switches the figure off.
        var figure = Figure(new AnimationLayer { States = [new("Swing", Swing) { Speed = _ => 100 }] });
        ear.Reaction = () =>
        {
            figure.Enabled = false;
            // Set from inside the event, this value survives only if no pose is written after the
            // figure is disabled.
            arm.LocalPosition = new Vector3(9);
            throw new InvalidOperationException("Ouch");
        };

        world.Step(3);

        world.ExpectError("Ouch");
        Assert.Equal(["Start"], ear.Heard);
        Assert.Equal(new Vector3(9), arm.LocalPosition);
    }

    [Theory]
    [InlineData(1, 40, 40)]
    [InlineData(0.5f, -40, -20)]
    [InlineData(1, 120, 70)]
    public void The_aim_rig_turns_a_joint_within_its_limits_and_lets_go(float weight, float bearing, float expected)
    {
        var target = new Entity("Target").Transform;
        // The root faces 90, so the target's bearing is added to that. The expected values are the
        // arm's local yaw: bearing times weight, stopped at 70.
        target.Position = Vector3.Transform(Vector3.UnitZ * 5, Rotations.Yaw(90 + bearing));
        var rig = world.Build(entity =>
        {
            entity.Transform.LocalAngles = new Vector3(0, 90, 0);
            arm = entity.AddChild("Arm").Add(new AimConstraint { Target = target }).Transform;
            entity.Add(new Puppeteer(new AnimationGraph()));
            return entity.Add(new AimRig { Weight = weight });
        });

        world.Step(5);
        Assert.Equal(expected, arm.LocalAngles.Y, 0.1f);
        rig.Weight = 0;
        world.Step();
        Assert.Equal(0, arm.LocalAngles.Y, 0.1f);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1.25f, 2)]
    [InlineData(1.75f, 1)]
    [InlineData(5, 0)]
    public void Sampling_follows_the_keys_without_overshoot_and_holds_at_the_ends(float seconds, float scale)
    {
        // Keys are in phase and the clip lasts 2 seconds, so 1.75 seconds is phase 0.875, halfway
        // from 2 to 0. Phase 0.625 lies between two equal keys, where a smooth curve could bulge
        // past 2.
        var curve = new Curve((0, Vector3.One), (0.25f, new(2)), (0.75f, new(2)), (1, Vector3.Zero));
        var entity = new Entity("Badge");

        // The empty path means the entity itself, and a track whose joint does not exist is passed
        // over.
        new Clip("Pop", 2, Track.Scale("", curve.At), Track.Scale("Absent", curve.At)).Sample(entity, seconds);

        Assert.Equal(scale, entity.Transform.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_pace_that_is_not_a_number_holds_the_figure_still_until_a_real_one_comes()
    {
        var figure = Figure(new AnimationLayer { States = [new("Swing", Swing) { Speed = p => p.GetFloat("Pace") }] });

        figure.SetFloat("Pace", float.NaN);
        world.Run(0.3f);
        // Not even Start may fire, and the phase must not turn into NaN, or the real pace set next
        // could not bring it back.
        Assert.Empty(ear.Heard);
        figure.SetFloat("Pace", 1);
        world.Run(0.3f);

        Assert.Equal(["Start", "Hit"], ear.Heard);
        Assert.Equal(0.6f, arm.LocalPosition.X, 0.05f);
    }

    [Fact]
    public void A_figure_that_is_put_somewhere_far_off_is_not_seen_to_run_there()
    {
        var figure = Figure(new AnimationLayer { States = [new("Idle")] });
        figure.Entity.Add(new Pedometer(figure));
        world.Step();

        figure.Transform.Position = new Vector3(30, 0, 0);
        world.Step();
        // Thirty units in one frame is taken as a placement, not as speed, so the pace stays zero.
        Assert.Equal(Vector3.Zero, Pedometer.PaceOf(figure));

        for (var frame = 0; frame < 60; frame++)
        {
            figure.Transform.Position += new Vector3(3 * world.FrameSeconds, 0, 0);
            world.Step();
        }
        Assert.Equal(3, Pedometer.PaceOf(figure).X, 0.05f);
    }

    [Fact]
    public void A_turn_authored_now_with_one_sign_and_now_the_other_holds_still_between_its_samples()
    {
        var turn = Rotations.Yaw(90);
        var head = new Entity("Head");
        // A quaternion and its negative are the same rotation, but blending them number by number
        // passes through zero. The 257 steps include both ends and the moment the sign flips.
        var hold = new Clip("Hold", 1, Track.Rotation("", phase => phase < 0.5f ? turn : -turn));

        Assert.All(Enumerable.Range(0, 257), step =>
        {
            hold.Sample(head, step / 256f);
            Assert.Equal(90, head.Transform.LocalAngles.Y, 0.1f);
        });
    }

    /// <summary>
    /// Moves the leg as well as the arm, so that masks and overrides have a second joint to show
    /// on.
    /// </summary>
    static Clip Holding(string name, float x, params ClipEvent[] events) =>
        new(name, 1, Track.Position("Arm", _ => new(x, 0, 0)), Track.Position("Leg", _ => new(x, 0, 0)))
        {
            Loops = true,
            Events = events,
        };

    /// <summary>
    /// Tracks find their joints by these child names, and the listener must sit on the puppeteer's
    /// entity to hear its events.
    /// </summary>
    Puppeteer Figure(params AnimationLayer[] layers) => world.Build(entity =>
    {
        (arm, leg) = (entity.AddChild("Arm").Transform, entity.AddChild("Leg").Transform);
        entity.Add(ear);
        return entity.Add(new Puppeteer(new AnimationGraph(layers)));
    });

    sealed class Ear : Component, IClipEventListener
    {
        public List<string> Heard { get; } = [];

        public Action? Reaction { get; set; }

        public void OnClipEvent(string name)
        {
            // Noted before the reaction runs, so an event whose reaction throws is still on
            // record.
            Heard.Add(name);
            Reaction?.Invoke();
        }
    }

    sealed class Follow : StateAction
    {
        /// <summary>
        /// Starts the state of the same name one layer up, at the same number of passes.
        /// </summary>
        public override void OnEntered(Puppeteer puppeteer, StateProgress state, int layer) =>
            puppeteer.Play(state.Name, layer + 1, state.Passes);
    }
}
