namespace TunnelCrew.Content;

/// <summary>
/// One moment of a movement, as an animator thinks of it: where the hands and feet are and how the body leans. Elbows and
/// knees follow. Everything is in the figure's own space (x to its right, z ahead); angles are pitch, yaw and roll in
/// degrees, and a positive pitch bows forward.
/// </summary>
readonly record struct Pose
{
    public static readonly Pose Standing = new()
    {
        LeftHand = (-0.39, 0.58, 0.04),
        RightHand = (0.39, 0.6, 0.1),
        Item = (68, 8, 0),
        LeftFoot = (-0.15, 0, 0),
        RightFoot = (0.15, 0, 0),
        LeftToe = (0, -10, 0),
        RightToe = (0, 10, 0),
        Eyes = 1,
    };

    /// <summary>How far the waist is from where it stands. The hands are carried along; the feet are not.</summary>
    public Xyz Shift { get; init; }

    public Xyz Pelvis { get; init; }

    public Xyz Chest { get; init; }

    public Xyz Head { get; init; }

    /// <summary>How wide open they are.</summary>
    public double Eyes { get; init; }

    public Xyz LeftHand { get; init; }

    public Xyz RightHand { get; init; }

    /// <summary>The angles of whatever the right hand holds. At none a tool stands upright and a gun points ahead.</summary>
    public Xyz Item { get; init; }

    public Xyz LeftFoot { get; init; }

    public Xyz RightFoot { get; init; }

    public Xyz LeftToe { get; init; }

    public Xyz RightToe { get; init; }

    /// <summary>Puts the left hand on the held item, at a point in the item's own space.</summary>
    public Pose Gripping(Xyz point) => this with { LeftHand = RightHand + Vector3.Transform(point, Rotations.FromEuler(Item)) };

    /// <summary>The movement that flows through key poses, given in rising order of phase.</summary>
    public static Func<float, Pose> Through(params (double Phase, Pose Pose)[] keys)
    {
        Curve Of(Func<Pose, Xyz> part) => new([.. keys.Select(key => ((float)key.Phase, part(key.Pose).Vector))]);
        var (shift, pelvis, chest) = (Of(p => p.Shift), Of(p => p.Pelvis), Of(p => p.Chest));
        var (head, eyes) = (Of(p => p.Head), Of(p => p.Eyes));
        var (leftHand, rightHand, item) = (Of(p => p.LeftHand), Of(p => p.RightHand), Of(p => p.Item));
        var (leftFoot, rightFoot) = (Of(p => p.LeftFoot), Of(p => p.RightFoot));
        var (leftToe, rightToe) = (Of(p => p.LeftToe), Of(p => p.RightToe));
        return t => new Pose
        {
            Shift = shift.At(t),
            Pelvis = pelvis.At(t),
            Chest = chest.At(t),
            Head = head.At(t),
            Eyes = eyes.At(t).X,
            LeftHand = leftHand.At(t),
            RightHand = rightHand.At(t),
            Item = item.At(t),
            LeftFoot = leftFoot.At(t),
            RightFoot = rightFoot.At(t),
            LeftToe = leftToe.At(t),
            RightToe = rightToe.At(t),
        };
    }
}
