using static TunnelCrew.Content.Pose;
using static TunnelCrew.Content.Posing;

namespace TunnelCrew.Content;

/// <summary>What the keepers do at their stations. A hammer lands about 1.1 in front of them, a sledge about 1.6.</summary>
public static class WorkClips
{
    static readonly Pose Braced = Standing with
    {
        Shift = (0, -0.04, 0),
        LeftFoot = (-0.19, 0, 0.12),
        RightFoot = (0.19, 0, -0.1),
        RightToe = (0, 30, 0),
    };

    /// <summary>One hand steadies the work while the other hammers.</summary>
    public static readonly Clip Forge = Loop(0.9, t => Planted(AttackClips.Chop(t)) with { LeftHand = (-0.24, 0.8, 0.44) },
        [new(Cues.CraftHit, AttackClips.Impact)]);

    static readonly Pose Welding = Braced with
    {
        Chest = (20, -8, 0),
        Head = (24, 0, 0),
        Eyes = 0.25,
        LeftHand = (-0.25, 0.8, 0.45),
        RightHand = (0.2, 0.92, 0.5),
        Item = (75, -15, 0),
    };

    static readonly Pose Admiring = Braced with
    {
        Chest = (-6, 6, 0),
        Head = (6, 0, 12),
        LeftHand = (-0.35, 0.72, 0.05),
        RightHand = (0.45, 1, 0.25),
        Item = (10, 0, -10),
    };

    /// <summary>Runs a seam, then leans back to admire it.</summary>
    public static readonly Clip Weld = Loop(2.8, t =>
    {
        var pose = Through((0, Admiring), (0.15, Welding), (0.7, Welding with { RightHand = (0.02, 0.92, 0.52) }), (0.85, Admiring))(t);
        return pose with { RightHand = pose.RightHand + Vector3.UnitY * (float)(0.01 * Wave(t, 16)) };
    }, [new(Cues.CraftStart, 0.15f), new(Cues.CraftEnd, 0.7f)]);

    /// <summary>Goes through the books.</summary>
    public static readonly Clip Count = Loop(2.4, t => Standing with
    {
        Shift = (0, -0.015 + 0.01 * Wave(t, 4), 0),
        Chest = (8, 5 * Wave(t, 4), 0),
        Head = (14 + 3 * Wave(t, 4), 9 * Wave(t, 4, 0.1), 0),
        Eyes = Blink(t, 0.5),
        LeftHand = (-0.16, 0.88, 0.4),
        RightHand = (0.14 + 0.15 * Wave(t, 4), 0.96 + 0.05 * Wave(t, 8, 0.25), 0.42),
    });

    static readonly Pose Shouldered = Braced with { Chest = (6, 20, 0), RightHand = (0.16, 0.85, 0.34), Item = (40, 0, 0) };

    static readonly Pose Hoisted = Braced with
    {
        Shift = (0, -0.02, -0.06),
        Chest = (-14, 52, 0),
        Head = (-8, 10, 8),
        RightHand = (0.44, 1.26, 0.05),
        Item = (-55, 0, -20),
    };

    static readonly Pose Landed = Braced with
    {
        Shift = (0, -0.13, 0.05),
        Chest = (28, -4, 0),
        Head = (14, 0, 0),
        Eyes = 0.2,
        RightHand = (0.04, 0.88, 0.58),
        Item = (92, 0, 0),
    };

    /// <summary>A slow heave and a two-handed blow, with time after it for the station to stop rocking.</summary>
    public static readonly Clip Sledge = Loop(1.6, t => Through(
            (0, Shouldered), (0.4, Hoisted), (0.48, Hoisted), (0.58, Landed), (0.64, Landed with { Item = (82, 0, 0) }), (0.74, Landed),
            (1, Shouldered))(t).Gripping((0, -0.15, 0)),
        [new(Cues.CraftHit, 0.58f)]);

    public static readonly Clip Shovel = Loop(1.7, t =>
    {
        var pose = Planted(AttackClips.Dig(t));
        return (pose with { Item = pose.Item + Vector3.UnitX * 28 }).Gripping((-0.03, 0.2, 0));
    }, [new(Cues.CraftHit, AttackClips.Impact)]);

    /// <summary>Gives a swing a stance, and knees that give as the chest comes down.</summary>
    static Pose Planted(Pose swing) => swing with
    {
        Shift = (0, -0.05 - 0.002 * swing.Chest.Vector.X, 0),
        LeftFoot = Braced.LeftFoot,
        RightFoot = Braced.RightFoot,
        RightToe = Braced.RightToe,
    };
}
