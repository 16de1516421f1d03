/*
 * Builds the shop's walls, front and goods as static fields. Each piece is drawn by a lambda given
 * to Low or Tall, while Shelving, Stall and FlowerBed make variants that differ only in colour.
 * Goods are laid out in grids from a single counter: the remainder gives the column and the
 * whole-number division gives the row, so rearranging a grid means changing both. Negative z is
 * the front, towards which labels and panes are stepped.
 */
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Furnishing;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>Shelves, freezers and fruit: everything that makes a room a shop.</summary>
public static class ShopFittings
{
    /// <summary>
    /// The order matters, since goods pick neighbours or strides from it. Indexes that can pass 7
    /// are wrapped with % 8; the wall signs use i * 2, which fits only for 0 to 3.
    /// </summary>
    static readonly Color[] Packets = [Red, Yellow, Blue, Lime, Pink, Orange, Cyan, Purple];

    public static readonly Architecture Architecture = new(ShopWall, dado: ShopTrim, trim: Cream,
        wallDecor: (b, i) => b.Sign(((string[])["SALE", "FRESH", "2 FOR 3", "YUM"])[i], (0, 0, -0.05), 0.36, Packets[i * 2], White,
            5 - i * 3),
        frontage: b => b
            .Mirrored(side => side.ShopWindow((4.25, 0.85, -0.19), 3).Awning((4.25, 1.85, -0.1), 3.4, ShopTrim))
            .Painted(p => p.At((0, -1.5, -0.03), mat => mat.Rug(DarkGreen, Lime, 4, 1.8).Text(White, "NO REFUNDS", Coat(4), 0.36))));

    public static readonly Furnishing Shelves = Shelving(0);
    public static readonly Furnishing MoreShelves = Shelving(3);

    /// <summary>
    /// Every door shows three rows of three packets, one colour to a row: (i / 3 * 2 + 5) % 8 gives
    /// 5, 7 and 1, so Orange, Purple and Yellow from the bottom. The packets lie 0.01 in front of
    /// the glowing pane, which would otherwise cover them.
    /// </summary>
    public static readonly Furnishing Fridge = Tall(2.6, 0.9, b => b
        .Block(Porcelain.Shaded(), 0, (2.6, 2.1, 0.9), 0.06)
        .Block(Blue, (0, 2.05, 0), (2.66, 0.22, 0.96))
        .Repeat(3, (0.82, 0, 0), door => door
            .Panel(Cyan.FadingTo(White).Glowing(), (-0.82, 1.1, -0.455), 0.72, 1.6)
            .Each(9, (_, i) => door.Panel(Packets[(i / 3 * 2 + 5) % 8], (i % 3 * 0.22 - 1.04, 0.58 + i / 3 * 0.5, -0.465), 0.14,
                0.36))));

    /// <summary>
    /// The chest ends at 0.85, and painting at 0.9 puts the pane, on Coat(1), at 0.864. The goods
    /// are a coat higher, so they show on top of it.
    /// </summary>
    public static readonly Furnishing Freezer = Low(2, 1.2, b => b
        .Block(Porcelain.Shaded(), 0, (2, 0.85, 1.2), 0.07)
        .Panel(Blue, (0, 0.5, -0.605), 1.8, 0.34)
        .Text(White, "ICE", (0, 0.5, -0.615), 0.24)
        .At((0, 0.9, 0), lid => lid.Painted(p => p
            .Panel(Cyan.FadingTo(Glass).Glowing(), Coat(1), 1.76, 0.96)
            .Each(8, (_, i) => p.Disc(Packets[i], Coat(2, i % 4 * 0.42 - 0.63, i / 4 * 0.44 - 0.22), 0.16, 6)))));

    public static readonly Furnishing Apples = Stall(Red, Lime);
    public static readonly Furnishing Oranges = Stall(Orange, Yellow);
    public static readonly Furnishing Plums = Stall(Purple, Green);

    public static readonly Furnishing Melons = Low(1.3, 1.3, b => b
        .Cone(Wood.FadingTo(PaleWood), 0, 0.55, 0.6, 0.68)
        .Around(4, side => side.Sphere(DarkGreen.FadingTo(Green), (0.32, 0.68, 0), (0.3, 0.26, 0.26), 6))
        .Dome(Coral, (0, 0.86, 0), (0.32, 0.22, 0.2), 6));

    public static readonly Furnishing Checkout = Low(2.2, 1, b => b
        .Block(ShopTrim.Shaded(), 0, (2.2, 0.75, 0.9))
        .Block(Cream, (0, 0.75, 0), (2.26, 0.1, 1), 0.04)
        .Panel(Rubber, (-0.35, 0.86, 0), 1.3, 0.6, FaceUp)
        .Each(3, (_, i) => b.Block(Packets[i], (i * 0.36 - 0.75, 0.86, 0), (0.24, 0.2 + i * 0.08, 0.24), turn: (0, i * 25, 0)))
        .Taper(Steel, (0.7, 0.85, 0.05), (0.55, 0.35, 0.55), (0.5, 0.2))
        .Rod(Chrome, (1, 0.85, 0.4), (1, 1.7, 0.4), 0.03, sides: 4)
        .Box(Lime.Glowing(), (1, 1.8, 0.4), 0.3));

    public static readonly Furnishing Trolley = Low(0.8, 1.2, b => b
        .Taper(Iron.FadingTo(Chrome), (0, 0.35, 0), (0.55, 0.5, 0.85), (0.78, 1.15))
        .Panel(Slate, (0, 0.86, 0), 0.64, 1, FaceUp)
        .Each(3, (_, i) => b.Block(Packets[i + 3], (i % 2 * 0.24 - 0.12, 0.8, i * 0.3 - 0.3), 0.28, turn: (0, i * 30, 10)))
        .Rod(Red, (-0.42, 1, 0.62), (0.42, 1, 0.62), 0.05, sides: 4)
        .Mirrored(side => side.MirroredInDepth(corner => corner.Block(Charcoal, (0.25, 0, 0.36), (0.08, 0.36, 0.16)))));

    /// <summary>
    /// Rows of 3, 2 and 1 tins. Each row starts 0.2 further in, half the spacing of 0.4, so its
    /// tins stand over the gaps below.
    /// </summary>
    public static readonly Furnishing Tins = Low(1.2, 0.6, b => b.Each(3, (_, row) => b.Repeat(3 - row, (0.4, 0, 0), tin => tin
        .Cylinder(Teal.FadingTo(Mint), (row * 0.2 - 0.4, row * 0.44 + 0.21, 0), 0.2, 0.42, 6)
        .Disc(Chrome, (row * 0.2 - 0.4, row * 0.44 + 0.43, 0), 0.19, 6, FaceUp))));

    /// <summary>
    /// Cartons 0 to 3 form the bottom layer, with 2 and 3 in front; 4 and 5 get i / 4 = 1 and stand
    /// on the back pair. The remainder turns them by -5, -3, -1, 1, 3 and 5 degrees, so no two are
    /// alike, yet the stack is the same on each build.
    /// </summary>
    public static readonly Furnishing Cartons = Tall(1.7, 1.5, b => b
        .Block(Wood, 0, (1.7, 0.16, 1.5))
        .Each(6, (_, i) => b.At((i % 2 * 0.8 - 0.4, 0.16 + i / 4 * 0.62, i is 2 or 3 ? -0.36 : 0.36), carton => carton
            .Block(Khaki.InShade(i % 3 * 0.06).FadingTo(PaleWood), 0, (0.74, 0.62, 0.66))
            .Panel(Paper, (0, 0.625, 0), 0.16, 0.66, FaceUp)
            .Panel(i % 3 == 0 ? Red : White, (0.14, 0.25, -0.335), 0.26, 0.18), (0, i * 13 % 11 - 5, 0))));

    public static readonly Furnishing Forklift = Tall(1.4, 2.8, b => b
        .Block(Flame.FadingTo(Yellow), (0, 0.25, 0.55), (1.25, 0.65, 1.6), 0.12)
        .Block(Charcoal, (0, 0.9, 0.7), (0.6, 0.4, 0.4), 0.08)
        .Block(Yellow, (0, 1.85, 0.5), (1.15, 0.08, 1.1))
        .Repeat(2, (0, 0, 1), axle => axle.Rod(Rubber, (-0.72, 0.3, 0.05), (0.72, 0.3, 0.05), 0.3, sides: 8))
        .Mirrored(side => side
            .Repeat(2, (0, 0, 0.95), post => post.Block(Charcoal, (0.52, 0.9, 0.02), (0.07, 0.95, 0.07)))
            .Block(DarkIron, (0.35, 0.1, -0.35), (0.12, 2, 0.14))
            .Block(Steel, (0.35, 0.15, -0.9), (0.16, 0.07, 1.05)))
        .Sphere(Ember.Glowing(), (0, 2, 0.8), 0.12, 6));

    /// <summary>
    /// The sticks reach 0.95 down from the sweets. The middle one is raised by 0.3 and ends at
    /// 0.45, exactly the top of the stand, so raising it more would leave it hanging.
    /// </summary>
    public static readonly Furnishing Lollipops = Low(1.8, 0.8, b => b
        .Block(Teal.Shaded(), 0, (1.8, 0.45, 0.8), 0.06)
        .Each(3, (_, i) => b.At((i * 0.6 - 0.6, 1.1 + i % 2 * 0.3, 0), lolly => lolly
            .Rod(White, (0, -0.95, 0.05), (0, 0, 0.05), 0.04, sides: 4)
            .At(0, sweet => sweet.Pie(0.36, 10, Packets[i * 2], White), (25, 0, 0)))));

    /// <summary>
    /// Each sweet is placed on the front of the globe, at its radius of 0.45, and then swung about
    /// the centre: two rows, at 10 and 42 degrees, of three each, at -40, 0 and 40.
    /// </summary>
    public static readonly Furnishing Gumballs = Low(0.9, 0.9, b => b
        .Cone(Red.Shaded(), 0, 0.45, 0.7, 0.28)
        .Sphere(Sky.FadingTo(Glass), (0, 1.05, 0), 0.45)
        .Each(6, (_, i) => b.At((0, 1.05, 0), globe => globe
            .Disc(Packets[i], (0, 0, -0.45), 0.11, 6), (10 + i / 3 * 32, i % 3 * 40 - 40, 0)))
        .Cone(Red, (0, 1.44, 0), 0.2, 0.12, 0.08));

    public static readonly Furnishing Cakes = Low(2, 1, b => b
        .Block(Pink.Shaded(), 0, (2, 0.65, 1), 0.05)
        .Each(3, (_, i) => b.At((i * 0.64 - 0.64, 0.65, 0), cake => cake
            .Cone(((Color[])[DarkWood, Yellow, Cream])[i].FadingTo(White), 0, 0.3, 0.26, 0.28)
            .Cone(Red, (0, 0.26, 0), 0.09, 0.14, sides: 4))));

    public static readonly Furnishing Tulips = FlowerBed(Red, Pink);
    public static readonly Furnishing Daisies = FlowerBed(White, Yellow);

    /// <summary>
    /// The beard is a cone turned by 200 degrees: 180 points it down and the other 20 swing its tip
    /// forward. The hat's 15 degrees lean it back.
    /// </summary>
    public static readonly Furnishing Gnome = Low(0.9, 0.9, b => b
        .Sphere(Blue.Shaded(), (0, 0.4, 0), 0.42, 6)
        .Sphere(SkinFair, (0, 0.95, -0.05), 0.29, 6)
        .Cone(White, (0, 0.88, -0.24), 0.25, 0.5, sides: 5, turn: (200, 0, 0))
        .Stud(Blush, (0, 0.98, -0.32), 0.1)
        .Cone(Red, (0, 1.1, 0), 0.3, 0.7, sides: 6, turn: (15, 0, 0)));

    /// <summary>
    /// Adding i / 4 shifts the second row by one colour, so the two colours form a chequer; i % 2
    /// alone would give columns of one colour. Two petal colours are needed.
    /// </summary>
    static Furnishing FlowerBed(params Color[] petals) => Low(2, 1, b => b
        .Block(Wood.Shaded(), 0, (2, 0.45, 1), 0.04)
        .Panel(DarkGreen, (0, 0.46, 0), 1.8, 0.8, FaceUp)
        .Each(8, (_, i) => b.At((i % 4 * 0.46 - 0.69, 0.7, i / 4 * 0.42 - 0.21), flower => flower
            .Polygon(petals[(i + i / 4) % 2], 0, Outlines.Star(0.25, 0.15))
            .Disc(Flame, (0, 0, -0.01), 0.08, 5), (60, 0, 0))));

    /// <summary>
    /// Colours go in pairs along a shelf and move on by two for each row: from 3, the top row takes
    /// 7, 7, 0, 0 and 1, which is where % 8 is needed. The tallest packet ends 0.44 above its
    /// shelf's base, under the next shelf at 0.48. Higher shelves are set back by 0.17, following
    /// the sloping sides.
    /// </summary>
    static Furnishing Shelving(int firstColor) => Tall(2.2, 0.8, b => b
        .Mirrored(side => side.Taper(ShopTrim.Shaded(), (1.06, 0, 0), (0.08, 1.45, 0.8), (0.08, 0.45)))
        .Block(Bone.Shaded(), (0, 0, 0.3), (2.1, 1.4, 0.08))
        .Each(3, (_, row) => b.At((0, 0.12 + row * 0.48, row * 0.17 - 0.17), shelf => shelf
            .Block(White, (0, 0, 0.08), (2.1, 0.06, 0.62 - row * 0.08))
            .Each(5, (_, i) => shelf.Block(Packets[(firstColor + row * 2 + i / 2) % 8].Shaded(0.2), (i * 0.39 - 0.78, 0.06, -0.03),
                (0.3, 0.3 + (i + row) % 3 * 0.04, 0.26))))));

    /// <summary>
    /// Tray 0 is the left one. Each holds two columns of three fruits, and its tilt of -14 degrees
    /// lowers the front edge to show them. Fruits and leaves share the crate's group, so they tilt
    /// with it.
    /// </summary>
    static Furnishing Stall(Color left, Color right) => Low(2, 1.2, b => b
        .Block(DarkWood, 0, (1.8, 0.6, 1))
        .Each(2, (_, tray) => b.At((tray - 0.5, 0.7, 0), crate => crate
            .Box(PaleWood, 0, (0.96, 0.22, 1.2))
            .Panel(DarkGreen, (0, 0.115, 0), 0.82, 1.06, FaceUp)
            .Each(6, (_, i) => crate
                .Rock((tray == 0 ? left : right).Shaded(0.2), (i % 2 * 0.38 - 0.19, 0.2, i / 2 * 0.33 - 0.33), 0.2, i)),
            (-14, 0, 0))));
}
