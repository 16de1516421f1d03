/*
 * Models the prison yard and the scenery beyond its wall as meshes, each built by a chain of
 * MeshBuilder calls. The fixed pieces are static fields, built once, while HoldingPen and
 * YardGround depend on their arguments and build a new mesh on each call. PrisonScenery sets the
 * pieces in place. Lower z is nearer the viewer, so a detail that must show in front of a surface
 * gets a slightly smaller z.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// The yard, and the world beyond its wall.
public static partial class Models
{
    /// <summary>
    /// PrisonScenery repeats YardWall at this step and Coil winds over this length, so neighbouring
    /// walls and their wire meet.
    /// </summary>
    public const float WallLength = 6;
    /// <summary>
    /// The tiers take thirds of this, which puts the seats at 1.5, 1 and 0.5. PrisonScenery also
    /// lifts an inmate by it onto the top bench.
    /// </summary>
    public const float BleachersHeight = 1.5f;

    /// <summary>A length of the outer wall under its coil of wire, with its face on z = 0.</summary>
    public static readonly Mesh YardWall = Model(b => b
        .Masonry(Brick.Lighter(0.18f), WallLength, 3.6, 0, course: 0.6)
        .Box(Concrete.Shaded(0.2), (0, 0.25, 0), (WallLength, 0.5, 0.2))
        .Box(Concrete.Shaded(0.15), (0, 3.72, 0.2), (WallLength, 0.24, 0.8))
        .Block(DarkConcrete.FadingTo(Concrete), (WallLength / 2, 0, 0.1), (0.6, 4.1, 0.8), 0.05)
        .Line(Slate, (0, 4.25, 0.2), [.. Enumerable.Range(0, 8 * 9 + 1).Select(Coil)], 0.045)
        .Grounded());

    /// <summary>
    /// The storeys are stacked by hand: the shaft ends at 6.4, the platform adds 0.9 to reach 7.3
    /// and the glass 1.1 to reach 8.4, where the roof begins. A change to one height has to be
    /// carried into those above it.
    /// </summary>
    public static readonly Mesh Watchtower = Model(b => b
        .Taper(DarkConcrete.FadingTo(Concrete), 0, (2.2, 6.4, 2.2), (1.7, 1.7))
        .Panel(Ink, (0, 5, -0.92), 0.22, 0.8)
        .Block(Concrete.Shaded(), (0, 6.4, 0), (3.2, 0.9, 3.2), 0.08)
        .Panel(Red, (0, 6.85, -1.61), 3, 0.2)
        .Block(Glass.FadingTo(Cyan), (0, 7.3, 0), (2.5, 1.1, 2.5))
        .Around(4, side => side.Repeat(2, (1.25, 0, 0), post => post.Block(Slate, (0, 7.3, -1.26), (0.16, 1.1, 0.16))))
        .Taper(DarkRed.FadingTo(Red), (0, 8.4, 0), (3.6, 1.1, 3.6), (0.3, 0.3))
        .At((-1.3, 7.6, -1.6), light => light
            .Cone(Charcoal, (0, -0.3, 0), 0.2, 0.6, 0.36, 10)
            .Disc(Lamplight.Glowing(), (0, 0.305, 0), 0.3, 10, FaceUp), (-110, 25, 0)));

    /// <summary>The wall that closes the yard at its far end, seen edge on.</summary>
    public static readonly Mesh YardEnd = Model(b => b
        .Block(Brick.Shaded(), (0.5, 0, 3.3), (0.9, 3.6, 7.4))
        .Block(Concrete, (0.5, 3.6, 3.3), (1.1, 0.24, 7.4))
        .Block(DarkConcrete.FadingTo(Concrete), (0.5, 0, -0.35), (1.1, 4.1, 1), 0.06)
        .Sphere(Concrete.Shaded(), (0.5, 4.4, -0.35), 0.36, 10)
        .Sign("NO", (0.5, 2.3, -0.9), 0.26, Red, White));

    /// <summary>The way down: a torn-up patch of paving with its spoil beside it.</summary>
    public static readonly Mesh TunnelMouth = Model(b => b
        .Dome(Earth.FadingTo(Topsoil), (-0.5, 0, 1.7), (0.95, 0.6, 0.7))
        .Each(5, (_, i) => b.Rock(Concrete, (-1.2 + 0.55 * i, 0.08, 1.05 + 0.08 * (i % 2)), 0.1 + 0.04 * (i % 3), i))
        .Add(Spoon, (-0.4, 0.45, 1.6), (0, 90, -15))
        .Mirrored(side => side.Block(Wood, (0.45, 0, 0.55), (0.14, 0.55, 0.16), 0.03)));

    /// <summary>
    /// The board's face is at z = -0.04. The red line runs 0.01 in front of it, and the ring, 0.28
    /// in radius and 0.03 thick about z = -0.35, reaches back just far enough to touch it.
    /// </summary>
    public static readonly Mesh Hoop = Model(b => b
        .Rod(DarkIron.FadingTo(Steel), (0, 0, 0.2), (0, 3.2, 0.2), 0.08)
        .Box(White, (0, 3.2, 0), (1.5, 1, 0.08), 0.03)
        .Line(Red, (0, 3.1, -0.05), [(-0.3, -0.2), (-0.3, 0.25), (0.3, 0.25), (0.3, -0.2)], 0.06)
        .Torus(Orange, (0, 2.9, -0.35), 0.28, 0.03, 8)
        .Sphere(DarkOrange.FadingTo(Orange), (0.6, 0.24, -0.6), 0.24));

    /// <summary>Three benches, one above the other; the origin is under the top one.</summary>
    public static readonly Mesh Bleachers = Model(b => b.Each(3, (_, i) => b.At((0, 0, -0.7 * i), tier => tier
        .Box(Wood.FadingTo(PaleWood), (0, BleachersHeight * (3 - i) / 3 - 0.08, 0), (2.2, 0.16, 0.7), 0.03)
        .Mirrored(side => side.Block(DarkTeal.FadingTo(Teal), (0.9, 0, 0), (0.12, BleachersHeight * (3 - i) / 3 - 0.1, 0.5))))));

    // Only its crown shows over the wall, so that is drawn flat, in scalloped layers from shade to sunlight.
    public static readonly Mesh Tree = Model(b => b
        .Cone(DarkWood, 0, 0.35, 3.6, 0.2, 5)
        .Foliage(DarkGreen.FadingTo(Leaf), (0, 4.4, -0.4), 1.9, lobes: 9)
        .Foliage(Leaf.FadingTo(Grass), (-0.35, 4.85, -0.5), 1.25, lobes: 7)
        .Foliage(Grass.FadingTo(Lime), (-0.6, 5.25, -0.6), 0.6, lobes: 5));

    /// <summary>
    /// Tiers start 1.05 apart but are 1.8 high, so each one hides the top of the one below. The
    /// second fir stands behind the first at 0.85 of its size.
    /// </summary>
    public static readonly Mesh Firs = Model(b => b.Each(2, (_, i) => b.At((1.5 * i, 0, i), fir => fir
        .Cone(DarkWood, 0, 0.25, 3, 0.2, 5)
        .Each(3, (_, tier) => fir.Cone(DarkTeal.FadingTo(Leaf), (0, 2.8 + 1.05 * tier, 0), 1.4 - 0.3 * tier, 1.8, sides: 7)),
        scale: 1 - 0.15 * i)));

    public static readonly Mesh Hill = Model(b => b.Dome(Leaf.Lighter(0.25f).FadingTo(Grass.Lighter(0.4f)).Glowing(), 0, (15, 5.5, 4), 14));

    public static readonly Mesh FairCloud = Model(b => b.Each(4, (_, i) =>
    {
        double[] radii = [0.9, 1.5, 1.2, 0.8];
        // Half discs with their flat sides on y = 0. Each is 0.02 nearer than the last, because
        // they overlap and would otherwise share a plane.
        b.Polygon(Horizon.Lighter(0.5f).FadingTo(Cloud).Glowing(), (1.3 * i - 2, 0, -0.02 * i), Outlines.Arc(radii[i], 0, 180, 14));
    }));

    /// <summary>The cage against which a crew member is held, with a number over it.</summary>
    public static Mesh HoldingPen(int number) => Model(b => b
        .Block(Concrete.Shaded(0.15), (0, 0, 2), (3.2, 0.08, 1.8), 0.03)
        .Block(Wood.Shaded(), (0, 0.42, 2.4), (2, 0.1, 0.45))
        .Mirrored(side => side
            .Block(DarkIron, (0.8, 0, 2.4), (0.1, 0.42, 0.4))
            .Block(Navy.FadingTo(Blue), (1.5, 0, 1.3), (0.16, 2.5, 0.16)))
        .Each(6, (_, i) => b.Rod(Bars.FadingTo(Steel), (-1.07 + 0.43 * i, 0, 1.3), (-1.07 + 0.43 * i, 2.4, 1.3), 0.03, sides: 4))
        .Box(Navy.FadingTo(Blue), (0, 2.5, 2), (3.3, 0.2, 1.8), 0.05)
        .Sign($"HOLD {number}", (0, 2.62, 1.05), 0.22, Yellow, Ink)
        .Grounded(), $"Holding pen {number}");

    /// <summary>The surface behind the walking line, from one x to another: paved inside the wall and green beyond it.</summary>
    public static Mesh YardGround(float left, float right, float wall) => Model(b =>
    {
        var (middle, width) = ((left + right) / 2, right - left);
        // The paving is centred between the back wall and the outer wall. The grass, 20 deep, is
        // centred 10 past the wall so that it begins exactly there, and runs on 20 farther at
        // either side.
        b.Panel(Sand, (middle, 0, (Back + wall) / 2), width, wall - Back, FaceUp)
            .Panel(Grass, (middle, 0, wall + 10), width + 40, 20, FaceUp);
    });

    static MeshBuilder Foliage(this MeshBuilder builder, Paint paint, Xyz at, double radius, int lobes) =>
        builder.Polygon(paint.Glowing(), at, [.. Enumerable.Range(0, 5 * lobes).Select(step =>
        {
            var (sin, cos) = Math.SinCos(step * Math.Tau / (5 * lobes));
            // Five steps make a lobe: the sine is 0 at the notch, where the reach is 0.86 of the
            // radius, and rises to 0.95 in between, for a reach of about 0.99.
            var reach = radius * (0.86 + 0.14 * Math.Sin(step % 5 * Math.PI / 5));
            return (reach * cos, 0.9 * reach * sin);
        })]);

    /// <summary>
    /// Eight steps make a turn and nine turns fill the wall, so step 0 gives (-3, -0.36) and step
    /// 72 gives (3, -0.36), the same height at both ends. The 72 here must match the range that
    /// YardWall counts through.
    /// </summary>
    static (double X, double Y) Coil(int step)
    {
        var turn = step / 8.0 * Math.Tau;
        return (-WallLength / 2 + step * WallLength / 72.0 + 0.3 * Math.Sin(turn), -0.36 * Math.Cos(turn));
    }
}
