namespace TunnelCrew.Engine;

/// <summary>How a pitch, a level or a cutoff moves over the seconds of a sound. A plain number is a contour that holds still.</summary>
public sealed class Contour(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Contour(double value) => Steady(value);

    public static Contour Steady(double value) => new(_ => value);

    /// <summary>Moves fast and then settles, as the pitch of anything struck does. It is nearly there after the given time.</summary>
    public static Contour Glide(double from, double to, double seconds) => new(time => to + (from - to) * Math.Exp(-3 * time / seconds));

    /// <summary>Eases from each point to the next, and holds the last.</summary>
    public static Contour Through(params (double Time, double Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time >= to.Time)
                continue;
            var share = Math.Max(time - from.Time, 0) / (to.Time - from.Time);
            return double.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
        }
        return points[^1].Value;
    });

    /// <summary>Vibrato or tremolo: strays by a share of the value, so many times a second.</summary>
    public Contour Wobble(double rate, double depth) => new(time => this[time] * (1 + depth * Math.Sin(Math.Tau * rate * time)));
}
