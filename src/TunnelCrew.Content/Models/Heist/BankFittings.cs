/*
 * Builds the bank's wall style and its furniture once, as static fields that the whole program
 * shares. Each furnishing gives its width and depth and a callback that models it round the
 * origin, front towards -z. Blocks stand on the height they are given, while boxes, cylinders and
 * panels are centred on it. Thin details are set slightly in front of the surface behind them, so
 * moving a body means moving its details too.
 */
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Furnishing;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>Counters, cabinets and cold steel: the furniture of other people's money.</summary>
public static class BankFittings
{
    /// <summary>
    /// Even places get the crest and odd ones the chart, so a far wall of four alternates evenly
    /// and a side wall of three has a crest at both ends. Outside, the eight bars run from x = 3 to
    /// 5.52, within a window that spans 2.85 to 5.65.
    /// </summary>
    public static readonly Architecture Architecture = new(BankWall, dado: Navy, trim: BankTrim,
        wallDecor: (b, i) => b
            .When(i % 2 == 0, crest => crest.Disc(BankTrim, 0, 0.55, 14).Disc(Cream, (0, 0, -0.01), 0.45, 14)
                .Text(Navy, "$", (0, 0, -0.02), 0.5))
            .When(i % 2 == 1, chart => chart
                .Panel(White, 0, 1.5, 1)
                .Line(Green, (0, 0, -0.01), [(-0.6, -0.35), (-0.25, 0), (0.05, -0.15), (0.6, 0.35)], 0.09)),
        frontage: b => b
            .Mirrored(side => side
                .ShopWindow((4.25, 1.2, -0.19), 2.8, 0.8)
                .Repeat(8, (0.36, 0, 0), bar => bar.Block(Gold, (3, 0.75, -0.23), (0.06, 0.9, 0.05))))
            .Painted(p => p.At((0, -1.5, -0.03), mat => mat.Rug(Navy, BankTrim, 4.2, 1.8).Text(Gold, "BANK", Coat(4), 0.8))));

    /// <summary>
    /// The bars stand at 0.42 to 1.02 on either side, which leaves the middle open for the
    /// banknotes. They rise from the counter top at 0.95 to 1.65, into the sign board that starts
    /// at 1.62.
    /// </summary>
    public static readonly Furnishing Teller = Tall(2.2, 1, b => b
        .Block(DarkWood.FadingTo(Wood), 0, (2.2, 0.85, 0.9))
        .Block(White, (0, 0.85, 0), (2.26, 0.1, 1), 0.04)
        .Mirrored(side => side
            .Panel(DarkWood, (0.52, 0.45, -0.455), 0.8, 0.5)
            .Repeat(4, (0.2, 0, 0), bar => bar.Block(Gold, (0.42, 0.95, 0.2), (0.05, 0.7, 0.05))))
        .Block(Navy, (0, 1.62, 0.2), (2.2, 0.3, 0.12))
        .Text(Gold, "CLOSED", (0, 1.77, 0.13), 0.2)
        .Block(Banknote, (0, 0.95, -0.2), (0.36, 0.07, 0.2), turn: (0, 15, 0)));

    /// <summary>
    /// Only half the rope is drawn; its lowest point is at x = 0, where the mirrored half joins it.
    /// </summary>
    public static readonly Furnishing Queue = Low(2.2, 0.4, b => b.Mirrored(side => side
        .Lathe(Gold.Shaded(), (0.95, 0, 0), [(0.2, 0), (0.05, 0.12), (0.05, 0.8), (0.11, 0.9), (0, 1)], 6)
        .Pipe(Red, [(0.95, 0.78, 0), (0.5, 0.55, 0), (0, 0.48, 0)], 0.06, sides: 4)));

    /// <summary>
    /// The outline is a side view, turned by -90 so that its x becomes depth. The screen's face
    /// leans back 0.15 over a rise of 0.8, about 11 degrees, and the panel and text are turned by
    /// the same angle; change them together.
    /// </summary>
    public static readonly Furnishing CashMachine = Tall(1, 0.9, b => b
        .Extrude(Steel.Shaded(), 0, [(-0.45, 0), (0.45, 0), (0.45, 1.8), (0, 1.8), (-0.15, 1), (-0.45, 0.85)], 1, 0.04, (0, -90, 0))
        .Panel(Lime.Glowing(), (0, 1.35, -0.1), 0.66, 0.46, (11, 0, 0))
        .Text(DarkGreen, "NO", (0, 1.35, -0.12), 0.24, turn: (11, 0, 0))
        .Block(Blue, (0, 1.8, 0.2), (1, 0.18, 0.5))
        .Panel(Ink, (0, 0.6, -0.455), 0.5, 0.08));

    /// <summary>
    /// The desk is shifted to z = -0.3 so that the chair behind it fits within the depth of 1.7.
    /// Blotter and sheet lie 0.005 and 0.015 above the top at 0.8.
    /// </summary>
    public static readonly Furnishing Desk = Low(2, 1.7, b => b
        .Mirrored(side => side.Block(DarkWood.Shaded(), (0.68, 0, -0.3), (0.55, 0.7, 0.9)))
        .Block(Wood, (0, 0.7, -0.3), (2, 0.1, 1.05), 0.04)
        .Panel(DarkGreen, (0, 0.805, -0.3), 0.9, 0.6, FaceUp)
        .Panel(White, (0.05, 0.815, -0.3), 0.3, 0.4, (90, 12, 0))
        .Block(Paper, (0.72, 0.8, -0.3), (0.32, 0.28, 0.42), turn: (0, -10, 0))
        .Cone(Gold, (-0.7, 0.8, -0.15), 0.1, 0.3, 0.03, 5)
        .Box(Lime.Glowing(), (-0.7, 1.14, -0.2), (0.4, 0.12, 0.2))
        .Block(DarkRed.FadingTo(Red), (0, 0.2, 0.65), (0.75, 1.05, 0.3), 0.1));

    /// <summary>
    /// Repeats are nested: three drawers, centred at 0.3, 0.76 and 1.22, for each of three
    /// cabinets. Only the leftmost cabinet is written out.
    /// </summary>
    public static readonly Furnishing Files = Tall(2.1, 0.8, b => b.Repeat(3, (0.7, 0, 0), cabinet => cabinet
        .Block(Olive.FadingTo(Khaki), (-0.7, 0, 0), (0.66, 1.5, 0.8))
        .Repeat(3, (0, 0.46, 0), drawer => drawer
            .Panel(Olive, (-0.7, 0.3, -0.405), 0.54, 0.38).Panel(White, (-0.7, 0.34, -0.415), 0.22, 0.08))));

    public static readonly Furnishing WaterCooler = Low(0.6, 0.6, b => b
        .Block(Porcelain.Shaded(), 0, (0.55, 0.9, 0.55), 0.05)
        .Cylinder(Blue.FadingTo(Glass), (0, 1.2, 0), 0.25, 0.6, 8, 0.08));

    /// <summary>
    /// The nested mirrors turn one leg into four, its top sunk into the belly. The snout's front is
    /// at -1.04, so the nostrils at -1.045 just clear it.
    /// </summary>
    public static readonly Furnishing Piggy = Low(1.9, 2.2, b => b
        .Block(Navy, 0, (1.9, 0.2, 2.2), 0.05)
        .Sphere(Pink.Shaded(0.2), (0, 1, 0.05), (0.8, 0.68, 0.92), 12)
        .Cylinder(Blush, (0, 1, -0.92), 0.26, 0.24, turn: FaceUp)
        .Add(Models.Coin, (0, 1.78, 0.1), scale: 1.2)
        .Mirrored(side => side
            .MirroredInDepth(corner => corner.Cone(Pink, (0.42, 0.2, 0.45), 0.16, 0.4, 0.22, 6))
            .Cone(Blush, (0.4, 1.45, -0.4), 0.2, 0.36, sides: 4, turn: (-20, 0, -25))
            .Disc(Ink, (0.1, 1, -1.045), 0.05, 6)
            .Rock(Ink, (0.3, 1.3, -0.7), 0.07)));

    /// <summary>
    /// The remainder by 4 picks the column and the whole division by 4 the row, so 16 boxes fill 4
    /// rows. Boxes 3 and 10 meet the i % 7 == 3 test and are drawn dark, with a banknote-coloured
    /// spot.
    /// </summary>
    public static readonly Furnishing DepositBoxes = Tall(2.2, 0.7, b => b
        .Block(DarkIron.FadingTo(Iron), 0, (2.2, 1.75, 0.7), 0.04)
        .Each(16, (_, i) => b.At((i % 4 * 0.51 - 0.765, 0.28 + i / 4 * 0.4, -0.355), box => box
            .Panel(i % 7 == 3 ? Ink : Brass, 0, 0.45, 0.34)
            .Disc(i % 7 == 3 ? Banknote : DarkWood, (0, 0, -0.01), 0.06, 4))));

    /// <summary>
    /// The door is modelled lying flat and tipped by -90, so its local y points out to the front:
    /// the bolts at 0.17 and the wheel at 0.3 stand proud of a face at 0.15. Each rod crosses the
    /// whole wheel, so three make six spokes.
    /// </summary>
    public static readonly Furnishing VaultDoor = Tall(3.4, 0.9, b => b
        .Block(DarkIron.FadingTo(Iron), (0, 0, 0.2), (3.4, 3.1, 0.5), 0.08)
        .At((0, 1.5, -0.15), door => door
            .Cylinder(Steel.FadingTo(Chrome), 0, 1.35, 0.3, 18, 0.08)
            .Around(10, bolt => bolt.Box(Gold, (1.1, 0.17, 0), 0.14))
            .Torus(Gold, (0, 0.3, 0), 0.55, 0.07)
            .Around(3, spoke => spoke.Rod(Gold, (-0.75, 0.3, 0), (0.75, 0.3, 0), 0.06, sides: 4)), (-90, 0, 0)));

    /// <summary>
    /// Piles grow by 0.2 with each row towards the back, and i * 2 % 3 adds 0, 0.14 or 0.07 across
    /// a row; pile 4 is 0.3 + 0.2 + 0.14 = 0.64 high. The cream band repeats the sum with 0.01 more
    /// so that it shows, so change both together.
    /// </summary>
    public static readonly Furnishing Banknotes = Low(1.7, 1.4, b => b
        .Block(Wood, 0, (1.7, 0.14, 1.4))
        .Each(9, (_, i) => b.At((i % 3 * 0.53 - 0.53, 0.14, i / 3 * 0.43 - 0.43), pile => pile
            .Block(DarkGreen.FadingTo(Banknote), 0, (0.49, 0.3 + i / 3 * 0.2 + i * 2 % 3 * 0.07, 0.39))
            .Block(Cream, 0, (0.12, 0.31 + i / 3 * 0.2 + i * 2 % 3 * 0.07, 0.4)))));

    /// <summary>
    /// Three places 1.35 apart, mirrored, seat six. The chair backs end at x = 1, the edge of the
    /// width of 2.
    /// </summary>
    public static readonly Furnishing BoardTable = Low(2, 4.4, b => b
        .Block(DarkWood.Shaded(), 0, (0.6, 0.7, 3.6))
        .Block(Wood, (0, 0.7, 0), (1.2, 0.12, 4.4), 0.05)
        .Mirrored(side => side.Repeat(3, (0, 0, 1.35), place => place
            .Panel(White, (0.3, 0.825, -1.35), 0.3, 0.4, FaceUp)
            .Block(DarkRed, (0.72, 0, -1.35), (0.5, 0.45, 0.65))
            .Block(DarkRed.FadingTo(Red), (0.92, 0.3, -1.35), (0.16, 0.8, 0.7)))));

    /// <summary>
    /// Each coin lies lower and further out than the last and 137 degrees round from it, which
    /// scatters them without visible columns. The 50 degree tilt lays them nearly flat on the
    /// cone's slope.
    /// </summary>
    public static readonly Furnishing CoinHeap = Low(1.7, 1.7, b => b
        .Cone(DarkGold.FadingTo(Gold), 0, 0.92, 0.7, 0.12, 9)
        .Each(9, (_, i) => b.At(0, slope => slope
            .Disc(Yellow, (0, 0.66 - i * 0.06, -0.25 - i * 0.065), 0.14, 6, (50, 0, 0)), (0, i * 137, 0))));

    /// <summary>
    /// The bed's top is at 0.6 and the printed sheet lies just above it. Coats order the sheet's
    /// layers: paper 0, notes 1, seals 2. For the eight notes i % 2 gives the column and i / 2 the
    /// row, so note 5 is in the right column, third row.
    /// </summary>
    public static readonly Furnishing Press = Tall(1.8, 4.4, b => b
        .Block(DarkTeal.FadingTo(Teal), (0, 0, 1.4), (1.8, 1.6, 1.6), 0.12)
        .Repeat(3, (0.4, 0, 0), lamp => lamp.Disc(Yellow.Glowing(), (-0.4, 1.35, 0.59), 0.1, 6))
        .Cone(Copper, (0.4, 1.6, 1.6), 0.2, 0.5, 0.3, 6)
        .Block(DarkIron, (0, 0, -0.8), (1.5, 0.6, 2.8))
        .Repeat(2, (0, 0, -0.62), roller => roller.Rod(Chrome, (-0.85, 0.9, 0.3), (0.85, 0.9, 0.3), 0.27, sides: 8))
        .At((0, 0.66, -1.3), sheet => sheet.Painted(p => p
            .Panel(Cream, Coat(0), 1.3, 1.8)
            .Each(8, (_, i) => p
                .Panel(Banknote, Coat(1, i % 2 * 0.6 - 0.3, i / 2 * 0.42 - 0.63), 0.54, 0.34)
                .Disc(DarkGreen, Coat(2, i % 2 * 0.6 - 0.3, i / 2 * 0.42 - 0.63), 0.1, 6)))));
}
