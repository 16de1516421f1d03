/*
 * Builds tweens whose movement is a curve, a function of the starting value and the share t of the
 * way. The public methods choose the curve, and it reaches Tweens.Along together with a getter and
 * a setter for the property it drives, through Move, MoveLocally and Resize or, for angles,
 * directly. Jumps, punches and shakes pass Ease.Linear, since their curves shape the time
 * themselves and a second ease would distort them.
 */
namespace TunnelCrew.Engine;

/// <summary>
/// OnAxis casts these to vector element indexes, so X, Y and Z must stay 0, 1 and 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens that move, turn and scale an entity.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => transform.Move((from, t) => Vector3.Lerp(from, to, t), seconds);

        /// <summary>Moves along one axis and leaves the others to whoever else moves them.</summary>
        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            transform.Move((from, t) => OnAxis(transform.Position, axis, from, to, t), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            transform.MoveLocally((from, t) => Vector3.Lerp(from, to, t), seconds);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            transform.MoveLocally((from, t) => OnAxis(transform.LocalPosition, axis, from, to, t), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => transform.Resize((from, t) => Vector3.Lerp(from, to, t), seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            transform.Resize((from, t) => OnAxis(transform.LocalScale, axis, from, to, t), seconds);

        /// <summary>Turns to world Euler angles: the short way round, or with <paramref name="fullTurns"/> as they are written.</summary>
        public Tween TweenAngles(Vector3 to, float seconds, bool fullTurns = false) => Tweens.Along(
            transform.Entity, () => transform.Angles, angles => transform.Angles = angles, Turn(to, fullTurns), seconds);

        public Tween TweenLocalAngles(Vector3 to, float seconds, bool fullTurns = false) => Tweens.Along(
            transform.Entity, () => transform.LocalAngles, angles => transform.LocalAngles = angles, Turn(to, fullTurns), seconds);

        /// <summary>Hops to a world position, rising <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 to, float height, int hops, float seconds) => transform.Move(
            (from, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (height * Curves.Hop(t, hops)), seconds, Ease.Linear);

        /// <summary>Travels from where it is through world positions, on a Catmull-Rom curve.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> through, float seconds, int piecesPerLeg = 10)
        {
            // Built at the first showing, since the start is unknown until then, and reused
            // afterwards; a list changed before that changes the path. The start is put in front
            // unless the first point equals it, which would add a leg of no length. Three further
            // points thus give three legs and, at 10 pieces each, a line of 31 points. The list
            // needs at least one point.
            Vector3[]? line = null;
            return transform.Move(
                (from, t) => Curves.AlongLine(line ??= Curves.Spline(through[0] == from ? through : [from, .. through], piecesPerLeg), t),
                seconds);
        }

        /// <summary>Swells by an amount and springs back; <paramref name="vibrato"/> is in swings a second.</summary>
        public Tween TweenPunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) => transform.Resize(
            (from, t) => from + amount * Curves.Punch(t, Beats(vibrato, seconds), elasticity), seconds, Ease.Linear);

        /// <summary>Wobbles and settles; <paramref name="randomness"/> is how many degrees a jerk may stray from straight back.</summary>
        public Tween TweenShakeScale(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            transform.Resize(Shaking(strength, Beats(vibrato, seconds), randomness), seconds, Ease.Linear);

        // Each showing writes the starting local position plus an offset, all three elements at
        // once, so it overwrites what another tween has written there. The last offset is zero,
        // which brings the entity back to its start.
        public Tween TweenShakePosition(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            transform.MoveLocally(Shaking(strength, Beats(vibrato, seconds), randomness), seconds, Ease.Linear);

        Tween Move(Func<Vector3, float, Vector3> curve, float seconds, Ease ease = Tweens.DefaultEase) =>
            Tweens.Along(transform.Entity, () => transform.Position, value => transform.Position = value, curve, seconds, ease);

        Tween MoveLocally(Func<Vector3, float, Vector3> curve, float seconds, Ease ease = Tweens.DefaultEase) =>
            Tweens.Along(transform.Entity, () => transform.LocalPosition, value => transform.LocalPosition = value, curve, seconds, ease);

        Tween Resize(Func<Vector3, float, Vector3> curve, float seconds, Ease ease = Tweens.DefaultEase) =>
            Tweens.Along(transform.Entity, () => transform.LocalScale, value => transform.LocalScale = value, curve, seconds, ease);
    }

    /// <summary>
    /// Fractions are cut off: 10 a second over 0.25 seconds gives 2. Over 0.05 seconds the result
    /// would be 0, which is raised to 1, because Punch divides by the count and a shake without
    /// jerks would not move.
    /// </summary>
    static int Beats(int vibrato, float seconds) => Math.Max((int)(vibrato * seconds), 1);

    /// <summary>
    /// Replaces one element of the value as it stands now, which is why tweens on different axes
    /// can run side by side. From (1, 2, 3) to 6 on Y, halfway gives Y 4, while X and Z keep
    /// whatever they currently hold.
    /// </summary>
    static Vector3 OnAxis(Vector3 current, Axis axis, Vector3 from, float to, float t) =>
        current.WithElement((int)axis, float.Lerp(from[(int)axis], to, t));

    /// <summary>
    /// With full turns the plain difference is used, so 0 to 720 stands at 360 halfway. Otherwise
    /// each axis takes its own short way, and the final number may differ from the one asked for by
    /// a whole turn: 350 to 10 ends at 370.
    /// </summary>
    static Func<Vector3, float, Vector3> Turn(Vector3 to, bool fullTurns) => (from, t) => from + t * (fullTurns
        ? to - from
        : new Vector3(Scalars.ShortestTurn(from.X, to.X), Scalars.ShortestTurn(from.Y, to.Y), Scalars.ShortestTurn(from.Z, to.Z)));

    static Func<Vector3, float, Vector3> Shaking(Vector3 strength, int jerks, float randomness)
    {
        // Rolled once, when the tween is made, and not inside the function below, so that
        // successive frames follow one path instead of jumping about. Four jerks give six stops:
        // zero, four at strengths 1, 0.75, 0.5 and 0.25, and zero again.
        var stops = Curves.ShakeStops(strength, jerks, randomness);
        return (from, t) => from + Curves.Shake(stops, t);
    }
}
