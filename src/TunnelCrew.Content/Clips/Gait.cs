using static TunnelCrew.Content.Posing;

namespace TunnelCrew.Content;

/// <summary>A way of getting about. A planted foot moves back exactly as fast as the figure moves on, so it never slides.</summary>
/// <param name="Name">What its clips are called.</param>
/// <param name="Stride">The ground covered by one step of each foot.</param>
/// <param name="Planted">The share of that time for which a foot is on the ground.</param>
/// <param name="Vigour">From 0 for a stroll to 1 for a bounding run.</param>
sealed record Gait(string Name, double Stride, double Planted, double Vigour)
{
    public const int Directions = 8;

    public static readonly Gait Walk = new(nameof(Walk), Stride: 1.3, Planted: 0.4, Vigour: 0);
    public static readonly Gait Run = new(nameof(Run), Stride: 2.3, Planted: 0.23, Vigour: 1);

    // The hips turn into a sidestep so that the legs do not cross, and turn the other way to back off.
    static readonly double[] HipTurns = [0, 40, 65, -40, 0, 40, -65, -40];

    /// <summary>A clip of 1 s for each direction, clockwise from straight ahead.</summary>
    public IEnumerable<Clip> Clips() => Enumerable.Range(0, Directions).Select(direction => Loop(
        1, t => At(t, direction),
        [new(Cues.TakeAStep, (float)(0.5 - Planted / 2)), new(Cues.TakeAStep, (float)(1 - Planted / 2))], $"{Name}{direction}"));

    /// <summary>The left foot is under the body at phase 0, the right at 0.5.</summary>
    public Pose At(float t, int direction = 0)
    {
        var heading = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(360f * direction / Directions));
        var hips = HipTurns[direction];
        var across = Vector3.Transform(Vector3.UnitX * 0.125f, Rotations.Yaw((float)hips));
        var (left, right) = (Step(t), Step(t + 0.5));
        var (swing, sway) = (Wave(t), Wave(t, lag: -0.25));
        var (lean, reach) = (By(4, 13), By(0.2, 0.3) * swing);
        var onward = heading.Z < -0.1f ? -1 : 1;

        // A walker is tallest over the planted foot; a runner is lowest there, and flies in between.
        var height = By(-0.09 + 0.055 * Math.Pow(Wave(t, lag: -0.25), 2), -0.11 + 0.13 * Math.Pow(swing, 4));
        Xyz Hand(double side, double ahead) =>
            (side * By(0.39, 0.37), By(0.62, 0.78) + Math.Max(ahead, 0) * 0.45, By(0.04, 0.12) + ahead);
        return Pose.Standing with
        {
            Shift = (0, height, 0),
            Pelvis = (0, hips - 7 * swing * onward, 0),
            Chest = (lean * heading.Z, hips * 0.25 + By(7, 13) * swing * onward, 2.5 * sway - lean * heading.X * 0.6),
            Head = (2.5 * Wave(t, 2, 0.1), 0, 2 * Wave(t, lag: -0.1)),
            LeftHand = Hand(-1, reach * onward),
            RightHand = Hand(1, -reach * onward * 0.8),
            Item = (By(66, 58) + 13 * swing * onward, 12, 0),
            LeftFoot = heading * left.Along - across + Vector3.UnitY * left.Lift,
            RightFoot = heading * right.Along + across + Vector3.UnitY * right.Lift,
            LeftToe = (left.Pitch * onward, hips, 0),
            RightToe = (right.Pitch * onward, hips, 0),
        };
    }

    double By(double strolling, double running) => double.Lerp(strolling, running, Vigour);

    (float Along, float Lift, float Pitch) Step(double phase)
    {
        var sinceLanding = (phase + Planted / 2) % 1;
        var reach = Stride * Planted / 2;
        if (sinceLanding <= Planted)
            return ((float)(reach - Stride * sinceLanding), 0, 0);

        Vector3 Key(double along, double lift, double pitch) => new((float)along, (float)lift, (float)pitch);
        var flight = new Curve(
            (0, Key(-reach, 0, 0)),
            (0.2f, Key(-reach - By(0.02, 0.13), By(0.09, 0.27), By(35, 80))),
            (0.5f, Key(-0.04, By(0.14, 0.2), By(12, 35))),
            (0.8f, Key(reach + By(0.01, 0.1), By(0.08, 0.2), By(-22, -35))),
            (1, Key(reach, 0, 0))).At((float)((sinceLanding - Planted) / (1 - Planted)));
        return (flight.X, flight.Y, flight.Z);
    }
}
