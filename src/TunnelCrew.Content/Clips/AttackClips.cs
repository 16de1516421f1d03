using static TunnelCrew.Content.Pose;
using static TunnelCrew.Content.Posing;

namespace TunnelCrew.Content;

/// <summary>
/// Swings and shots, for the upper body. Each ends as it began, so that they follow one another without a pause. Every
/// one is a second long and played faster or slower to suit the weapon: an attack takes its length squared over the
/// weapon's fire rate and a hit deals the damage a second over that rate, so only at one second does a weapon deal the
/// damage a second that it is sold on.
/// </summary>
public static class AttackClips
{
    /// <summary>The phase at which a swing lands.</summary>
    internal const float Impact = 0.5f;

    /// <summary>The phase at which an attack tells the rules that it is over.</summary>
    internal const float Finish = 0.9f;

    const double Seconds = 1;
    const float Discharge = 0.3f;

    static readonly ClipEvent[] SwingEvents = [new(Cues.AttackExecute, Impact), new(Cues.AttackEnd, Finish)];
    static readonly ClipEvent[] ShotEvents = [new(Cues.AttackExecute, Discharge), new(Cues.AttackEnd, Finish)];

    static readonly Pose Squared = Standing with
    {
        Chest = (4, 5, 0),
        LeftHand = (-0.36, 0.78, 0.2),
        RightHand = (0.38, 0.88, 0.3),
        Item = (38, 0, 0),
    };

    static readonly Pose Raised = Standing with
    {
        Chest = (-15, 30, 6),
        Head = (-10, 6, 4),
        LeftHand = (-0.26, 1.05, 0.4),
        RightHand = (0.5, 1.5, -0.2),
        Item = (-62, 0, -8),
    };

    static readonly Pose Struck = Standing with
    {
        Chest = (22, -20, -3),
        Head = (8, -4, 0),
        Eyes = 0.45,
        LeftHand = (-0.44, 0.78, -0.12),
        RightHand = (0.17, 0.98, 0.62),
        Item = (72, -6, 0),
    };

    /// <summary>A chop from behind the shoulder, for picks and hammers.</summary>
    public static readonly Clip Overhead = Loop(Seconds, Chop, SwingEvents);

    /// <summary>A two-handed thrust and a toss of the spoil, for spoons and shovels.</summary>
    public static readonly Clip Scoop = Loop(Seconds, Dig, SwingEvents);

    /// <summary>Leaning on a machine whose shaft points ahead.</summary>
    public static readonly Clip Drill = Loop(Seconds, t =>
    {
        var push = new Curve((0, default), (0.25f, new(-0.4f)), (Impact, new(1)), (0.75f, new(0.8f)), (1, default)).At(t).X;
        var judder = Wave(t, 8);
        return (Standing with
        {
            Chest = (8 + 10 * push, 22, 1.5 * judder),
            Head = (3 + 2 * judder, 0, -2 * judder),
            Eyes = 0.6,
            RightHand = (0.17, 0.82 + 0.012 * judder, 0.24 + 0.18 * push + 0.02 * judder),
            Item = (88 + 1.5 * judder, -6, 0),
        }).Gripping((-0.12, 0.16, -0.06));
    }, SwingEvents);

    /// <summary>A forehand across the body, for batons and fists.</summary>
    public static readonly Clip Baton = Loop(Seconds, Through(
        (0, Squared),
        (0.32, Squared with
        {
            Chest = (-7, 48, 0),
            Head = (0, 12, 0),
            LeftHand = (-0.1, 0.98, 0.42),
            RightHand = (0.52, 1.22, -0.3),
            Item = (15, 120, -25),
        }),
        (Impact, Squared with
        {
            Chest = (14, -14, 0),
            Eyes = 0.6,
            LeftHand = (-0.42, 0.8, 0),
            RightHand = (0.18, 1.05, 0.6),
            Item = (72, 5, -40),
        }),
        (0.66, Squared with
        {
            Chest = (16, -44, 0),
            Head = (4, -14, 0),
            LeftHand = (-0.36, 0.76, -0.25),
            RightHand = (-0.22, 0.86, 0.48),
            Item = (95, -70, -40),
        }),
        (1, Squared)), SwingEvents);

    /// <summary>The tool bounces off ground that is too hard, and the jolt runs up the arm.</summary>
    public static readonly Clip Recoil = Once(0.6, t =>
    {
        var thrown = Raised with
        {
            Chest = (-22, 14, 0),
            Head = (-20, 0, 0),
            Eyes = 1.3,
            LeftHand = (-0.58, 1.15, 0.05),
            RightHand = (0.58, 1.3, 0.02),
            Item = (-30, 0, -25),
        };
        var recovering = thrown with { Chest = (-10, 8, 0), Head = (-4, 0, 0), Eyes = 0.2 };
        var pose = Through((0, Struck), (0.2, thrown), (0.6, recovering), (1, Squared))(t);
        var ringing = new Vector3(0, 0, (float)(Wave(t, 6) * (1 - t)));
        return pose with { Head = pose.Head + ringing * 12, Item = pose.Item + ringing * 22 };
    });

    static readonly Pose PistolAimed = Standing with
    {
        Chest = (3, -24, 0),
        Head = (2, 0, -4),
        LeftHand = (-0.38, 0.72, -0.06),
        RightHand = (0.22, 0.96, 0.56),
        Item = 0,
    };

    static readonly Pose RifleAimed = Standing with
    {
        Chest = (5, 30, 0),
        Head = (4, 0, -6),
        RightHand = (0.17, 0.8, 0.27),
        Item = 0,
    };

    static readonly Pose LauncherAimed = Standing with
    {
        Chest = (2, 28, 3),
        Head = (0, 0, 11),
        RightHand = (0.42, 0.9, 0.2),
        Item = 0,
    };

    static readonly Xyz Forestock = (-0.04, 0.07, 0.3);
    static readonly Xyz LauncherHandle = (-0.12, 0.1, 0.2);

    public static readonly Clip PistolShot = Loop(Seconds, Firing(PistolAimed, kick: 0.1f, climb: 28), ShotEvents);

    public static readonly Clip RifleShot =
        Loop(Seconds, t => Firing(RifleAimed, kick: 0.09f, climb: 9)(t).Gripping(Forestock), ShotEvents);

    public static readonly Clip LauncherShot =
        Loop(Seconds, t => Firing(LauncherAimed, kick: 0.17f, climb: 16)(t).Gripping(LauncherHandle), ShotEvents);

    public static readonly Clip PistolReady =
        Loop(4.4, t => BodyClips.Breathing(Squared with { Chest = (6, -6, 0), Item = (-35, 0, 0) }, t));

    public static readonly Clip RifleReady = Loop(4.4, t =>
        BodyClips.Breathing(Standing with { Chest = (6, 12, 0), RightHand = (0.2, 0.8, 0.28), Item = (-14, -42, 0) }, t)
            .Gripping(Forestock));

    public static readonly Clip LauncherReady = Loop(4.4, t =>
        BodyClips.Breathing(Standing with { Head = (0, 0, 8), RightHand = (0.47, 0.9, 0.22), Item = (-18, 0, 0) }, t));

    internal static Pose Chop(float t) => Through(
        (0, Squared),
        (0.3, Raised),
        (0.42, Raised with { Chest = (2, 8, 3), RightHand = (0.44, 1.46, 0.3), Item = (5, 0, -6) }),
        (Impact, Struck),
        (0.68, Struck with { Chest = (27, -26, -4), Head = (13, -6, 0), RightHand = (0.13, 0.76, 0.56), Item = (98, -8, 0) }),
        (1, Squared))(t);

    internal static Pose Dig(float t)
    {
        var level = Standing with { Chest = (8, 26, 0), RightHand = (0.22, 0.8, 0.18), Item = (80, -12, 0) };
        return Through(
            (0, level),
            (0.3, level with { Chest = (-6, 48, 0), Head = (-3, 8, 0), RightHand = (0.34, 0.92, -0.08), Item = (92, -12, 0) }),
            (Impact, level with
            {
                Chest = (24, 4, 0),
                Head = (9, 0, 0),
                Eyes = 0.5,
                RightHand = (0.12, 0.84, 0.56),
                Item = (96, -4, 0),
            }),
            (0.76, level with { Chest = (-7, 20, 0), Head = (-10, 0, 0), RightHand = (0.2, 0.92, 0.36), Item = (36, -4, 0) }),
            (1, level))(t).Gripping((-0.03, 0.2, 0));
    }

    static Func<float, Pose> Firing(Pose aimed, float kick, float climb) => Through(
        (Discharge, aimed),
        (Discharge + 0.1, aimed with
        {
            Chest = aimed.Chest - Vector3.UnitX * kick * 70,
            Head = aimed.Head - Vector3.UnitX * kick * 40,
            Eyes = 0.55,
            RightHand = aimed.RightHand + new Vector3(0, climb / 400, -kick),
            Item = (-climb, 0, 0),
        }),
        (Finish, aimed));
}
