/*
 * Builds the loot of a heist as one static mesh per field, each by a chain of calls on a
 * MeshBuilder. The floor is y = 0 and the front faces -z, so flat details are stacked in steps of
 * about 0.005 to 0.01 towards -z to keep surfaces from coinciding. A Box or Cylinder is placed by
 * its centre and a Block by its foot, so the same y means different things to them. Repeat puts
 * its first copy where it is written and adds the step for each further one, so rows start at
 * their left or lower end.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// What a heist is for. Each is about 0.9 across, to be carried overhead.
public static partial class Models
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this stays above SweetCrate, whose
    /// builder indexes it. Changing the number of colours means changing the i % 6 there too.
    /// </summary>
    static readonly Color[] Candy = [Pink, Yellow, Cyan, Red, Lime, Purple];

    /// <summary>
    /// The keys sit on the sloping edge of the side outline, which runs from (-0.3, 0.1) to (0.08,
    /// 0.42), about 40 degrees from level. Its midpoint, raised by the 0.2 of the base, gives the
    /// position (0, 0.46, -0.11), and 90 - 40 gives the turn of 50. Move the outline and both must
    /// follow.
    /// </summary>
    public static readonly Mesh Till = Model(b => b
        .Block(DarkRed, 0, (0.9, 0.22, 0.7), 0.04)
        .Extrude(Red.FadingTo(Coral), (0, 0.2, 0),
            [(-0.3, 0), (0.32, 0), (0.32, 0.42), (0.08, 0.42), (-0.3, 0.1)], 0.78, 0.04, SideOn)
        .At((0, 0.46, -0.11), keys => keys.Repeat(3, (0, 0.125, 0), row => row.Repeat(4, (0.16, 0, 0), key => key
            .Box(Cream, (-0.24, -0.125, -0.01), (0.11, 0.08, 0.07)))), (50, 0, 0))
        .Box(Brass, (0, 0.75, 0.2), (0.62, 0.3, 0.16), 0.05)
        .Panel(Ink, (0, 0.76, 0.115), 0.5, 0.19)
        .Text(Lime.Glowing(), "$99", (0, 0.76, 0.105), 0.15)
        .Box(Brass, (0, 0.1, -0.42), (0.72, 0.13, 0.26), 0.02)
        .Repeat(3, (0.22, 0, 0), notes => notes.Box(Banknote, (-0.22, 0.18, -0.44), (0.17, 0.03, 0.22), turn: (14, 0, 0)))
        .Pipe(Chrome, [(0.38, 0.36, 0.1), (0.5, 0.38, 0.1), (0.52, 0.6, 0)], 0.03, sides: 4)
        .Sphere(Gold, (0.52, 0.63, -0.01), 0.07, 6));

    /// <summary>
    /// The eight sweets form two rows of four: i % 4 picks the column, the whole-number division i
    /// / 4 the row, and i % 3 varies the height. Sweet 5 is purple and lands at (-0.1, 0.52, 0.1).
    /// The swirl on a lolly grows by 0.014 per radian and ends at 0.154, inside the disc's 0.19.
    /// </summary>
    public static readonly Mesh SweetCrate = Model(b => b
        .Block(Wood.FadingTo(PaleWood), 0, (0.88, 0.44, 0.64), 0.03)
        .Mirrored(side => side.MirroredInDepth(corner => corner.Block(Wood, (0.41, 0, 0.29), (0.1, 0.48, 0.1))))
        .Panel(Magenta, (0, 0.23, -0.325), 0.66, 0.27)
        .Text(White, "YUM", (0, 0.23, -0.335), 0.19)
        .Each(8, (_, i) => b.Sphere(Candy[i % 6], (i % 4 * 0.2 - 0.3, 0.47 + i % 3 * 0.025, i / 4 * 0.25 - 0.15), 0.125, 6))
        .Mirrored(side => side.Rod(White, (0.12, 0.45, 0.1), (0.25, 0.76, 0.12), 0.025, sides: 4))
        .Each(2, (_, i) => b.At((i * 0.54 - 0.27, 0.84, 0.12), lolly => lolly
            .Cylinder(Candy[i * 2], 0, 0.19, 0.07, 10, turn: ToViewer)
            .Line(White, (0, 0, -0.04),
                [.. Enumerable.Range(0, 12).Select(n => (n * 0.014 * Math.Cos(n), n * 0.014 * Math.Sin(n)))], 0.04))));

    /// <summary>
    /// The scene is painted back to front, from the sky at z -0.035 to the hills at -0.05, ahead of
    /// the canvas face at -0.03. The frame reaches 0.43 below its centre, so lifting it by 0.44
    /// keeps the tilted picture off the floor while the beam props it from behind.
    /// </summary>
    public static readonly Mesh Painting = Model(b => b.At((0, 0.44, 0), canvas => canvas
        .Box(DarkWood, 0, (0.94, 0.76, 0.06))
        .Mirrored(side => side.Box(DarkGold.FadingTo(Gold), (0.46, 0, -0.02), (0.12, 0.8, 0.12), 0.035))
        .Repeat(2, (0, 0.74, 0), edge => edge
            .Box(Gold, (0, -0.37, -0.02), (1, 0.12, 0.12), 0.035)
            .Mirrored(side => side.Stud(Yellow, (0.46, -0.37, -0.08), 0.11)))
        .Panel(Horizon.FadingTo(Sky), (0, 0, -0.035), 0.84, 0.66)
        .Disc(Flame, (0.2, 0.14, -0.04), 0.11)
        .Polygon(Purple.FadingTo(Mist), (0, 0, -0.045),
            [(-0.42, -0.3), (-0.42, -0.06), (-0.18, 0.2), (0.02, -0.06), (0.13, 0.02), (0.42, -0.3)])
        .Polygon(DarkGreen.FadingTo(Lime), (0, 0, -0.05),
            [(-0.42, -0.32), (-0.42, -0.14), (-0.15, -0.2), (0.2, -0.1), (0.42, -0.13), (0.42, -0.32)]), (14, 0, 0))
        .Beam(DarkWood, (0, 0.62, 0.09), (0, 0.02, 0.34), 0.12, 0.04));

    /// <summary>
    /// The second lathe starts on the rim and sinks to (0, 0.9), which closes the neck as a dark
    /// hollow. The blue band runs about 0.01 outside the body; both have 12 sides, so their corners
    /// line up and the porcelain does not poke through.
    /// </summary>
    public static readonly Mesh Vase = Model(b => b
        .Lathe(Porcelain.Shaded(0.15), 0,
            [(0, 0), (0.22, 0), (0.17, 0.1), (0.31, 0.3), (0.37, 0.5), (0.3, 0.67), (0.15, 0.78), (0.15, 0.88), (0.24, 0.98)], 12)
        .Lathe(Navy, 0, [(0.24, 0.98), (0, 0.9)], 12)
        .Lathe(Navy.FadingTo(Blue), 0, [(0.33, 0.33), (0.38, 0.5), (0.335, 0.61)], 12)
        .Around(6, side => side.Stud(Gold, (0, 0.48, -0.36), (0.075, 0.075, 0.05), roll: 45))
        .Torus(Gold, (0, 0.98, 0), 0.23, 0.035, 12)
        .Cylinder(Gold, (0, 0.03, 0), 0.24, 0.06, 12)
        .Mirrored(side => side.Pipe(Gold, [(0.14, 0.85, 0), (0.33, 0.9, 0), (0.43, 0.78, 0), (0.33, 0.6, 0)], 0.04, sides: 5)));

    /// <summary>
    /// The leaning chip is a stack of one, tipped by 70 degrees. Its gold disc at 0.125 and sign at
    /// 0.13 must stay above the discs that Chips lays at 0.121 and 0.124.
    /// </summary>
    public static readonly Mesh ChipStack = Model(b => b
        .Chips(Blue, (-0.24, 0, 0.1), 5)
        .Chips(Red, (0.22, 0, 0.18), 7)
        .Chips(Green, (0.24, 0, -0.26), 2)
        .At((-0.2, 0.25, -0.26), chip => chip
            .Chips(Charcoal, 0, 1)
            .Disc(Gold, (0, 0.125, 0), 0.15, turn: FaceUp)
            .Text(Charcoal, "$", (0, 0.13, 0), 0.18, turn: FaceUp), (-70, 0, 0)));

    /// <summary>
    /// The outline goes along the foot and then over a half circle centred 0.54 up, so the arch
    /// tops out at 0.12 + 0.54 + 0.34 = 1. Its front is at z -0.21, and the panel, reels and sevens
    /// follow at -0.215, -0.22 and -0.23.
    /// </summary>
    public static readonly Mesh SlotTrophy = Model(b => b
        .Block(Plum, 0, (0.76, 0.14, 0.56), 0.04)
        .Extrude(DarkGold.FadingTo(Yellow), (0, 0.12, 0),
            [(-0.34, 0), (0.34, 0), .. Outlines.Arc(0.34, 0, 180, 6, (0, 0.54))], 0.42, 0.04)
        .Panel(DarkRed, (0, 0.56, -0.215), 0.57, 0.28)
        .Repeat(3, (0.18, 0, 0), reel => reel
            .Panel(White.Glowing(), (-0.18, 0.56, -0.22), 0.16, 0.23).Text(Red, "7", (-0.18, 0.56, -0.23), 0.17))
        .Box(Gold, (0, 0.25, -0.25), (0.5, 0.12, 0.18), 0.03)
        .Repeat(3, (0.14, 0, 0), button => button.Stud(Red, (-0.14, 0.25, -0.34), 0.045))
        .Polygon(Red, (0, 0.83, -0.215), Outlines.Star(0.11, 0.05))
        .Pipe(Chrome, [(0.32, 0.4, 0), (0.46, 0.42, 0), (0.49, 0.8, -0.04)], 0.035, sides: 5)
        .Sphere(Red, (0.49, 0.85, -0.04), 0.09));

    /// <summary>
    /// Row 0 has three bars, row 1 two and row 2 one, each row shifted by half the 0.33 spacing to
    /// rest over the gaps. A bar is 0.18 plus 0.03 high, hence the row height of 0.21 and the top
    /// panel at 0.635, just above 3 * 0.21.
    /// </summary>
    public static readonly Mesh GoldBars = Model(b => b
        .Each(3, (_, row) => b.Repeat(3 - row, (0.33, 0, 0), bar => bar
            .Taper(DarkGold.FadingTo(Gold), (row * 0.165 - 0.33, row * 0.21, 0), (0.32, 0.18, 0.72), (0.25, 0.63))
            .Taper(Yellow, (row * 0.165 - 0.33, row * 0.21 + 0.18, 0), (0.25, 0.03, 0.63), (0.19, 0.57))))
        .Panel(DarkGold, (0, 0.635, 0), 0.1, 0.3, FaceUp)
        .Sparkle((0.14, 0.6, -0.36), 0.14)
        .Sparkle((-0.38, 0.2, -0.38), 0.09));

    /// <summary>
    /// The profile narrows to 0.13 at the tie, flares out, then dips to the axis to close the
    /// mouth. The three notes fan from 25 to -25 degrees and stand 0.03 apart in depth, more than
    /// their 0.02 thickness.
    /// </summary>
    public static readonly Mesh MoneyBag = Model(b => b
        .Lathe(Khaki.FadingTo(Paper), 0,
            [(0, 0), (0.3, 0.01), (0.43, 0.14), (0.43, 0.42), (0.3, 0.62), (0.13, 0.74), (0.25, 0.94), (0, 0.86)], 10)
        .Torus(DarkRed, (0, 0.74, 0), 0.15, 0.045, 8)
        .Mirrored(side => side.Rod(DarkRed, (0, 0.74, -0.17), (0.12, 0.62, -0.3), 0.03, sides: 4))
        .Text(DarkGreen, "$", (0, 0.3, -0.39), 0.3, 0.04)
        .Each(3, (_, i) => b.Box(Banknote, (i * 0.1 - 0.1, 0.95, i * 0.03 - 0.03), (0.15, 0.24, 0.02), turn: (0, 0, 25 - 25 * i)))
        .Add(Coin, (0.38, 0.12, -0.32), (20, -25, 0), 0.5));

    /// <summary>
    /// The token is tilted back over a cushion whose lower part is sunk in the gold base.
    /// </summary>
    public static readonly Mesh TokenLoot = Model(b => b
        .Cylinder(Gold, (0, 0.05, 0), 0.38, 0.1, 10, 0.03)
        .Sphere(DarkRed.FadingTo(Red), (0, 0.14, 0), (0.34, 0.11, 0.3), 10)
        .Add(Token, (0, 0.6, 0), (12, 0, 0), 1.55)
        .Sparkle((0.3, 0.86, -0.12), 0.13));

    /// <summary>
    /// Stacks chips 0.12 apart but 0.115 thick, so a seam shows between them. They sway by -0.018,
    /// 0 and 0.018 in turn, and 36 degrees, half the spacing of the five edge marks, staggers the
    /// marks from chip to chip. The two top discs repeat the sway of the last chip, index count -
    /// 1: for 7 chips that is x -0.018, at heights 0.841 and 0.844. They are laid whatever the
    /// count, so pass at least 1.
    /// </summary>
    static MeshBuilder Chips(this MeshBuilder builder, Color color, Xyz foot, int count) => builder.At(foot, b => b
        .Each(count, (_, i) => b.At((0.018 * (i % 3 - 1), 0.06 + i * 0.12, 0), chip => chip
            .Cylinder(color.Shaded(0.35), 0, 0.24, 0.115, 10)
            .Around(5, edge => edge.Panel(White, (0, 0, -0.232), 0.09, 0.1)), (0, i * 36, 0)))
        .Disc(White, (0.018 * ((count - 1) % 3 - 1), count * 0.12 + 0.001, 0), 0.16, turn: FaceUp)
        .Disc(color, (0.018 * ((count - 1) % 3 - 1), count * 0.12 + 0.004, 0), 0.12, turn: FaceUp));
}
