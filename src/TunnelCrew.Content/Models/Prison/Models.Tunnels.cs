using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// What digging uncovers. Origins are on a floor, on the walking line.
public static partial class Models
{
    /// <summary>The plane in which the ground is cut open, just proud of the tiles.</summary>
    const double Cut = -0.85;

    const double Floor = GroundPlan.FloorHeight;

    public static readonly Mesh PitProp = Model(b => b
        .Block(DarkWood.FadingTo(Wood), (0, 0, 1.75), (0.26, Floor - 0.2, 0.26), 0.04)
        .Mirrored(side => side.Beam(Wood.Shaded(), (0, 2.05, 1.75), (0.7, Floor - 0.25, 1.75), 0.16, 0.16))
        .Rod(DarkIron, (0, 1.95, 1.7), (0, 2, 1.35), 0.025, sides: 4)
        .Lantern((0, 1.75, 1.35), Lamplight));

    /// <summary>What somebody once wrote on each floor, from the top one down.</summary>
    static readonly string[] Graffiti =
    [
        "SHHH!", "KEEP GOING", "NO REFUNDS", "NOT AN EXIT", "HALF WAY", "MIND THE GAP", "BRING SNACKS",
        "STILL HERE?", "GETTING WARM", "NEARLY!",
    ];

    /// <summary>The far end of the lowest floor: the brick drain that holds the gate, and beyond it the beach from the poster.</summary>
    public static readonly Mesh SewerMouth = Model(b => b
        .Masonry(Brick.InShade(0.25), 4.5, Floor - 0.2, Back - 0.45, course: 0.4)
        .At((1.1, 1.25, Back - 0.55), view => view
            .Torus(Stone.FadingTo(Concrete), 0, 1.08, 0.12, 16, ToViewer)
            .Disc(Horizon.FadingTo(Sky).Glowing(), 0, 1.05, 16)
            .Disc(Yellow.Glowing(), (0.05, 0.45, -0.01), 0.24, 12)
            .Polygon(Blue.FadingTo(Cyan).Glowing(), (0, 0, -0.02), Outlines.Arc(1.04, 180, 360, 8))
            .Polygon(Sand.Glowing(), (0, 0, -0.03), [.. Outlines.Arc(1.04, 215, 348, 6), (0.4, -0.3), (-0.2, -0.5)])
            .Line(DarkWood.Glowing(), (0, 0, -0.04), [(0.62, -0.45), (0.64, -0.05), (0.52, 0.3)], 0.11, 0.07)
            .Polygon(Leaf.Glowing(), (0.52, 0.32, -0.05), Outlines.Star(0.42, 0.12, 6)))
        .Polygon(Lamplight.FadingTo(Sand).Glowing(), (1.1, 0.015, 0), [(-1.3, -0.7), (0.5, -0.7), (0.7, 1.4), (-0.7, 1.4)], FaceUp)
        .Sign("FREEDOM", (1.1, 2.6, -0.6), 0.2, Green, White)
        .Sign("NO EXIT", (-1.5, 1.9, Back - 0.55), 0.15, Red, White, roll: 6)
        .At(0, cradle => cradle.Mirrored(side => side
            .Taper(DarkStone.FadingTo(Stone), (0.85, 0, 0), (0.7, 0.5, 0.4), (0.4, 0.36))
            .Block(DarkStone.FadingTo(Stone), (0.6, 2.4, 0), (0.5, 0.4, 0.36))), (0, GateYaw, 0)));

    public static Mesh Signpost(int floor) => Model(b => b
        .Block(DarkWood, (0, 0, 1.6), (0.1, 1, 0.1))
        .Sign(Graffiti[floor - 1], (0, 1.05, 1.5), 0.16, PaleWood, Ink, roll: floor % 2 * 10 - 5), $"Signpost {floor}");

    /// <summary>
    /// A stretch of floor that can be walked on; its top is a hair above the tiles under it, which it would otherwise fight.
    /// </summary>
    public static Mesh Slab(int floor, float width) => Model(b =>
    {
        var (edge, top) = floor == 0 ? (DarkConcrete, Concrete) : (DarkWood, WallOf(floor).Lighter(0.14f));
        var boards = (int)Math.Ceiling(width / 1.5);
        b.Box(edge.InShade(), (0, -0.1, (Cut + Back) / 2), (width, 0.2, Back - Cut))
            .Each(boards, (_, i) => b.At(((i + 0.5) * width / boards - width / 2, 0, 0), board => board
                .Panel(top.InShade(0.05 * (i % 2)), (0, 0.004, (Cut + Back) / 2), width / boards - 0.03, Back - Cut, FaceUp)
                .Panel(edge.FadingTo(floor == 0 ? Concrete : Wood), (0, -0.1, Cut - 0.005), width / boards - 0.04, 0.17)));
    }, $"Slab {floor}");

    /// <summary>What is left of a floor behind its ladder's hole.</summary>
    public static Mesh HoleRim(int floor) =>
        Model(b => b.Box(floor == 0 ? Concrete.Shaded() : WallOf(floor).Shaded(), (0, -0.096, 1.35), (TileSize, 0.2, 1.3)));

    /// <summary>A piece of a floor's back wall, brightest in its middle, where a lamp hangs.</summary>
    public static Mesh TunnelWallPiece(int floor, float width, int seed) => Model(b =>
    {
        var (wall, dice) = (WallOf(floor), new Random(seed));
        var lit = Color.Lerp(wall, Lamplight, 0.3f);
        b.Repainted((at, color) => at.X == 0 && at.Y is > 1 and < 2.5f ? lit : color, face => face.Mirrored(side => side
                .Panel(wall.InShade(0.25).FadingTo(wall), (width / 4, 0.9, Back + 0.05), width / 2, 1.8)
                .Panel(wall.FadingTo(wall.InShade(0.45)), (width / 4, 2.4, Back + 0.05), width / 2, 1.2)))
            .Pebbles(dice, (int)(width * 2), wall, width, Back + 0.04);
    }, $"Tunnel wall {floor}");

    static Color WallOf(int floor) => Color.Lerp(Palette.Grounds[floor - 1], TunnelWall, 0.55f).InShade(0.2 + 0.02 * floor);

    static Xyz Somewhere(Random dice, double width, double z) =>
        ((dice.NextDouble() - 0.5) * Math.Max(width - 0.6, 0), 0.35 + dice.NextDouble() * (Floor - 0.8), z);

    static MeshBuilder Pebbles(this MeshBuilder builder, Random dice, int count, Color ground, double width, double z) =>
        builder.Each(count, (b, i) => b.At(
            Somewhere(dice, width, z - 0.001 * i),
            pebble => pebble.Disc(i % 3 == 0 ? ground.Lighter(0.1f) : ground.InShade(0.22), 0, 0.1 + 0.05 * (i % 4), 6),
            scale: (1.5, 0.9, 1)));
}
