namespace TunnelCrew.Engine;

/// <summary>The shapes of the tweens that are more than a straight line.</summary>
static class Curves
{
    /// <summary>Swings out to 1 and back in ever smaller swings; those to the far side are scaled by the elasticity.</summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        if (t >= 1)
            return 0;
        var swing = (int)(t * swings);
        var wave = MathF.Sin(t * swings * MathF.PI) * (1 - (float)swing / swings);
        return wave < 0 ? wave * elasticity : wave;
    }

    /// <summary>Offsets that jerk to and fro and die away, from zero back to zero.</summary>
    public static Vector3[] ShakeStops(Vector3 strength, int jerks, float randomness)
    {
        var stops = new Vector3[jerks + 2];
        var direction = Dice.PointInBall.Normalized();
        for (var i = 0; i < jerks; i++)
        {
            stops[i + 1] = direction * strength * (1 - (float)i / jerks);
            direction = Vector3.Transform(-direction, Rotations.FromEuler(Dice.PointInBall * randomness));
        }
        return stops;
    }

    public static Vector3 Shake(Vector3[] stops, float t)
    {
        var along = Scalars.Clamp01(t) * (stops.Length - 1);
        var leg = Math.Min((int)along, stops.Length - 2);
        return Vector3.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad.At(along - leg));
    }

    /// <summary>The height of a ball that hops a number of times, from 0 up to 1.</summary>
    public static float Hop(float t, int hops)
    {
        var phase = t * hops % 1;
        return 4 * phase * (1 - phase);
    }

    /// <summary>A Catmull-Rom curve through the points, as a line of short pieces.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int piecesPerLeg)
    {
        var line = new Vector3[(points.Count - 1) * piecesPerLeg + 1];
        for (var i = 0; i < line.Length; i++)
        {
            var (leg, t) = (i / piecesPerLeg, (float)(i % piecesPerLeg) / piecesPerLeg);
            var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
            line[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return line;

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>The point at a share of a line's length, so that it is travelled at an even speed.</summary>
    public static Vector3 AlongLine(Vector3[] line, float share)
    {
        var left = 0f;
        for (var i = 1; i < line.Length; i++)
            left += Vector3.Distance(line[i - 1], line[i]) * share;
        for (var i = 1; i < line.Length; i++)
        {
            var piece = Vector3.Distance(line[i - 1], line[i]);
            if (left < piece)
                return Vector3.Lerp(line[i - 1], line[i], left / piece);
            left -= piece;
        }
        return line[^1];
    }
}
