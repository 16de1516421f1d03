using static TunnelCrew.Content.MeshBuilder;

namespace TunnelCrew.Content;

/// <summary>What particles are made of: white shapes about one unit across, which an emitter tints and sizes.</summary>
public static class Flecks
{
    const int SpriteSide = 64;

    public static readonly Mesh Chip = Model(b => b.Rock(Color.White, 0, (0.55, 0.42, 0.5), seed: 3));
    public static readonly Mesh Splinter = Model(b => b.Taper(Color.White, (0, -0.5, 0), (0.26, 1, 0.14), top: (0.05, 0.08)));

    /// <summary>Dust, smoke or fire. It takes no light, which would make it look as hard as a chip.</summary>
    public static readonly Mesh Puff = Model(b => b.Sphere(Color.White.Shaded(0.3).Glowing(), 0, 0.5, sides: 10));

    /// <summary>The sweep of a blow: a crescent that bulges towards +z, slanted to show from the side and from above.</summary>
    public static readonly Mesh Crescent = Model(b => b
        .At(0, turn: (0, 0, 35), part: slanted => slanted.Mirrored(side => side.Each(10, (_, i) =>
        side.Quad(Color.White.Glowing(), OnCrescent(i, 0), OnCrescent(i, 1), OnCrescent(i + 1, 1), OnCrescent(i + 1, 0))))));

    /// <summary>A round light that is brightest in the middle; also the halo of a lamp.</summary>
    public static readonly Sprite Halo = Shape(nameof(Halo), (radius, _) => MathF.Pow(Scalars.Clamp01(1 - radius), 1.8f));

    public static readonly Sprite Dot = Shape(nameof(Dot), (radius, _) => (0.95f - radius) * 5);
    public static readonly Sprite Ring = Shape(nameof(Ring), (radius, _) => MathF.Min((0.97f - radius) * 24, (radius - 0.72f) * 7));
    public static readonly Sprite Twinkle = Spiked(nameof(Twinkle), points: 4, waist: 0.24f);
    public static readonly Sprite Star = Spiked(nameof(Star), points: 5, waist: 0.5f);
    public static readonly Sprite Bang = Spiked(nameof(Bang), points: 8, waist: 0.48f);

    static Xyz OnCrescent(int step, int inwards)
    {
        var share = step / 10.0;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(75 - 150 * share));
        var radius = 0.5 - inwards * 0.17 * Math.Sin(Math.PI * share * share);
        return (0, sin * radius, cos * radius);
    }

    /// <summary>A star with straight sides and one point upwards.</summary>
    static Sprite Spiked(string name, int points, float waist) => Shape(name, (radius, angle) =>
    {
        var (tip, notch) = (new Vector2(0.96f, 0), Polar(waist, MathF.PI / points));
        var inwards = new Vector2(tip.Y - notch.Y, notch.X - tip.X).Normalized();
        var folded = Polar(radius, MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / points)));
        return 0.5f + Vector2.Dot(folded - tip, inwards) * SpriteSide / 2;
    });

    static Vector2 Polar(float radius, float angle) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;

    /// <summary>Paints white with the opacity at each distance from the middle (1 at the edge) and angle from straight up.</summary>
    static Sprite Shape(string name, Func<float, float, float> opacity) => new(name, new Vector2(100), () =>
        Picture.Paint(SpriteSide, SpriteSide, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) * 2 / SpriteSide - Vector2.One;
            return Color.White.WithAlpha(opacity(point.Length(), MathF.Atan2(point.X, point.Y)));
        }));
}
