namespace TunnelCrew.Engine;

/// <summary>A place on a floor.</summary>
readonly record struct Footing(WalkFloor Floor, Vector3 Position);

/// <summary>A place where a shortest path may turn: beside a corner that juts out, or on a link.</summary>
/// <param name="position">At foot height.</param>
/// <param name="slant">At a corner, the sign of x times z of the directions that point into it or straight away; else 0.</param>
sealed class Waypoint(Vector3 position, int slant = 0)
{
    public Vector3 Position { get; } = position;

    /// <summary>None for the end of a link, which may hang over a hole.</summary>
    public WalkFloor? Floor { get; init; }

    public List<(Waypoint To, float Length)> Ways { get; } = [];

    /// <summary>The last search that reached this waypoint; the three notes below are that search's.</summary>
    public int ReachedIn { get; set; }

    public float Cost { get; set; }

    public Waypoint? Previous { get; set; }

    public bool IsSettled { get; set; }

    /// <summary>A taut path only ever grazes a corner, which rules out half of all lines without tracing them.</summary>
    public bool IsGrazedFrom(Vector3 point)
    {
        var (x, z) = (point.X - Position.X, point.Z - Position.Z);
        return x * z * slant <= 0 || MathF.Min(MathF.Abs(x), MathF.Abs(z)) <= 2 * WalkFloor.Margin;
    }

    public void Join(Waypoint other)
    {
        var length = Vector3.Distance(Position, other.Position);
        Ways.Add((other, length));
        other.Ways.Add((this, length));
    }
}
