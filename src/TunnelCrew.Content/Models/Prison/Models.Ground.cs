/*
 * Makes the diggable ground and the ladder. The static Tiles table is filled once by running Tile
 * for each level, plain or rich, in three variants and four stages of damage, 240 meshes in all,
 * and GroundTile only looks them up. Tile builds the cube, then either a vein or the dressing
 * named by its GroundKind, then the cracks. Nothing is random, so a tile keeps its pattern as its
 * damage grows.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// Ground tiles are cubes round their centres, dressed on the front only. A screen holds about 150, so each triangle counts.
public static partial class Models
{
    /// <summary>
    /// The dressings are drawn with plain coordinates up to 0.66 from the middle, to fit the 1.32
    /// wide face, and do not follow a change here.
    /// </summary>
    public const float TileSize = 1.5f;

    /// <summary>How many differently dressed tiles each kind has, so that a wall of them is no wallpaper.</summary>
    public const int TileVariants = 3;

    const double TileFace = -TileSize / 2.0;

    /// <summary>
    /// The index is the level that GroundTile takes, from 0 to 9. This table has to stand above
    /// Tiles, whose initialiser reads it.
    /// </summary>
    static readonly GroundKind[] GroundKinds =
    [
        new(Topsoil,   Ore: Concrete, Roots),
        new(Clay,      Ore: Paper,    Strata),
        new(Sandstone, Ore: Rust,     Fossil),
        new(Gravel,    Ore: Copper,   Cobbles),
        new(Shale,     Ore: Chrome,   Slates),
        new(Granite,   Ore: Cream,    Cobbles),
        new(Bluestone, Ore: Cyan,     Slates),
        new(Amethyst,  Ore: Pink,     Crystals),
        new(Basalt,    Ore: Lime,     Columns),
        new(Magma,     Ore: Gold,     Lava),
    ];

    /// <summary>
    /// The order of the clauses is the index formula in GroundTile: level 3, rich, variant 1 is (3
    /// * 2 + 1) * 3 + 1 = 22. The cast to uint there keeps a negative variant in range, so -1 gives
    /// 4294967295 % 3 = 0. The name is passed because the caller's name would be the same for all.
    /// </summary>
    static readonly Mesh[][] Tiles =
    [
        .. from level in Enumerable.Range(0, GroundKinds.Length)
           from rich in new[] { false, true }
           from variant in Enumerable.Range(0, TileVariants)
           select Looks((b, damage) => Tile(b, GroundKinds[level], rich, variant, damage),
               $"Ground {level}{(rich ? " rich" : "")} {variant}"),
    ];

    /// <summary>As high as a floor, with rungs that carry on evenly when one stands on another.</summary>
    public static readonly Mesh Ladder = Model(b => b
        .Mirrored(side => side.Block(Wood, (0.45, 0, 0), (0.14, 3, 0.16), 0.03))
        .Each(7, (_, i) => b.At((0, (i + 0.5) * 3 / 7, -0.07), rung => rung
            .Box(PaleWood.Shaded(0.2), 0, (1.12, 0.12, 0.1))
            .Mirrored(side => side.Stud(DarkIron, (0.45, 0, -0.05), 0.04)), (0, 0, i % 3 * 2 - 2))));

    /// <summary>
    /// A tile's looks, from whole to nearly broken. Any number will do for the variant, such as a hash of its cell.
    /// </summary>
    public static IReadOnlyList<Mesh> GroundTile(int level, bool rich = false, int variant = 0) =>
        Tiles[(level * 2 + (rich ? 1 : 0)) * TileVariants + (int)((uint)variant % TileVariants)];

    static void Tile(MeshBuilder b, GroundKind kind, bool rich, int variant, int damage)
    {
        // The face that we see is turned half away from the key light, so it is painted a little brighter.
        var gain = 1.13f - 0.03f * variant;
        var color = kind.Color * new Color(gain, gain, gain);
        // Judged after the gain, so variants of one ground can differ: channels that add up to
        // 0.95 make 1.07 in variant 0, which is light, but 1.02 in variant 2, which is dark and
        // gets pale cracks.
        var isDark = color.R + color.G + color.B < 1.05f;
        b.Box(color.Shaded(0.2), (0, 0, 0.06), (TileSize, TileSize, TileSize - 0.12));
        // The cube's front stops at z = -0.63, and this bevel fills the last 0.12 up to the face,
        // narrowing by 0.09 on each side.
        b.Taper(color.InShade(0.12).FadingTo(color.Lighter(0.08f)), (0, 0, TileFace + 0.12), (TileSize, 0.12, TileSize),
            (1.32, 1.32), ToViewer);
        b.At((0, 0, TileFace - 0.008), face =>
        {
            // A vein replaces both dressing and flecks and is not told the variant. Rich tiles
            // therefore vary only by gain, cracks and the mirroring of variant 1.
            if (rich)
                Vein(face, kind.Ore);
            else
                face.At(0, dressing => kind.Dress(dressing, color, variant))
                    .At(0, flecks => Flecks(flecks, kind.Ore), (0, 0, variant * 115));
        }, scale: (variant == 1 ? -1 : 1, 1, 1));
        // Drawn outside the face's block, so that the mirroring does not reach the cracks; they
        // vary by quarter turns instead.
        b.Cracks(damage, (0, 0, TileFace - 0.07), 0.68, isDark ? color.Lighter(0.6f) : color.InShade(0.85), roll: variant * 90);
    }

    static void Flecks(MeshBuilder b, Color ore) => b
        .Stud(ore, (0.36, 0.33, 0), (0.13, 0.1, 0.12), roll: 25)
        .Stud(ore, (0.16, 0.47, 0), 0.065, 3, roll: 70)
        .Stud(ore, (-0.37, -0.34, 0), (0.11, 0.085, 0.1), roll: -20);

    static void Vein(MeshBuilder b, Color ore) => b
        .Polygon(Charcoal.FadingTo(DarkIron), 0,
            [(-0.6, -0.52), (-0.1, -0.5), (0.44, -0.12), (0.6, 0.52), (0.06, 0.5), (-0.46, 0.12)])
        .Stud(Steel.FadingTo(White), (-0.02, 0, 0), (0.33, 0.29, 0.4), 5, roll: 15)
        .Stud(ore.FadingTo(ore.Lighter(0.5f)), (0.35, 0.31, 0), (0.24, 0.21, 0.3), 5, roll: 50)
        .Stud(ore.FadingTo(ore.Lighter(0.5f)), (-0.36, -0.31, 0), (0.23, 0.2, 0.3), 5, roll: -10)
        .Stud(Chrome, (0.4, -0.38, 0), 0.15, 5)
        .Stud(Chrome, (-0.4, 0.38, 0), 0.13, 5, roll: 30)
        .Sparkle((0.1, 0.14, -0.26), 0.19)
        .Sparkle((-0.44, -0.2, -0.2), 0.11);

    /// <summary>
    /// The short root starts at (-0.36, 0.42), a point of the long one, so the two have to move
    /// together.
    /// </summary>
    static void Roots(MeshBuilder b, Color color, int variant) => b
        .When(variant != 2, root => root
            .Line(PaleWood, 0, [(-0.3, 0.66), (-0.36, 0.42), (-0.22, 0.24), (-0.28, 0.02)], 0.07, 0.015)
            .Line(PaleWood, 0, [(-0.36, 0.42), (-0.52, 0.28)], 0.045, 0.015))
        .When(variant == 2, worm => worm
            .Line(Blush, 0, [(-0.1, 0.2), (0, 0.32), (0.12, 0.22), (0.24, 0.34), (0.34, 0.28)], 0.08, 0.06))
        .Patch(color.InShade(0.18), (0.28, -0.3, 0), 0.22)
        .Patch(color.InShade(0.14), (-0.12, -0.12, 0), 0.11)
        .Patch(color.Lighter(0.14f), (0.4, 0.02, 0), 0.12);

    /// <summary>
    /// Each band starts and ends at the same height, so it carries on into a neighbour of the same
    /// variant. The lowest narrows from 0.16 to 0.07, while the top one widens from 0.10 to 0.15.
    /// </summary>
    static void Strata(MeshBuilder b, Color color, int variant) => b.Each(3, (_, i) => b
        .Line(i == 1 ? color.Lighter(0.16f) : color.InShade(0.15), (0, 0.4 * i - 0.42 + 0.03 * variant, 0),
            [(-0.65, 0), (-0.5, 0), (-0.2 + 0.1 * i, 0.06), (0.2 + 0.08 * variant, -0.05), (0.5, 0), (0.65, 0)], 0.16 - 0.03 * i,
                0.07 + 0.04 * i));

    /// <summary>
    /// The shell is a spiral through n = 2 to 15, whose radius grows with n, to 0.285 across at the
    /// last point.
    /// </summary>
    static void Fossil(MeshBuilder b, Color color, int variant) => b
        .When(variant != 2, layers => Strata(layers, color, variant))
        .When(variant == 2, shell => shell
            .Patch(color.InShade(0.16), 0, 0.42)
            .Line(Cream, (0, 0, -0.006), [.. Enumerable.Range(2, 14)
                .Select(n => (n * 0.019 * Math.Cos(n * 0.8), n * 0.017 * Math.Sin(n * 0.8)))], 0.04, 0.1));

    static void Cobbles(MeshBuilder b, Color color, int variant) => b.At(0, stones => stones
        .Stud(color.Lighter(0.14f), (-0.28, 0.28, 0), (0.32, 0.26, 0.1), 5, roll: 10)
        .Stud(color.InShade(0.14), (0.28, -0.28, 0), (0.33, 0.28, 0.1), 5, roll: 40)
        .Patch(color.InShade(0.22), (0.14, 0.12, 0), 0.13)
        .Patch(color.Lighter(0.2f), (-0.18, -0.18, 0), 0.14)
        .Patch(color.InShade(0.2), (-0.52, -0.08, 0), 0.09), (0, 0, variant * 115));

    static void Slates(MeshBuilder b, Color color, int variant) => b.Each(4, (_, i) => b
        .At(((i + variant) % 3 * 0.14 - 0.14, 0.3 * i - 0.45, 0), slate => slate
            .Polygon(color.Lighter(0.08f).FadingTo(color.Lighter(0.2f)), 0,
                [(-0.46, -0.06), (0.34, -0.06), (0.46, 0.09), (-0.36, 0.09)])
            .Panel(color.InShade(0.35), (-0.06, -0.08, 0), 0.8, 0.045), (0, 0, 8)));

    /// <summary>
    /// Each shard is moved up by 0.26 inside the turned block, so the three fan out from one foot
    /// at -42, 0 and 42 degrees, plus 8 per variant.
    /// </summary>
    static void Crystals(MeshBuilder b, Color color, int variant) => b
        .Patch(color.InShade(0.3), (0, -0.06, 0), 0.4)
        .Each(3, (_, i) => b.At((0, -0.24, 0), shard => shard.At((0, 0.26, 0), point => point
            .Stud(Purple.FadingTo(Pink.Lighter(0.3f)), 0, 1, roll: 45), scale: (0.13, i == 1 ? 0.36 : 0.26, 0.1)),
                (0, 0, 42 * i - 42 + 8 * variant)));

    /// <summary>
    /// Two halves meet at x = 0, dark on the right and light on the left, which makes a flat shape
    /// look ridged. With the stagger a column reaches 0.52 + 0.12 = 0.64, still on the face.
    /// </summary>
    static void Columns(MeshBuilder b, Color color, int variant) => b.Each(3, (_, i) => b
        .At((0.42 * i - 0.42, (i + variant) % 3 * 0.12 - 0.12, 0), column => column
            .Polygon(color.InShade(0.3), 0, [(0, -0.52), (0.18, -0.4), (0.18, 0.4), (0, 0.52)])
            .Polygon(color.FadingTo(color.Lighter(0.22f)), 0, [(0, -0.52), (-0.18, -0.4), (-0.18, 0.4), (0, 0.52)])));

    /// <summary>
    /// Both branches start at points of the main seam and must keep to them if it is redrawn.
    /// </summary>
    static void Lava(MeshBuilder b, Color color, int variant) => b.At(0, seams => seams
        .Line(Ember.FadingTo(Flame).Glowing(), 0,
            [(-0.64, 0.14), (-0.3, 0.2), (-0.08, -0.04), (0.26, -0.02), (0.62, -0.26)], 0.04, 0.11)
        .Line(Ember.Glowing(), 0, [(-0.08, -0.04), (-0.1, -0.34), (0.08, -0.62)], 0.09, 0.02)
        .Line(Ember.Glowing(), 0, [(-0.3, 0.2), (-0.2, 0.42), (-0.32, 0.62)], 0.07, 0.02)
        .Patch(color.InShade(0.4), (0.28, -0.38, 0), 0.17), (0, 0, variant * 90));

    /// <summary>
    /// The outline is drawn 2 wide and 1.5 high and then scaled, so a radius of 0.22 gives a blot
    /// 0.44 by 0.33.
    /// </summary>
    static MeshBuilder Patch(this MeshBuilder builder, Color color, Xyz at, double radius) =>
        builder.At(at, b => b
            .Polygon(color, 0, [(-1, -0.2), (-0.5, -0.75), (0.6, -0.7), (1, 0.1), (0.4, 0.75), (-0.6, 0.6)]), scale: radius);

    /// <summary>
    /// Dress receives the colour after Tile has brightened it, not the Color stored here, and a
    /// variant from 0 to 2.
    /// </summary>
    sealed record GroundKind(Color Color, Color Ore, Action<MeshBuilder, Color, int> Dress);
}
