/*
 * Builds the casino's walls, front and furniture as static fields. Each piece hands a drawing
 * lambda and its floor size to Low or Tall, which make a grounded mesh and set whether it stops
 * shots; the private helpers draw parts that recur, such as stools. Models look towards negative
 * z, so details laid on a face step that way by about 0.01 to stay in front of it.
 */
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Furnishing;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>All the ways in which the house wins.</summary>
public static class CasinoFittings
{
    public static readonly (double X, double Y)[] Diamond = [(0, -0.4), (0.28, 0), (0, 0.4), (-0.28, 0)];

    /// <summary>
    /// Static initializers run in textual order, so this stays above the fields whose lambdas read
    /// it. Direct indexes must keep to 0 to 3; the bar's eight bottles wrap round with i % 4.
    /// </summary>
    static readonly Color[] Neon = [Pink, Cyan, Yellow, Lime];

    /// <summary>
    /// The wall index must be 0 to 3, and its text takes the next colour round: 3 gives BET in Pink
    /// within a Lime frame. The carpet is raised by 0.03 because a rug starts at Coat(2), which is
    /// 0.024 below foot level.
    /// </summary>
    public static readonly Architecture Architecture = new(CasinoWall, dado: Magenta.InShade(), trim: CasinoTrim,
        wallDecor: (b, i) => b
            .Line(Neon[i].Glowing(), 0, [(-1, -0.45), (1, -0.45), (1, 0.45), (-1, 0.45), (-1, -0.45)], 0.07)
            .Text(Neon[(i + 1) % 4].Glowing(), ((string[])["777", "WIN", "$$$", "BET"])[i], 0, 0.5),
        frontage: b => b
            .Each(2, (_, i) => b.Text(Neon[i].Glowing(), i == 0 ? "LUCKY" : "US", (i * 8.4 - 4.2, 1.25, -0.17), 0.55))
            .Mirrored(side => side.Repeat(8, (0.42, 0, 0), bulb => bulb.Box(White.Glowing(), (2.8, 1.86, -0.1), 0.14)))
            .Painted(p => p.At((0, -1.8, -0.03), carpet => carpet.Rug(Red, Gold, 4, 3.2).Text(Gold, "CASINO", Coat(4), 0.55))));

    public static readonly Furnishing RedSlots = Slots(Red, Magenta);
    public static readonly Furnishing BlueSlots = Slots(Blue, Teal);

    /// <summary>
    /// The turn of 45 degrees puts the stools on the diagonals: 1.15 out is 0.81 along each axis,
    /// and with the seat's radius of 0.23 that makes 1.04, inside the half width of 1.05.
    /// </summary>
    public static readonly Furnishing CardTable = Low(2.1, 2.1, b => b
        .Table(0.95, Felt)
        .At((0, 0.82, 0), baize => baize
            .Around(5, seat => seat.Repeat(2, (0.17, 0.003, 0), card => card.Panel(White, (-0.08, 0, 0.56), 0.15, 0.22, FaceUp)))
            .Each(3, (_, i) => baize.Cone(Neon[i], (i * 0.2 - 0.2, 0, i % 2 * 0.14), 0.09, 0.1 + i * 0.05, 0.09, 6)))
        .At(0, seats => seats.Around(4, seat => seat.Stool((1.15, 0, 0))), (0, 45, 0)));

    /// <summary>
    /// The wood ends at 0.8, so the baize is set at 0.86: its lowest coat, 0.048 down, then lies at
    /// 0.812 and stays visible.
    /// </summary>
    public static readonly Furnishing Roulette = Low(1.8, 4, b => b
        .Block(DarkWood.Shaded(), 0, (1.4, 0.6, 3.6))
        .Block(Wood, (0, 0.6, 0), (1.8, 0.2, 4), 0.08)
        .At((0, 0.86, 0), baize => baize.Painted(p => p
            .Panel(Felt, Coat(0), 1.55, 3.75)
            .At((0, -0.75, 0), bets => bets.Tiles(0.36, (x, y) => (x + y) % 2 == 0 ? Red : Ink, width: 1.1, depth: 1.8))))
        .At((0, 0.8, 1.1), wheel => wheel
            .Cone(DarkWood, 0, 0.72, 0.16, 0.72, 14)
            .At((0, 0.17, 0), face => face.Painted(p => p.Pie(0.62, 14, Red, Ink)))
            .Cone(Gold, (0, 0.16, 0), 0.3, 0.22, 0.04)
            .Box(White, (0.42, 0.22, 0.1), 0.1)));

    public static readonly Furnishing WheelOfFortune = Tall(2.2, 0.9, b => b
        .Taper(Purple.Shaded(), 0, (1.6, 1.4, 0.9), (0.3, 0.3))
        .At((0, 1.5, -0.2), wheel => wheel
            .Cylinder(Gold, 0, 1.1, 0.14, 16, turn: FaceUp)
            .At((0, 0, -0.08), face => face.Pie(0.96, 12, Red, Yellow, Cyan, White))
            .Polygon(Magenta.Glowing(), (0, 0, -0.1), Outlines.Star(0.32, 0.15)), (20, 0, 0)));

    /// <summary>
    /// The lower die fills 0 to 0.9, so the upper one, 0.6 high, is centred at 1.2 to rest on it.
    /// </summary>
    public static readonly Furnishing GiantDice = Low(1.3, 1.1, b => b.Die((-0.15, 0.45, 0), 0.9, Red, White, 12)
        .Die((0.05, 1.2, 0), 0.6, White, Ink, -25));

    public static readonly Furnishing Bar = Low(2, 4.8, b => b
        .Block(DarkWood.Shaded(), (0.05, 0, 0), (0.7, 0.9, 4.7))
        .Block(Ink.Lighter(0.12f), (0.05, 0.9, 0), (0.9, 0.1, 4.8), 0.04)
        .Block(Cyan.Glowing(), (-0.42, 0.82, 0), (0.06, 0.08, 4.7))
        .Block(DarkWood, (0.85, 0, 0), (0.3, 1.25, 4.6))
        .Each(8, (_, i) => b.Lathe(Neon[i % 4].Glowing(), (0.83, 1.25, i * 0.56 - 2),
            [(0.11, 0), (0.11, 0.26), (0.04, 0.36), (0, 0.55)], 5))
        .Each(4, (_, i) => b.Stool((-0.75, 0, i * 1.15 - 1.7)).Cone(Neon[i], (0, 1, i * 1.15 - 1.6), 0.03, 0.22, 0.14, 5)));

    public static readonly Furnishing Piano = Low(1.8, 2.4, b => b
        .Extrude(White.Shaded(0.2), (0, 0.8, 0),
            [(-0.85, -0.5), (0.85, -0.5), (0.85, 0.1), (0.3, 0.45), (0.1, 1.05), (-0.4, 1.2), (-0.85, 0.95)], 0.36, 0.05, FaceUp)
        .Each(3, (_, i) => b.Cone(Gold, (i == 1 ? 0.7 : -0.65, 0, i == 2 ? 0.85 : -0.35), 0.06, 0.65, 0.1, 5))
        .Box(Cream, (0, 0.72, -0.62), (1.6, 0.12, 0.3))
        .Repeat(9, (0.17, 0, 0), key => key.Panel(Ink, (-0.68, 0.785, -0.57), 0.08, 0.16, FaceUp))
        .Block(Red.Shaded(), (0, 0, -1.02), (0.9, 0.45, 0.34), 0.06));

    public static readonly Furnishing Sofa = Low(2.2, 0.95, b => b
        .Block(Magenta.Shaded(), 0, (2, 0.45, 0.9), 0.1)
        .Block(Magenta, (0, 0.3, 0.32), (2, 0.7, 0.3), 0.12)
        .Mirrored(side => side.Block(Pink.Shaded(), (0.96, 0, 0), (0.28, 0.68, 0.95), 0.1)));

    public static readonly Furnishing Palm = Low(0.8, 0.8, b => b
        .Cone(DarkGold.FadingTo(Gold), 0, 0.28, 0.5, 0.4)
        .Pipe(Wood, [(0, 0.4, 0), (0.08, 1, 0), (0, 1.5, 0)], 0.09, sides: 5)
        .Fronds((0, 1.4, 0), 0.9));

    public static readonly Furnishing Fountain = Low(2, 2, b => b.Each(3, (_, tier) => b
        .Cone(DarkGold.FadingTo(Gold), (0, tier * 0.45, 0), 0.8 - tier * 0.32, 0.45, 1 - tier * 0.33, 10)
        .Disc(Cyan.Glowing(), (0, tier * 0.45 + 0.46, 0), 0.88 - tier * 0.31, 10, FaceUp))
        .Cone(Cyan.FadingTo(White).Glowing(), (0, 1.35, 0), 0.04, 0.45, 0.14, 5));

    /// <summary>
    /// Takes two colours, one for each machine; with fewer, pair[i] would throw. The outline is a
    /// side view turned by -90, so its first coordinate runs from front to back. Its sloping front
    /// recedes 0.3 over a rise of 0.7, which is the 23 degrees by which the screen is tilted.
    /// </summary>
    static Furnishing Slots(params Color[] pair) => Tall(2.1, 0.9, b => b.Each(2, (_, i) => b.At((i * 1.05 - 0.56, 0, 0), slot => slot
        .Extrude(pair[i].Shaded(), 0, [(-0.45, 0), (0.4, 0), (0.4, 1.55), (0.1, 1.55), (-0.2, 0.85), (-0.45, 0.75)], 0.85,
            turn: (0, -90, 0))
        .At((0, 1.2, -0.06), screen => screen
            .Panel(Ink, 0, 0.74, 0.5)
            .Repeat(3, (0.23, 0, 0), reel => reel
                .Panel(White.Glowing(), (-0.23, 0, -0.01), 0.2, 0.4).Text(Red, "7", (-0.23, 0, -0.02), 0.22)), (23, 0, 0))
        .Block(Yellow.Glowing(), (0, 1.55, 0.25), (0.7, 0.18, 0.26))
        .Block(Gold, (0, 0.4, -0.46), (0.55, 0.14, 0.12))
        .Rod(Chrome, (0.46, 0.8, 0), (0.5, 1.3, -0.15), 0.03, sides: 4)
        .Rock(Red, (0.5, 1.35, -0.16), 0.09))));

    static MeshBuilder Table(this MeshBuilder b, double radius, Color cloth) => b
        .Cone(DarkWood.Shaded(), 0, 0.45, 0.65, 0.2, 6)
        .Cylinder(Wood, (0, 0.72, 0), radius, 0.16, 14)
        .Disc(cloth, (0, 0.81, 0), radius - 0.12, 14, FaceUp);

    static MeshBuilder Stool(this MeshBuilder b, Xyz foot) => b.At(foot, stool => stool
        .Cone(Gold.Shaded(), 0, 0.16, 0.45, 0.04, 4)
        .Cylinder(Red, (0, 0.5, 0), 0.23, 0.14));

    /// <summary>
    /// Drawn as a cube of edge 1 and then scaled, so the pips at 0.505 stay just outside the faces
    /// at any size.
    /// </summary>
    static MeshBuilder Die(this MeshBuilder b, Xyz at, double size, Color body, Color pips, double yaw) => b.At(at, die => die
        .Box(body, 0, 1, 0.1)
        .Each(3, (_, i) => die.Disc(pips, (i * 0.25 - 0.25, i * 0.25 - 0.25, -0.505), 0.1, 8))
        .Around(4, corner => corner.Disc(pips, (0.24, 0.505, 0.24), 0.1, 8, FaceUp)), (0, yaw, 0), size);
}
