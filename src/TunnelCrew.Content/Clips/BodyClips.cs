/*
 * Makes the clips for a figure's whole body and for arms that carry, prowl or flinch, each as a
 * function from a phase between 0 and 1 to a Pose, built by changing parts of Standing.
 * FigureGraph decides when they play and at what speed, and blends the strides and the two ladder
 * clips by pace. Breathing is shared with the gun-ready clips in AttackClips. Static fields are
 * set from top to bottom, so the three Jack poses must stay above Exercise, which reads them as it
 * is built.
 */
using static TunnelCrew.Content.Pose;
using static TunnelCrew.Content.Posing;

namespace TunnelCrew.Content;

/// <summary>What every character does when it is neither fighting nor working.</summary>
public static class BodyClips
{
    /// <summary>How far a character rises in one pass of <see cref="Climb"/>.</summary>
    public const float RisePerClimb = 1.5f;

    /// <summary>
    /// Breathing leaves the head alone, so replacing it here loses nothing. The graph's OwnTempo
    /// plays this at 0.88 to 1.12 times its speed, so one pass takes between about 3.9 and 5
    /// seconds.
    /// </summary>
    public static readonly Clip Idle = Loop(4.4, t => Breathing(Standing, t) with
    {
        Head = (1.5 * Wave(t, 2, 0.15), 9 * Wave(t), 2 * Wave(t, lag: 0.2)),
    });

    /// <summary>Every direction at a walk, then every direction at a run.</summary>
    public static readonly IReadOnlyList<Clip> Strides = [.. Gait.Walk.Clips(), .. Gait.Run.Clips()];

    /// <summary>The upper body on a job: head down and elbows in.</summary>
    public static readonly Clip Prowl = Loop(1, t => Gait.Run.At(t) with
    {
        Chest = (17, 10 * Wave(t), 0),
        LeftHand = (-0.33, 0.82 + 0.05 * Wave(t), 0.24 + 0.2 * Wave(t)),
        RightHand = (0.35, 0.84 - 0.04 * Wave(t), 0.26 - 0.14 * Wave(t)),
        Item = (45 + 10 * Wave(t), 10, 0),
    });

    /// <summary>
    /// One pass lasts a second and covers RisePerClimb, and the graph relies on both: it divides
    /// the vertical pace by that rise, so a figure climbing at 3 units a second plays this at speed
    /// 2.
    /// </summary>
    public static readonly Clip Climb = Loop(1, Climbing);

    /// <summary>
    /// The climb run backwards. A held limb now moves up against the body as fast as the body
    /// sinks, so it still keeps to its rung. The length must match that of Climb, since the graph
    /// mixes the two at one speed.
    /// </summary>
    public static readonly Clip Descend = Loop(1, t => Climbing(1 - t));

    /// <summary>
    /// The graph plays this on a layer masked to the upper body, so the legs can walk or climb
    /// under the load.
    /// </summary>
    public static readonly Clip Carry = Loop(0.9, t => Standing with
    {
        Chest = (-3, 0, 2 * Wave(t)),
        Head = (5, 0, -2 * Wave(t)),
        Eyes = 0.7,
        LeftHand = (-0.41, 1.72, 0.03),
        RightHand = (0.41, 1.72, 0.03),
        Item = (0, 90, 0),
    });

    /// <summary>
    /// The jolt peaks 0.08 s in, then the figure tips a little forward before it settles. It starts
    /// and ends at Standing because the graph goes back to Free at its end, though an attack may
    /// cut it short.
    /// </summary>
    public static readonly Clip Flinch = Once(0.32, Through(
        (0, Standing),
        (0.25, Standing with
        {
            Chest = (-17, 10, 4),
            Head = (-26, 14, 8),
            Eyes = 0.1,
            LeftHand = (-0.48, 0.95, 0.18),
            RightHand = (0.5, 0.88, 0.12),
            Item = (15, 25, 0),
        }),
        (0.65, Standing with { Chest = (6, 0, 0), Head = (9, 0, 0), Eyes = 0.5 }),
        (1, Standing)));

    /// <summary>Seeing stars. The rules hand control back when it says so.</summary>
    public static readonly Clip Reel = Once(1.5, t => Standing with
    {
        Shift = (0.08 * Wave(t, 2), -0.09, -0.05 * Wave(t, 2, -0.25)),
        Pelvis = (0, 0, 6 * Wave(t, 2)),
        Chest = (4 - 15 * Wave(t, 2, -0.25), 0, -13 * Wave(t, 2)),
        Head = (-22 * Wave(t, 2, -0.12), 0, -22 * Wave(t, 2, 0.13)),
        Eyes = 0.35,
        LeftHand = (-0.52 + 0.1 * Wave(t, 2, 0.1), 0.7 + 0.1 * Wave(t, 2), 0.08),
        RightHand = (0.52 + 0.1 * Wave(t, 2, 0.1), 0.7 - 0.1 * Wave(t, 2), 0.08),
        Item = (95, 25, 0),
        LeftFoot = (-0.22, 0.06 * Math.Max(Wave(t, 2), 0), 0),
        RightFoot = (0.22, 0.06 * Math.Max(-Wave(t, 2), 0), 0),
        LeftToe = (0, 20, 0),
        RightToe = (0, -20, 0),
    }, [new(Cues.AttackRecover, 0.95f)]);

    /// <summary>On the knees with the hands up, looking about for help.</summary>
    public static readonly Clip Captive = Loop(3, t => Standing with
    {
        Shift = (0, -0.26 + 0.008 * Wave(t, 3), 0),
        Chest = (3, 6 * Wave(t), 0),
        Head = (4, 28 * Wave(t), 0),
        Eyes = 1.1 * Blink(t, 0.5),
        LeftHand = (-0.48 + 0.012 * Wave(t, 12), 1.4, 0.08),
        RightHand = (0.48 + 0.012 * Wave(t, 12), 1.4, 0.08),
        LeftFoot = (-0.15, 0.08, -0.25),
        RightFoot = (0.15, 0.08, -0.25),
        LeftToe = (85, 0, 0),
        RightToe = (85, 0, 0),
    });

    /// <summary>
    /// The chest and hands given here replace those from Breathing, so only its rise and fall of
    /// the body and its blink remain.
    /// </summary>
    public static readonly Clip Talk = Loop(3.6, t => Breathing(Standing, t) with
    {
        Chest = (2 + 3 * Wave(t, 3), 9 * Wave(t), 0),
        Head = (5 * Wave(t, 7), 12 * Wave(t, lag: 0.1), 6 * Wave(t, 2)),
        LeftHand = (-0.4 - 0.07 * Wave(t, 2), 0.82 + 0.14 * Wave(t), 0.22),
        RightHand = (0.38 + 0.1 * Wave(t, 2, 0.3), 0.98 + 0.1 * Wave(t, 5), 0.3),
    });

    /// <summary>For a seat 0.42 high, right under the figure's origin.</summary>
    public static readonly Clip Sit = Loop(4.4, t => Standing with
    {
        Shift = (0, -0.07, -0.04),
        Chest = (5 + 2 * Wave(t, 2), 0, 0),
        Head = (3, 20 * Wave(t), 4 * Wave(t, lag: 0.2)),
        Eyes = 0.8 * Blink(t, 0.3),
        LeftHand = (-0.22, 0.74, 0.27),
        RightHand = (0.22, 0.74, 0.27),
        LeftFoot = (-0.15, 0.18 + 0.02 * Wave(t, 3), 0.25 + 0.08 * Wave(t, 3)),
        RightFoot = (0.15, 0.18 - 0.02 * Wave(t, 3), 0.25 - 0.08 * Wave(t, 3)),
        LeftToe = (-15 * Wave(t, 3), -8, 0),
        RightToe = (15 * Wave(t, 3), 8, 0),
    });

    /// <summary>
    /// The knees give a little at the landing, and the feet stay where Standing has them.
    /// </summary>
    static readonly Pose JackClosed = Standing with { Shift = (0, -0.09, 0), LeftHand = (-0.4, 0.58, 0), RightHand = (0.4, 0.58, 0) };

    /// <summary>
    /// Serves both the jump out and the jump back, so hands and feet lie between those of the
    /// closed and open poses. The feet are 0.16 off the ground.
    /// </summary>
    static readonly Pose JackFlying = Standing with
    {
        Shift = (0, 0.14, 0),
        LeftHand = (-0.76, 1.08, 0),
        RightHand = (0.76, 1.08, 0),
        LeftFoot = (-0.24, 0.16, 0),
        RightFoot = (0.24, 0.16, 0),
        LeftToe = (25, -15, 0),
        RightToe = (25, 15, 0),
    };

    /// <summary>
    /// Landed again, with the feet back at height 0 and the body sunk to take the weight.
    /// </summary>
    static readonly Pose JackOpen = Standing with
    {
        Shift = (0, -0.11, 0),
        Head = (-8, 0, 0),
        LeftHand = (-0.48, 1.52, 0.04),
        RightHand = (0.48, 1.52, 0.04),
        LeftFoot = (-0.34, 0, 0),
        RightFoot = (0.34, 0, 0),
        LeftToe = (0, -25, 0),
        RightToe = (0, 25, 0),
    };

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes without a jerk.
    /// </summary>
    public static readonly Clip Exercise =
        Loop(1, Through((0, JackClosed), (0.25, JackFlying), (0.5, JackOpen), (0.75, JackFlying), (1, JackClosed)));

    /// <summary>Fists on hips, rocking on the heels and missing nothing.</summary>
    public static readonly Clip StandGuard = Loop(5, t => Standing with
    {
        Shift = (0, -0.012 + 0.008 * Wave(t, 3), 0.02 * Wave(t, 3)),
        Chest = (-5, 8 * Wave(t), 0),
        Head = (-3, 34 * Math.Clamp(1.6 * Wave(t), -1, 1), 0),
        Eyes = 0.75 * Blink(t, 0.5),
        LeftHand = (-0.35, 0.72, 0.06),
        RightHand = (0.35, 0.72, 0.06),
        Item = (150, 0, 0),
        LeftFoot = (-0.21, 0, 0),
        RightFoot = (0.21, 0, 0),
        LeftToe = (0, -22, 0),
        RightToe = (0, 22, 0),
    });

    /// <summary>Two breaths and a blink on top of a still pose.</summary>
    internal static Pose Breathing(Pose pose, float t) => pose with
    {
        Shift = pose.Shift + new Vector3(0, (float)(0.012 * Wave(t, 2) - 0.012), 0),
        Chest = pose.Chest + new Vector3((float)(-2 * Wave(t, 2)), 0, 0),
        Eyes = Blink(t, 0.75),
        LeftHand = pose.LeftHand + new Vector3(0, (float)(0.012 * Wave(t, 2, 0.1)), 0),
        RightHand = pose.RightHand + new Vector3(0, (float)(0.012 * Wave(t, 2, 0.1)), 0),
    };

    /// <summary>
    /// Hands are half a pass apart, and so are the feet. With these offsets at least one limb holds
    /// at every phase: the right foot from 0.1 to 0.35, the left hand from 0.2 to 0.61, the left
    /// foot from 0.6 to 0.85 and the right hand from 0.7 round to 0.11.
    /// </summary>
    static Pose Climbing(float t) => Standing with
    {
        Shift = (0.03 * Wave(t), -0.02, 0),
        Pelvis = (0, 0, -7 * Wave(t)),
        Chest = (4, 0, -6 * Wave(t)),
        Head = (-14, 0, 3 * Wave(t)),
        LeftHand = OnRungs(t + 0.8, (-0.38, 0.95, 0.34), stroke: 0.62),
        RightHand = OnRungs(t + 0.3, (0.38, 0.95, 0.34), stroke: 0.62),
        Item = (-10, 0, -25),
        LeftFoot = OnRungs(t + 0.4, (-0.16, 0, 0.2), stroke: 0.38),
        RightFoot = OnRungs(t + 0.9, (0.16, 0, 0.2), stroke: 0.38),
    };

    /// <summary>A hand or foot that holds still on its rung while the body rises past, and then swings up to another.</summary>
    static Xyz OnRungs(double phase, Xyz lowest, double stroke)
    {
        // The remainder folds phases past 1 back into the pass, which needs a phase that is not
        // negative. The hold lasts as long as the body takes to rise by the stroke: 0.62 / 1.5, or
        // about 0.41 of a pass, for a hand. The stroke must stay below RisePerClimb to leave time
        // for the swing.
        var (t, held) = (phase % 1, stroke / RisePerClimb);
        // Stays 0 throughout the hold, then runs from 0 to 1 over the rest of the pass.
        var swing = Math.Max(t - held, 0) / (1 - held);
        // Sinking at RisePerClimb cancels the body's rise: a hand at phase 0.2 is at 0.62 - 0.3 =
        // 0.32. The hold ends at height 0, where the swing begins, and the cosine eases it back up
        // to the full stroke for the next pass.
        var height = t < held ? stroke - t * RisePerClimb : stroke * (1 - Math.Cos(swing * Math.PI)) / 2;
        // The limb draws back by up to 0.1 in the middle of its swing and is on the ladder again
        // at both ends.
        return lowest.Vector + new Vector3(0, (float)height, -0.1f * MathF.Sin((float)swing * MathF.PI));
    }
}
