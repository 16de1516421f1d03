namespace TunnelCrew.Engine;

/// <summary>The run's one source of chance, seeded by the platform.</summary>
public static class Dice
{
    const int Resolution = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Resolution + 1) / (float)Resolution;

    public static Vector3 PointInBall
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    static Random Source => PerRun<Seeded>.Value.Random;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Whole(int min, int end) => Source.Next(min, end);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        Source.Shuffle(shuffled);
        return [.. shuffled];
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }

    sealed class Seeded
    {
        public Random Random { get; } = new(World.Current.Platform.Seed);
    }
}
