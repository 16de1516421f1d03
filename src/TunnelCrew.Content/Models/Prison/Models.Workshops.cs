/*
 * Builds the stations' interiors and some of the props that go with them, as static meshes.
 * Smithy, crew office, armoury and converter start from `Room`, which lays the shared shell, then
 * add their own furniture and finish with `Grounded`; the graveyard and the jeep bay are open and
 * lay their own ground instead. `Anvil`, `Headstone` and `CoinPress` are declared above the
 * stations that add them, since static fields are set in textual order. The private helpers extend
 * the builder and return it, so that they fit into the same chains. The spots are bare positions,
 * to be kept in step with the furniture around them.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// The stations. Each is 6 wide and 3 high, with its origin on the floor in the middle of the lane that is left free for walking
// (z from -0.5 to 0.5); the furnishings stand behind that, and a buried station's own back wall is at z = 2.
public static partial class Models
{
    /// <summary>Where a keeper stands in any station, with its work in front of it and to the left.</summary>
    public static readonly Vector3 KeeperSpot = new(0.75f, 0, 1.35f);

    /// <summary>Where the crew manager's <see cref="RockingRock"/> has its foot.</summary>
    public static readonly Vector3 RockSpot = new(-0.25f, 0, 1);

    /// <summary>Where the <see cref="Jeep"/> stands in its bay, side on.</summary>
    public static readonly Vector3 JeepSpot = new(0, 0.05f, 1.45f);

    /// <summary>
    /// Heights build on one another: the stump is 0.36 high, the outline starts there and ends at
    /// 0.86, and the hot bar, centred at 0.89 and 0.07 thick, sinks 0.005 into the face so that no
    /// gap shows. The horn starts inside the body, at x = -0.28 against an edge at -0.3, to hide
    /// its blunt end.
    /// </summary>
    public static readonly Mesh Anvil = Model(b => b
        .Cone(DarkWood.FadingTo(Wood), 0, 0.42, 0.36, 0.36)
        .Disc(PaleWood, (0, 0.365, 0), 0.31, 8, FaceUp)
        .Extrude(DarkIron.FadingTo(Steel), (0, 0.36, 0),
            [(-0.3, 0), (0.3, 0), (0.26, 0.09), (0.13, 0.15), (0.16, 0.28), (0.42, 0.36), (0.42, 0.5), (-0.3, 0.5), (-0.3, 0.3),
                (-0.13, 0.25), (-0.13, 0.15), (-0.26, 0.09)], 0.36, 0.025)
        .Rod(Iron.FadingTo(Steel), (-0.28, 0.75, 0), (-0.68, 0.83, 0), 0.115, 0.02)
        .Box(Ember.FadingTo(Flame).Glowing(), (0.05, 0.89, 0), (0.36, 0.07, 0.12), 0.02, (0, 20, 0)));

    /// <summary>
    /// The large rock's centre height equals its vertical radius, so the origin is at its foot,
    /// which is what `RockSpot` relies on. The seeds fix the lumps of each rock. The gold ones are
    /// placed to poke out of the large rock's front, so check them again after changing its seed,
    /// size or turn.
    /// </summary>
    public static readonly Mesh RockingRock = Model(b => b
        .Rock(DarkStone.FadingTo(Mist), (0, 0.48, 0), (0.46, 0.48, 0.38), seed: 11, (15, 20, 10))
        .Rock(DarkStone.FadingTo(Concrete), (-0.24, 0.26, -0.08), 0.28, seed: 5, (40, 0, 20))
        .Rock(DarkStone.FadingTo(Stone), (0.24, 0.28, 0), 0.3, seed: 8, (10, 30, 50))
        .Rock(Gold, (-0.16, 0.62, -0.29), 0.12, seed: 1)
        .Rock(Gold, (0.14, 0.46, -0.3), 0.09, seed: 2)
        .Rod(Steel, (0.08, 0.8, 0), (0.2, 1.1, 0.03), 0.03, 0.065));

    /// <summary>
    /// Kept as a mesh of its own, with its foot at the origin, so that it can be placed by itself
    /// as well as by `Graveyard`, which adds it slightly turned and tilted.
    /// </summary>
    public static readonly Mesh Headstone = Model(b => b.Grave(Concrete, "RIP"));

    /// <summary>
    /// The parts stack up from the base, whose top is at 0.8: the columns are centred at 1.25 and
    /// 0.9 long, so they stand on it and end at 1.7, inside the head that begins at 1.59. The coin
    /// hangs between the lower plate, which ends at 0.9, and the ram, which begins at 1.35.
    /// `Repeat` inside `Mirrored` doubles up, giving two rivets on either side. `Converter`
    /// squeezes the whole press to 0.88 of this height.
    /// </summary>
    public static readonly Mesh CoinPress = Model(b => b
        .Block(DarkTeal.FadingTo(Teal), 0, (1.5, 0.8, 1), 0.08)
        .Panel(Ink, (0, 0.42, -0.505), 0.8, 0.36)
        .Box(Brass, (0, 0.24, -0.58), (0.92, 0.08, 0.26), 0.03)
        .Repeat(2, (0.32, 0, 0), tray => tray.Add(Token, (-0.16, 0.44, -0.56), (15, 0, 0), 0.6))
        .Mirrored(side => side
            .Cylinder(Chrome, (0.56, 1.25, 0), 0.09, 0.9)
            .Cylinder(Brass, (0.56, 0.85, 0), 0.15, 0.1)
            .Repeat(2, (0, 0.44, 0), rivet => rivet.Stud(Brass, (0.58, 0.18, -0.5), 0.06)))
        .Cylinder(DarkIron, (0, 0.85, 0), 0.34, 0.1, 10)
        .Add(Coin, (0, 1.08, -0.15), scale: 0.8)
        .Cylinder(Iron.FadingTo(Steel), (0, 1.5, 0), 0.3, 0.3, 10, 0.05)
        .Box(Teal.FadingTo(Mint), (0, 1.8, 0), (1.5, 0.42, 0.7), 0.1)
        .Gauge((0, 1.8, -0.36), 0.18)
        .Cylinder(Steel, (0, 2.1, 0), 0.07, 0.3, 6)
        .At((0, 2.24, 0), wheel => wheel.HandWheel(Red, 0.4)));

    /// <summary>
    /// The seven arch stones share a centre at y = 0.92 and turn by 30 degrees each, from 0 to 180.
    /// The fire's outline has its arc about the same point, 0.7 + 0.22, with radius 0.5; the stones
    /// begin at 0.58 - 0.095 = 0.485 and so cover its edge. From the forge's face at z = -0.35,
    /// fire, stones, flames and coals each come further forward, and that order keeps them visible.
    /// The tub's profile runs up the outside, over the rim and down inside to 0.5, just under the
    /// water at 0.54.
    /// </summary>
    public static readonly Mesh Smithy = Model(b => b
        .Room(Brick, "TOOLS", DarkOrange)
        .Add(Anvil, (-0.05, 0, 0.85))
        .At((-1.9, 0, 1.4), forge => forge
            .Block(DarkStone.FadingTo(Stone), 0, (1.6, 0.7, 1.1), 0.07)
            .Block(Stone, (0, 0.6, 0.1), (1.44, 1, 0.9), 0.07)
            .Polygon(Flame.FadingTo(DarkRed).Glowing(), (0, 0.7, -0.36),
                [(-0.5, 0), (0.5, 0), .. Outlines.Arc(0.5, 0, 180, 6, (0, 0.22))])
            .Each(7, (_, i) => forge.At((0, 0.92, -0.37), arch => arch
                .Box(i % 2 == 0 ? Bone : Concrete, (0.58, 0, 0), (0.19, 0.27, 0.1)), (0, 0, 30 * i)))
            .Each(3, (_, i) => forge.Lathe(Lamplight.FadingTo(Flame).Glowing(), (0.24 * i - 0.24, 0.72, -0.4),
                [(0.06, 0), (0.13, 0.13), (0, i == 1 ? 0.56 : 0.4)], 5))
            .Each(4, (_, i) => forge.Rock(Ember.FadingTo(Charcoal).Glowing(), (0.24 * i - 0.36, 0.73, -0.47), 0.1, i))
            .Taper(Rust.FadingTo(Copper), (0, 1.6, 0.08), (1.66, 0.6, 1.04), (0.6, 0.56))
            .Cylinder(DarkIron, (0, 2.58, 0.1), 0.26, 0.8))
        .At((2, 1.5, 1.9), rack => rack
            .Box(Khaki.FadingTo(Paper), 0, (1.4, 1.15, 0.08), 0.03)
            .Add(Pickaxe, (-0.32, -0.3, -0.12), (0, 90, 0), 0.6)
            .Add(Shovel, (0.36, 0.28, -0.12), (180, 90, 0), 0.55))
        .At((2.2, 0, 1.1), tub => tub
            .Lathe(DarkWood.FadingTo(Wood), 0, [(0.36, 0), (0.46, 0.62), (0.38, 0.62), (0.36, 0.5)], 10)
            .Disc(Cyan, (0, 0.54, 0), 0.39, turn: FaceUp)
            .Lathe(Iron, 0, [(0.42, 0.28), (0.44, 0.38)], 10)
            .Rod(DarkIron, (0, 0.4, 0), (0.3, 1, 0.1), 0.035, sides: 4))
        .Add(IronIngot, (1.45, 0.11, 0.8), (0, 20, 0))
        .Add(IronIngot, (1.47, 0.32, 0.8), (0, -25, 0))
        .Grounded());

    /// <summary>
    /// The posters alternate between two rows, at y = 0.28 and -0.28. `Poster` puts its pin 0.24
    /// above its middle, so the pins come at 0.52 and -0.04, which are the heights the red string
    /// runs through; move the posters or the pin and the string's points must follow. The string
    /// hangs at z = -0.1 to pass in front of the pins. The loose stones lie in front of `RockSpot`,
    /// where the rock itself is placed separately.
    /// </summary>
    public static readonly Mesh CrewOffice = Model(b => b
        .Room(CellWall, "CREW", Blue)
        .At((-1.75, 1.55, 1.9), board => board
            .Box(DarkWood, 0, (1.95, 1.4, 0.1), 0.04)
            .Panel(PaleWood.Shaded(0.2), (0, 0, -0.055), 1.78, 1.24)
            .Each(5, (_, i) => board.Poster((i * 0.33 - 0.66, i % 2 * -0.56 + 0.28, -0.065), i))
            .Line(Red, (0, 0, -0.1), [(-0.66, 0.52), (-0.33, -0.04), (0, 0.52), (0.33, -0.04), (0.66, 0.52)], 0.02))
        .At((-1.85, 0, 1.2), gym => gym
            .Block(Red.Shaded(), (0, 0.36, 0), (1.2, 0.16, 0.46), 0.06)
            .Mirrored(side => side.Block(DarkIron, (0.45, 0, 0), (0.1, 0.38, 0.4)))
            .At((0.1, 0.68, 0), dumbbell => dumbbell
                .Rod(Chrome, (-0.36, 0, 0), (0.36, 0, 0), 0.04)
                .Mirrored(side => side.Cylinder(Charcoal, (0.23, 0, 0), 0.17, 0.15, 8, 0.04, AlongX)), (0, 25, 0)))
        .At((2.15, 0, 1.25), bag => bag
            .Rod(Steel, (0, 2.9, 0), (0, 2.1, 0), 0.025, sides: 4)
            .Cone(Charcoal, (0, 1.98, 0), 0.26, 0.2, 0.03)
            .Cylinder(DarkRed.FadingTo(Red), (0, 1.42, 0), 0.33, 1.15, 10, 0.1)
            .Cylinder(Cream, (0, 1.45, 0), 0.34, 0.2, 10))
        .Add(Stool[0], (1.55, 0, 1.55), scale: 0.7)
        .Each(4, (_, i) => b.Rock(Stone, (-0.85 + 0.37 * i, 0.05, 0.6 + 0.05 * (i % 2)), 0.07 + 0.02 * (i % 3), i))
        .Grounded());

    /// <summary>
    /// The bench top ends at 0.7 + 0.16 = 0.86, the height at which the shells and the blue case
    /// stand. The target's rings shrink from 0.41 to 0.13 and each lies 0.005 nearer than the last,
    /// with the bullet holes in front of all three. The bottles are stretched to 1.1 and 0.9 of
    /// their height. The hose begins at 1.22, at the first one's valve (1.12 * 1.1 = 1.23), so a
    /// new scale there means a new start for the hose.
    /// </summary>
    public static readonly Mesh Armoury = Model(b => b
        .Room(Iron.Lighter(0.15f), "GUNS", Red)
        .At((-1.15, 0, 1.05), bench => bench
            .Block(Wood.FadingTo(PaleWood), (0, 0.7, 0), (2.7, 0.16, 0.9), 0.04)
            .Block(DarkIron, (1.15, 0, 0), (0.14, 0.7, 0.7))
            .Block(Red.Shaded(), (-0.8, 0, 0), (0.9, 0.7, 0.76), 0.04)
            .Repeat(3, (0, 0.2, 0), drawer => drawer
                .Panel(DarkRed, (-0.8, 0.15, -0.385), 0.76, 0.16).Box(Chrome, (-0.8, 0.16, -0.4), (0.3, 0.04, 0.04)))
            .Block(Olive, (0.35, 0, 0), (0.8, 0.38, 0.5), 0.04)
            .Text(Yellow, "AMMO", (0.35, 0.19, -0.26), 0.17)
            .Block(Blue.Shaded(), (0.85, 0.86, -0.12), (0.34, 0.22, 0.3), 0.05)
            .Add(Revolver, (0.82, 1.12, -0.12), (0, 90, 0), 0.7)
            .Repeat(4, (0.15, 0, 0), shell => shell
                .Lathe(Brass.FadingTo(Copper), (-1.05, 0.86, -0.2), [(0.05, 0), (0.05, 0.14), (0, 0.24)], 6)))
        .At((-1.55, 1.75, 1.9), rack => rack
            .Box(Khaki.FadingTo(Paper), 0, (2.2, 1.15, 0.08), 0.03)
            .Add(Bazooka, (-0.15, 0.05, -0.2), (0, 90, 0), 0.75)
            .Add(Shotgun, (-0.25, -0.38, -0.12), (0, 90, 0), 0.8))
        .At((2.15, 1.62, 1.92), target => target
            .Cylinder(White, 0, 0.5, 0.08, 14, turn: ToViewer)
            .Each(3, (_, i) => target.Disc(i == 1 ? White : Red, (0, 0, -0.045 - 0.005 * i), 0.41 - 0.14 * i, 14))
            .Each(3, (_, i) => target.Disc(Ink, (0.16 * i - 0.12, 0.2 - 0.3 * (i % 2), -0.065), 0.035, 6)))
        .Each(2, (_, i) => b.At((1.9 + 0.48 * i, 0, 1.3 - 0.2 * i), bottle => bottle
            .Lathe((i == 0 ? Green : Orange).Shaded(), 0, [(0.21, 0), (0.21, 0.85), (0.15, 1), (0.05, 1.07), (0, 1.07)])
            .Cylinder(White, (0, 0.7, 0), 0.215, 0.12)
            .Box(Brass, (0, 1.12, 0), (0.18, 0.12, 0.1)), scale: (1, 1.1 - 0.2 * i, 1)))
        .Pipe(Rubber, [(1.9, 1.22, 1.3), (1.62, 1.1, 1.2), (1.55, 0.4, 1), (1.3, 0.05, 0.8), (0.5, 0.05, 0.7)], 0.035, sides: 4)
        .Grounded());

    /// <summary>
    /// The hopper's pipe ends at x = -2.2 + 0.8 = -1.4, just inside the press, whose left side is
    /// at -0.7 - 0.75 = -1.45; shift one and the other must go with it. On the chart the arrow runs
    /// from coin to token. The stack heights come from `5 - i * 3 % 4`, where the product and
    /// remainder are taken first, giving 5, 2 and 3 coins; each coin rises 0.085 for a thickness of
    /// 0.08 and leans a little to the right.
    /// </summary>
    public static readonly Mesh Converter = Model(b => b
        .Room(Plum.Lighter(0.3f), "TOKENS", Purple)
        .Add(CoinPress, (-0.7, 0, 1.2), scale: (1, 0.88, 1))
        .At((-2.2, 0, 1.3), hopper => hopper
            .Mirrored(side => side.Rod(DarkIron, (0.42, 0, 0), (0.34, 1.4, 0), 0.05))
            .Lathe(Rust.FadingTo(Copper), 0, [(0.12, 0.8), (0.5, 1.3), (0.52, 1.6), (0.44, 1.6)], 10)
            .Dome(DarkGold.FadingTo(Yellow), (0, 1.56, 0), (0.46, 0.24, 0.46))
            .Each(3, (_, i) => hopper.Add(Coin, (0.24 * i - 0.24, 1.78 + 0.08 * (i % 2), -0.15), (20, 25 * i - 25, 0), 0.6))
            .Pipe(Copper, [(0, 0.85, 0), (0, 0.6, 0), (0.18, 0.45, 0), (0.8, 0.45, 0)], 0.12))
        .At((1.95, 1.55, 1.9), chart => chart
            .Box(DarkWood, 0, (1.55, 0.8, 0.08), 0.03)
            .Panel(Charcoal, (0, 0, -0.045), 1.4, 0.66)
            .Add(Coin, (-0.44, 0, -0.1), scale: 0.85)
            .Polygon(White.Glowing(), (0, 0, -0.055),
                [(-0.15, -0.05), (0, -0.05), (0, -0.14), (0.16, 0), (0, 0.14), (0, 0.05), (-0.15, 0.05)])
            .Add(Token, (0.44, 0, -0.1), scale: 0.85))
        .Add(MoneyBag, (2.25, 0, 1.35))
        .Each(3, (_, i) => b.Repeat(5 - i * 3 % 4, (0.005, 0.085, 0), stack => stack
            .Cylinder(DarkGold.FadingTo(Yellow), (1.5 + 0.27 * i, 0.04, 0.95 - 0.13 * i), 0.14, 0.08, 7)))
        .Grounded());

    /// <summary>
    /// The ground runs from z = 0.5 to 2, which keeps it off the walking lane, and its top is at
    /// 0.06. Fifteen palings at steps of 0.4 reach from x = -2.8 to 2.8, where the corner posts
    /// take over. The tree's parts are tied to its limbs: the lantern's rod starts on the long left
    /// branch and ends in the lantern's cap, and the crow sits on the same branch further out.
    /// Reshaping that branch means moving both.
    /// </summary>
    public static readonly Mesh Graveyard = Model(b => b
        .Block(DarkGreen, (0, -0.06, 1.25), (6, 0.12, 1.5), 0.05)
        .Repeat(15, (0.4, 0, 0), pale => pale
            .Block(Charcoal, (-2.8, 0, 1.95), (0.06, 1.15, 0.06))
            .Lathe(Slate, (-2.8, 1.1, 1.95), [(0, 0), (0.085, 0.07), (0, 0.26)], 4))
        .Repeat(2, (0, 0.6, 0), rail => rail.Box(Charcoal, (0, 0.35, 1.95), (5.8, 0.06, 0.05)))
        .Mirrored(side => side
            .Block(DarkStone.FadingTo(Stone), (2.83, 0, 1.85), (0.34, 1.35, 0.34), 0.05).Sphere(Concrete, (2.83, 1.5, 1.85), 0.18))
        .At((-2.15, 0, 1.35), grave => grave.Grave(Stone, "OOPS"), (0, -8, 4), 0.9)
        .Add(Headstone, (-0.2, 0, 1.4), (0, 6, -3))
        .At((-1.2, 0, 1.45), cross => cross
            .Block(Stone, 0, (0.56, 0.22, 0.4), 0.05)
            .Block(Concrete.FadingTo(Bone), 0, (0.22, 1.55, 0.18), 0.04)
            .Box(Bone, (0, 1.1, 0), (0.76, 0.22, 0.19), 0.04), (0, 0, 5))
        .At((2, 0, 1.5), tree => tree
            .Pipe(DarkWood.Shaded(), [(0, 0, 0), (0.08, 0.7, 0), (-0.08, 1.4, 0), (0.1, 2.1, 0), (-0.1, 2.95, 0)], 0.27, 0.03)
            .Pipe(DarkWood,
                [(-0.05, 1.45, 0), (-0.5, 2.05, -0.1), (-1, 2.3, -0.2), (-1.5, 2.25, -0.25), (-1.8, 2.55, -0.25)], 0.12, 0.025)
            .Pipe(DarkWood, [(0.05, 1.85, 0), (0.55, 2.15, 0), (0.62, 2.5, 0), (0.9, 2.75, 0)], 0.09, 0.02)
            .Pipe(DarkWood, [(-0.6, 2.1, -0.1), (-0.66, 2.5, -0.1), (-0.92, 2.8, -0.1)], 0.06, 0.015)
            .Around(4, root => root.Rod(DarkWood.InShade(), (0.1, 0.3, 0.05), (0.46, 0, 0.2), 0.13, 0.04, 5))
            .Rod(Charcoal, (-0.3, 1.75, -0.08), (-0.36, 1.55, -0.25), 0.02, sides: 4)
            .Lantern((-0.36, 1.35, -0.25), Mint)
            .At((-1.35, 2.3, -0.24), crow => crow
                .Sphere(Charcoal, (0, 0.13, 0), (0.19, 0.12, 0.11), 6, (0, 0, -25))
                .Sphere(Charcoal, (-0.13, 0.28, 0), 0.1, 6)
                .Rod(Yellow, (-0.19, 0.28, 0), (-0.35, 0.25, 0), 0.04, 0, 4)
                .Disc(White, (-0.14, 0.3, -0.095), 0.025, 6)))
        .Add(Shovel, (-1.65, 0.85, 0.85), (168, 90, 0), 0.75)
        .Each(6, (_, i) => b.Tuft((i * 1.02 - 2.6, 0.05, 0.65 + 0.12 * (i % 2)))));

    /// <summary>
    /// The asphalt's top is at 0.05, which is why `JeepSpot`, the pump and the traffic cone have
    /// that y, and why the yellow strip and its stripes lie at 0.055 and 0.06. The lowest tyre
    /// touches it too, at 0.19 - 0.14. Each awning strip is 0.56 wide and its scallop has a radius
    /// of 0.28, so the scallops meet edge to edge. They hang at (-0.12, -0.44) in y and z, near the
    /// front edge of a strip tilted by 18 degrees; another tilt or depth needs another offset.
    /// </summary>
    public static readonly Mesh JeepBay = Model(b => b
        .Block(Asphalt, (0, -0.05, 1.5), (6, 0.1, 2), 0.04)
        .Panel(Yellow, (0, 0.055, 0.64), 5.8, 0.2, FaceUp)
        .Repeat(12, (0.48, 0, 0), stripe => stripe
            .Polygon(Charcoal, (-2.68, 0.06, 0.64), [(-0.16, -0.1), (0.06, -0.1), (0.22, 0.1), (0, 0.1)], FaceUp))
        .Mirrored(side => side.Block(DarkIron.FadingTo(Iron), (2.05, 0, 2.42), (0.16, 2.58, 0.16), 0.03))
        .Each(8, (_, i) => b.At((i * 0.56 - 1.96, 2.5, 2.1), awning => awning
            .Box(i % 2 == 0 ? Red : Cream, 0, (0.56, 0.06, 0.9), turn: (-18, 0, 0))
            .Polygon(i % 2 == 0 ? Red : Cream, (0, -0.12, -0.44), Outlines.Arc(0.28, 180, 360, 4))))
        .Sign("HEIST", (0, 2.76, 1.9), 0.32, Navy, Yellow)
        .At((2.5, 0.05, 1.3), pump => pump
            .Block(DarkRed.FadingTo(Red), 0, (0.62, 1.45, 0.5), 0.1)
            .Gauge((0, 1.1, -0.25), 0.2)
            .Panel(Cream, (0, 0.55, -0.255), 0.44, 0.3)
            .Text(DarkRed, "GAS", (0, 0.55, -0.265), 0.15)
            .Sphere(Lamplight.Glowing(), (0, 1.62, 0), (0.2, 0.2, 0.13))
            .Pipe(Rubber, [(0.3, 1.15, 0), (0.44, 0.95, -0.05), (0.44, 0.35, -0.15), (0.36, 0.3, -0.25), (0.32, 0.8, -0.25)],
                0.04, sides: 5))
        .Each(3, (_, i) => b.Torus(Rubber.FadingTo(Slate), (-2.5 + 0.04 * (i % 2), 0.19 + 0.25 * i, 1.6), 0.3, 0.14))
        .At((-2.45, 0.05, 0.9), cone => cone
            .Block(DarkOrange, 0, (0.4, 0.05, 0.4))
            .Cone(Orange, 0, 0.17, 0.56, 0.035)
            .Cone(White, (0, 0.24, 0), 0.12, 0.13, 0.088)));

    /// <summary>What the buried stations share: a brick wall, pit props, a plank floor, lamps and a name board.</summary>
    static MeshBuilder Room(this MeshBuilder builder, Color wall, string name, Color board) => builder
        .Panel(wall.InShade(0.5), (0, 1.5, 2), 6, 3)
        .Each(7, (b, row) => b.Each(7 + row % 2, (_, column) =>
        {
            // Odd rows start half a brick further left and have eight bricks instead of seven,
            // which staggers the joints. The 0.5 makes the sum a double, so the division by 7
            // keeps its fraction: in row 1, column 0 starts at -0.43 - 3 = -3.43.
            var start = (column - row % 2 * 0.5) * 6 / 7 - 3;
            // Bricks that stick out past the room's 6 units are cut at the edge. In odd rows this
            // leaves half bricks at both ends, the first from -3 to -2.57.
            var (left, right) = (Math.Max(start, -3), Math.Min(start + 6.0 / 7, 3));
            // The shade follows from row and column alone, so the wall comes out the same each
            // time. The remainder moves by 3 along a row and by 1 up a column, so neighbours there
            // differ: row 0 runs 0, 3, 2, 1 and then repeats.
            var brick = wall.InShade(0.04 + 0.05 * ((row * 5 + column * 3) % 4));
            // Each brick is 0.05 short in both directions and lies 0.01 in front of the dark panel
            // at z = 2, which shows through the gaps as mortar. `3.0 / 7` must stay a division of
            // doubles, as `3 / 7` would give 0 and a negative height.
            b.Panel(brick.Shaded(0.1), ((left + right) / 2, (row + 0.5) * 3 / 7, 1.99), right - left - 0.05, 3.0 / 7 - 0.05);
        }))
        .Panel(DarkWood.InShade(), (0, 0.01, 1.25), 6, 1.5, FaceUp)
        .Each(10, (b, i) => b.Panel(Wood.InShade(0.08 * (i % 3)), (i * 0.6 - 2.7, 0.02, 1.25), 0.57, 1.5, FaceUp))
        .Box(Wood.Shaded(0.2), (0, 2.87, 0.65), (6, 0.26, 0.26), 0.04)
        .Mirrored(side => side
            .Block(DarkWood.FadingTo(Wood), (2.87, 0, 0.65), (0.24, 2.8, 0.24), 0.04)
            .Beam(Wood, (2.85, 2.25, 0.65), (2.3, 2.82, 0.65), 0.16, 0.16)
            .Stud(DarkIron, (2.87, 2.87, 0.52), 0.06))
        .Rod(Charcoal, (1.75, 2.8, 0.65), (1.75, 2.42, 0.65), 0.02, sides: 4)
        .Lantern((1.75, 2.3, 0.65), Lamplight)
        // Well forward, or the ceiling would hide it from the floors above.
        .Sign(name, (0, 2.5, -0.35), 0.28, board, White);

    /// <summary>
    /// `at` is the middle of the glowing part, not the point it hangs from. The cap reaches 0.23
    /// above it, so whatever holds the lantern should end at or just below that height: in `Room`
    /// the rod stops at 2.42 over a lantern at 2.3, hidden in the cap.
    /// </summary>
    static MeshBuilder Lantern(this MeshBuilder builder, Xyz at, Color light) => builder.At(at, b => b
        .Cylinder(light.Glowing(), 0, 0.11, 0.22, 6)
        .Cone(Brass, (0, 0.1, 0), 0.17, 0.13, sides: 6)
        .Cylinder(Brass, (0, -0.13, 0), 0.13, 0.05, 6));

    /// <summary>
    /// Drawn with a radius of 1 and scaled as a whole, so that the case's depth, the dial's lead
    /// over it and the needle all shrink along with the radius. At 0.2 the case is 0.06 deep, half
    /// of it sunk into the surface when `at` lies on that surface, as on the pump.
    /// </summary>
    static MeshBuilder Gauge(this MeshBuilder builder, Xyz at, double radius) => builder.At(at, b => b
        .Cylinder(Brass, 0, 1, 0.3, 10, turn: ToViewer)
        .Disc(Cream.Glowing(), (0, 0, -0.2), 0.8)
        .Line(Red, (0, 0, -0.25), [(-0.1, -0.15), (0.45, 0.5)], 0.25, 0.06), scale: radius);

    /// <summary>
    /// `who` alone decides the looks: it is the index into `Skins`, its parity picks the hair, and
    /// it sets the tilt, which is -6, -1, 4, -3 and 2 degrees for 0 to 4. The layers step towards
    /// the viewer from paper to shirt to face. Hair and eyes share a depth, which works because the
    /// eyes end at 0.075 and the hair begins at 0.1.
    /// </summary>
    static MeshBuilder Poster(this MeshBuilder builder, Xyz at, int who) => builder.At(at, b => b
        .Panel(Cream, 0, 0.44, 0.54)
        .Polygon(InmateOrange, (0, -0.14, -0.005), Outlines.Arc(0.15, 0, 180, 4))
        .Disc(Skins[who], (0, 0.06, -0.01), 0.12)
        .Polygon(who % 2 == 0 ? HairBlack : HairGinger, (0, 0.1, -0.015), Outlines.Arc(0.12, 0, 180, 4))
        .Mirrored(side => side.Panel(Ink, (0.045, 0.055, -0.015), 0.03, 0.04))
        .Panel(Charcoal, (0, -0.2, -0.005), 0.3, 0.04)
        .Stud(Red, (0, 0.24, -0.01), 0.04), (0, 0, who * 5 % 12 - 6));

    /// <summary>
    /// The lettering shrinks with the length of the epitaph to keep its width about the same: "RIP"
    /// gets 0.7 / 3 = 0.23 and "OOPS" 0.175. It must not be empty, as the division would give
    /// infinity. The slab is 0.22 thick, so text and cracks at z = -0.115 lie just in front of its
    /// face at -0.11. `stone` colours the slab only, not its foot.
    /// </summary>
    static MeshBuilder Grave(this MeshBuilder builder, Color stone, string epitaph) => builder
        .Block(DarkStone, 0, (0.95, 0.16, 0.4), 0.04)
        .Extrude(stone.Shaded(), (0, 0.14, 0), [(-0.38, 0), (0.38, 0), .. Outlines.Arc(0.38, 0, 180, 6, (0, 0.62))], 0.22, 0.04)
        .Text(Charcoal, epitaph, (0, 0.72, -0.115), 0.7 / epitaph.Length)
        .Cracks(1, (0.1, 0.32, -0.115), 0.2, DarkStone, 180)
        .Dome(Earth.Shaded(), (0, 0, -0.48), (0.42, 0.2, 0.38))
        .Rod(Leaf, (0.2, 0.1, -0.4), (0.26, 0.38, -0.42), 0.015, sides: 3)
        .Extrude(Pink, (0.26, 0.4, -0.43), Outlines.Star(0.1, 0.06), 0.03)
        .Stud(Yellow, (0.26, 0.4, -0.45), 0.04);

    /// <summary>
    /// Three blades fan out from one root at -30, 0 and 30 degrees, the upright one tallest at 0.3.
    /// `at` is that root, so it belongs at or slightly below the top of the ground, as in
    /// `Graveyard` with 0.05 against 0.06.
    /// </summary>
    static MeshBuilder Tuft(this MeshBuilder builder, Xyz at) => builder.At(at, b => b
        .Each(3, (_, i) => b.Lathe(Leaf.FadingTo(Grass), 0, [(0.05, 0), (0, i == 1 ? 0.3 : 0.22)], 3, (0, 0, 30 * i - 30))));
}
