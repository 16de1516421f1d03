/*
 * Builds the rooms of the cell block and the frame around them as static meshes, made once and
 * then shared. OwnCell and Canteen start from CellShell, while CorridorBay lays its own wall; both
 * ways lead to Masonry. The small extension methods return the builder so that calls chain. Rooms
 * are centred on x = 0, whereas CellBlockFrame starts at x = 0 and is 17 long, so a cell fits it
 * at x = 4 and three bays at 9.5, 12.5 and 15.5.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// The cell block, cut open at the front. Each room's origin is on its floor, on the walking line, half way along it.
public static partial class Models
{
    /// <summary>
    /// Measured from floor to floor: the frame's middle slab is 0.24 thick with its top at 3.4,
    /// which leaves 3.16 clear below it. The barred fronts have plain heights that do not follow a
    /// change here.
    /// </summary>
    public const float Storey = 3.4f;
    public const float CellWidth = 8;
    /// <summary>
    /// The frame is one cell and three bays long, 8 + 3 * 3 = 17. Its upper railing is written out
    /// as 9 long with posts 1.5 apart, so it has to change along with this width.
    /// </summary>
    public const float BayWidth = 3;

    /// <summary>A gate square across the walking line would be seen edge on, so gates show the camera their inner face.</summary>
    public const float GateYaw = 42;

    /// <summary>
    /// Comes from PrisonMap so that the models agree with the map. In the cell and the canteen it
    /// is the rear wall; in CorridorBay it is the line of bars, with the neighbour's cell behind
    /// it.
    /// </summary>
    const double Back = PrisonMap.BackWall;

    /// <summary>
    /// The poster's picture is layered in steps of 0.005 towards the viewer, so that its flat
    /// shapes do not fight for the same depth. The tallies fill rows of three: i = 4 lands in
    /// column 4 % 3 = 1 and row 4 / 3 = 1, at x = -2.68 and y = 2.33.
    /// </summary>
    public static readonly Mesh OwnCell = Model(b => b
        .CellShell()
        .Add(Bunk[0], (-2.2, 0, 1.45))
        .BarredWindow((-0.5, 2.1, Back))
        .At((0.9, 2.2, Back - 0.03), poster => poster
            .Panel(Cream, 0, 0.95, 1.2)
            .Panel(Cyan.FadingTo(Sky), (0, 0.1, -0.005), 0.8, 0.85)
            .Disc(Yellow, (0.2, 0.3, -0.01), 0.13)
            .Polygon(Sand, (0, -0.325, -0.015), [(-0.4, 0), (0.4, 0), (0.4, 0.08), (0, 0.22), (-0.4, 0.12)])
            .Line(DarkWood, (0, 0, -0.02), [(-0.08, -0.15), (-0.1, 0.05), (-0.16, 0.2)], 0.05)
            .Polygon(Leaf, (-0.16, 0.22, -0.025), Outlines.Star(0.2, 0.06))
            .Text(DarkRed, "SOON", (0, -0.46, -0.01), 0.15), (0, 0, -4))
        .Each(5, (_, i) => b.Tally((-3.2 + 0.52 * (i % 3), 2.75 - 0.42 * (i / 3), Back - 0.03)))
        .At((-0.5, 0.75, Back - 0.25), sink => sink
            .Lathe(Porcelain.Shaded(0.2), 0, [(0.08, -0.3), (0.3, -0.12), (0.38, 0.1), (0.3, 0.1), (0, -0.02)], 10)
            .Pipe(Chrome, [(0, 0.05, 0.2), (0, 0.32, 0.2), (0, 0.32, 0)], 0.035)
            .Rod(Iron, (0, -0.3, 0), (0, -0.75, 0.1), 0.05))
        .CeilingLamp(-1.5)
        .Grounded());

    /// <summary>The barred wall in which the cell door is set, from the back wall to the front of the cut-away.</summary>
    public static readonly Mesh CellFront = Model(b => b.At(0, wall => wall
        .Each(7, (_, i) => wall.Rod(Iron.FadingTo(Steel), (-1.2 - 0.27 * i, 0, 0), (-1.2 - 0.27 * i, 2.9, 0), 0.05, sides: 5))
        .Repeat(2, (0, 1.21, 0), rail => rail.Box(Bars, (-1.95, 0.09, 0), (2.1, 0.16, 0.14)))
        .Mirrored(side => side.Block(DarkIron.FadingTo(Bars), (0.95, 0, 0), (0.18, 2.9, 0.24), 0.04))
        .Box(DarkIron.FadingTo(Bars), (-0.95, 3, 0), (4.1, 0.42, 0.26), 0.04), (0, GateYaw, 0)));

    /// <summary>
    /// The heights on a table depend on one another: the top starts at 0.75 and is 0.12 thick, so
    /// the bowls stand at 0.87, and the gruel at y = 1 lies just below their rim at 1.03.
    /// </summary>
    public static readonly Mesh Canteen = Model(b => b
        .CellShell()
        .Each(2, (_, i) => b.BarredWindow((-2.6 + 5.2 * i, 2.1, Back)))
        .At((0, 2.05, Back - 0.06), menu => menu
            .Box(DarkWood, 0, (2.3, 1.2, 0.08), 0.03)
            .Panel(Charcoal, (0, 0, -0.05), 2.1, 1)
            .Text(Yellow, "TODAY", (0, 0.25, -0.06), 0.22)
            .Text(White, "GRUEL", (0, -0.18, -0.06), 0.3))
        .Each(2, (_, i) => b.At((-1.9 + 3.8 * i, 0, 0.8), table => table
            .Block(Steel.Shaded(0.15), (0, 0.75, 0), (2.6, 0.12, 1), 0.04)
            .Mirrored(side => side
                .Block(DarkIron, (1, 0, 0), (0.12, 0.75, 0.8))
                .Lathe(Porcelain, (0.6, 0.87, -0.1), [(0.1, 0), (0.22, 0.16), (0.18, 0.16)])
                .Disc(Olive, (0.6, 1, -0.1), 0.18, 8, FaceUp))
            .Block(Wood.Shaded(), (0, 0.38, -0.9), (2.4, 0.1, 0.36), 0.03)
            .Mirrored(side => side.Block(DarkIron, (0.9, 0, -0.9), (0.1, 0.38, 0.3)))))
        .CeilingLamp(-1.9)
        .CeilingLamp(1.9)
        .Grounded());

    /// <summary>A stretch of corridor with somebody else's cell behind it; a bench stands at z = 3.</summary>
    public static readonly Mesh CorridorBay = Model(b => b
        .Masonry(Sand, BayWidth, Storey, 3.6)
        .Panel(DarkTeal.FadingTo(Teal), (0, 0.4, 3.58), BayWidth, 0.8)
        .At((0, 0, 3.6), window => window.BarredWindow((0, 2.4, 0)), scale: 0.7)
        .Panel(DarkConcrete, (0, 0.006, 2.8), BayWidth, 1.6, FaceUp)
        .Block(Wood.Shaded(), (0, 0.3, 3.1), (2.2, 0.12, 0.7), 0.03)
        .Mirrored(side => side
            .Block(DarkIron, (0.9, 0, 3.1), (0.1, 0.3, 0.6))
            .Block(CellWall.Shaded(), (BayWidth / 2 - 0.12, 0, 2.75), (0.24, Storey, 1.7)))
        .Box(CellWall.Shaded(0.15), (0, Storey - 0.35, Back), (BayWidth, 0.7, 0.3))
        .Panel(Teal, (0, Storey - 0.58, Back - 0.16), BayWidth, 0.14)
        .Each(6, (_, i) => b.Rod(Charcoal.FadingTo(Slate), (-1.05 + 0.42 * i, 0, Back), (-1.05 + 0.42 * i, 2.7, Back), 0.04, sides: 5))
        .Repeat(2, (0, 2.1, 0), rail => rail.Box(Slate, (0, 0.25, Back), (BayWidth - 0.4, 0.1, 0.1)))
        .CeilingLamp(0)
        .Grounded());

    /// <summary>The floors, gable ends and roof that hold the rooms together, with its origin under its left end.</summary>
    public static readonly Mesh CellBlockFrame = Model(b =>
    {
        const double Length = CellWidth + 3 * BayWidth;
        // The right gable is two blocks: below 2.7 it fills only z = 1.35 to 3.85, which leaves an
        // opening at the front of the ground floor, and above that it starts at z = -0.85. The
        // roof's furniture is placed from 2 * Storey + 0.84 = 7.64, the top of the concrete cap.
        b.Block(DarkConcrete.FadingTo(Concrete), (-0.45, 0, 1.5), (0.9, 2 * Storey, 4.7), 0.06)
            .Block(DarkConcrete.FadingTo(Concrete), (Length + 0.2, 2.7, 1.5), (0.5, 2 * Storey - 2.7, 4.7), 0.06)
            .Block(DarkConcrete.FadingTo(Concrete), (Length + 0.2, 0, 2.6), (0.5, 2.7, 2.5), 0.06)
            .Each(2, (_, storey) => b.Block(Concrete.Shaded(), (CellWidth, storey * Storey, 2.4), (0.36, Storey, 2.6), 0.04))
            .Box(DarkConcrete.FadingTo(Concrete), (Length / 2, Storey - 0.12, 1.5), (Length, 0.24, 4.6))
            .Box(Brick.Shaded(0.15), (Length / 2 - 0.2, 2 * Storey + 0.3, 1.5), (Length + 1.7, 0.8, 5), 0.06)
            .Box(Concrete, (Length / 2 - 0.2, 2 * Storey + 0.76, 1.5), (Length + 2.1, 0.16, 5.3), 0.05)
            .Sign("BLOCK B", (3.4, 2 * Storey + 0.3, -1.08), 0.36, Navy, White)
            .Sign("NO DIGGING", (12.6, 2 * Storey + 0.3, -1.08), 0.32, Red, White, roll: -2)
            .At((CellWidth, Storey, -0.6), rail => rail
                .Repeat(7, (1.5, 0, 0), post => post.Rod(Teal, 0, (0, 0.8, 0), 0.04, sides: 4))
                .Rod(Teal, (0, 0.8, 0), (9, 0.8, 0), 0.05))
            .At((0, 2 * Storey + 0.84, 2), roof => roof
                .At((2, 0, 0), tank => tank
                    .Around(4, leg => leg.Rod(DarkIron, (0.6, 0, 0.6), (0.5, 0.8, 0.5), 0.06, sides: 4))
                    .Cylinder(DarkWood.FadingTo(Wood), (0, 1.4, 0), 0.9, 1.3, 12)
                    .Repeat(2, (0, 0.7, 0), hoop => hoop.Cylinder(Iron, (0, 1.05, 0), 0.92, 0.08, 12))
                    .Cone(Rust.FadingTo(Copper), (0, 2.05, 0), 1.05, 0.55, sides: 12))
                .Repeat(2, (4.2, 0, 0), vent => vent
                    .Cylinder(Iron.FadingTo(Steel), (6.2, 0.4, 0), 0.25, 0.8).Cone(Steel, (6.2, 0.85, 0), 0.45, 0.3))
                .Rod(Chrome, (14.5, 0, 0), (14.5, 2.8, 0), 0.05)
                .Polygon(Blue.FadingTo(Cyan), (14.55, 2, 0), [(0, 0), (0.7, 0.08), (1.3, -0.04), (1.3, 0.7), (0.7, 0.82), (0, 0.74)])
                .Polygon(Yellow, (15.2, 2.42, -0.01), Outlines.Star(0.24, 0.1)));
    });

    /// <summary>
    /// The painted band sits 0.02 in front of the wall because Masonry already brings its blocks
    /// 0.01 forward and would otherwise cover it.
    /// </summary>
    static MeshBuilder CellShell(this MeshBuilder builder) => builder
        .Masonry(CellWall, CellWidth, Storey, Back)
        .Panel(DarkTeal.FadingTo(Teal), (0, 0.3, Back - 0.02), CellWidth, 0.6);

    /// <summary>A wall of blocks that stands on the origin's floor, no two neighbours quite the same shade.</summary>
    static MeshBuilder Masonry(this MeshBuilder builder, Color color, double width, double height, double z, double course = 0.48)
    {
        // Rounding to whole counts and then dividing back makes the blocks fill the wall exactly:
        // 8 by 3.4 gives 7 rows and 8 columns, each block about 0.486 high and 1 wide. Neither
        // count may round to zero, so a wall must be higher than half a course and wider than one.
        var (rows, columns) = ((int)Math.Round(height / course), (int)Math.Round(width / course / 2));
        var (high, wide) = (height / rows, width / columns);
        // This darker sheet shows through the 0.05 gaps between the blocks as mortar.
        return builder
            .Panel(color.InShade(0.35), (0, height / 2, z), width, height)
            .Each(rows, (b, row) => b.Each(columns + row % 2, (_, column) =>
            {
                // Odd rows start half a block to the left and have one block more. On a wall 8
                // wide, row 1 would run from -0.5 to 8.5, and the clamp below trims its end blocks
                // to halves.
                var start = (column - row % 2 * 0.5) * wide;
                var (left, right) = (Math.Max(start, 0), Math.Min(start + wide, width));
                // One step along a row adds 3, which is no multiple of 4, so blocks side by side
                // in a row differ in shade.
                var block = color.InShade(0.04 * ((row * 5 + column * 3) % 4));
                b.Panel(block.Shaded(0.08), ((left + right - width) / 2, (row + 0.5) * high, z - 0.01), right - left - 0.05, high - 0.05);
            }));
    }

    /// <summary>
    /// The depths keep the order visible: the frame's face is at -0.11, the pane at -0.12 and the
    /// bars are centred on -0.15.
    /// </summary>
    static MeshBuilder BarredWindow(this MeshBuilder builder, Xyz at) => builder.At(at, b => b
        .Box(Concrete.Shaded(0.2), (0, 0, -0.04), (1.4, 1.15, 0.14), 0.04)
        .Panel(Horizon.FadingTo(Sky).Glowing(), (0, 0.02, -0.12), 1.12, 0.86)
        .Repeat(4, (0.24, 0, 0), bar => bar.Rod(Bars, (-0.36, -0.42, -0.15), (-0.36, 0.46, -0.15), 0.03, sides: 4)));

    static MeshBuilder Tally(this MeshBuilder builder, Xyz at) => builder.At(at, b => b
        .Repeat(4, (0.085, 0, 0), stroke => stroke.Panel(Cream, (-0.13, 0, 0), 0.03, 0.28))
        .Line(Cream, (0, 0, -0.003), [(-0.2, -0.08), (0.2, 0.09)], 0.03));

    /// <summary>
    /// Hangs 2.7 above the floor. The rod ends at 3.2, just inside the frame's middle slab when the
    /// room is below it.
    /// </summary>
    static MeshBuilder CeilingLamp(this MeshBuilder builder, double x) => builder.At((x, Storey - 0.7, 0.9), b => b
        .Rod(Charcoal, (0, 0.15, 0), (0, 0.5, 0), 0.02, sides: 4)
        .Cone(DarkGreen.FadingTo(Green), 0, 0.3, 0.2, 0.06)
        .Sphere(Lamplight.Glowing(), (0, -0.03, 0), 0.12, 6));
}
