/*
 * Builds the props as static meshes, each from one chain of builder calls handed to `Model` along
 * with a display name. In these frames x runs sideways, y up, and a smaller z is nearer the
 * viewer, so details painted on a surface sit a few thousandths in front of it. Shapes that must
 * touch share worked-out heights, and moving one means moving its neighbours. The `Leavings` list
 * gathers the finished meshes in order of depth. It has to stay below the fields it reads, because
 * static fields are set in textual order and a list placed higher would pick up nulls.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// Things left behind by those who dug here before, to stand against a floor's back wall. Each stands on y = 0 and keeps
// within a stride either side of its middle, so that it never reaches a ladder or a station. Near the surface they are
// roots and vermin, half way down the old miners' gear, and near the bottom heat, fossils and treasure.
public static partial class Models
{
    // Near the surface

    public static readonly Mesh HangingRoots = Model(b => b
        .Pipe(Khaki.FadingTo(PaleWood), [(-0.45, 2.95, 1.86), (-0.4, 2.3, 1.85), (-0.58, 1.5, 1.86), (-0.45, 0.75, 1.86),
            (-0.62, 0.1, 1.78)], 0.1, 0.035)
        .Pipe(Khaki.FadingTo(PaleWood),
            [(0.15, 2.95, 1.86), (0.25, 2.25, 1.85), (0.08, 1.55, 1.85), (0.3, 0.95, 1.86)], 0.08, 0.02)
        .Pipe(Khaki.FadingTo(PaleWood), [(0.6, 2.95, 1.86), (0.55, 2.5, 1.87), (0.78, 2.0, 1.85)], 0.06, 0.015)
        .Rod(Khaki, (-0.52, 1.7, 1.86), (-0.2, 1.3, 1.86), 0.035, 0.012, sides: 4)
        .Rod(Khaki, (0.2, 2.1, 1.85), (0.45, 1.75, 1.85), 0.03, 0.01, sides: 4)
        .Dome(Earth.Shaded(0.2), (-0.6, 0, 1.72), (0.34, 0.2, 0.24))
        .Rod(Green, (-0.5, 0.15, 1.6), (-0.42, 0.42, 1.58), 0.025, sides: 4)
        .Each(2, (_, i) => b.Sphere(Leaf, (-0.42 + 0.12 * (2 * i - 1), 0.45, 1.56), (0.1, 0.05, 0.06), 6, (0, 0, 30 - 60 * i))),
        "Roots");

    /// <summary>
    /// The animal is built around its own centre, then enlarged by 1.25 and set at y = 0.44, just
    /// above the mound's top at 0.42, so that it seems to push out of the soil. Offsets inside `At`
    /// grow too: the nose tip at z = -0.31 ends 0.39 in front of that centre.
    /// </summary>
    public static readonly Mesh Mole = Model(b => b
        .Dome(Earth.FadingTo(Topsoil), (0, 0, 1.5), (0.62, 0.42, 0.4))
        .Each(3, (_, i) => b.Rock(Topsoil.Shaded(0.2), (0.35 * i - 0.5, 0.04, 1.12 + 0.04 * (i % 2)), 0.08, i))
        .At((0.05, 0.44, 1.33), mole => mole
            .Sphere(Charcoal.FadingTo(Slate), 0, (0.22, 0.2, 0.2))
            .Cone(Pink, (0, -0.02, -0.16), 0.08, 0.14, sides: 6, turn: ToViewer)
            .Sphere(Magenta, (0, -0.02, -0.31), 0.04, 6)
            .Mirrored(side => side
                .Line(Ink, (0.09, 0.06, -0.185), [(-0.04, 0), (0.04, 0.01)], 0.025)
                .Sphere(Pink.Shaded(0.2), (0.2, -0.17, -0.12), (0.08, 0.04, 0.06), 6))
            .Dome(Yellow.Shaded(0.15), (0, 0.1, 0.02), (0.2, 0.16, 0.2), 8, (-8, 0, 0))
            .Disc(Lamplight.Glowing(), (0, 0.18, -0.2), 0.05, 6, (-20, 0, 0)), scale: 1.25), "Mole");

    /// <summary>
    /// The middle one is scaled by 1.4 and the outer two by 0.8. Its cap then begins at 0.36 * 1.4
    /// = 0.50, above the outer tops at 0.56 * 0.8 = 0.45, so the caps can overlap sideways without
    /// cutting into each other.
    /// </summary>
    public static readonly Mesh Toadstools = Model(b => b.Each(3, (_, i) => b.At((0.36 * i - 0.36, 0, 1.5 - 0.15 * (i % 2)),
        toadstool => toadstool
            .Cone(Cream, 0, 0.1, 0.4, 0.07, 6)
            .Dome(Teal.FadingTo(Mint).Glowing(), (0, 0.36, 0), (0.28, 0.2, 0.28)), scale: i == 1 ? 1.4 : 0.8)), "Toadstools");

    /// <summary>
    /// The body's centre height equals its vertical radius, 0.17, which rests it on the floor. It
    /// faces +x towards the yellow wedge, and ear and eye are drawn on the viewer's side alone.
    /// </summary>
    public static readonly Mesh Rat = Model(b => b.At((0, 0, 1.35), rat => rat
        .Sphere(Slate.FadingTo(Grey), (0, 0.17, 0), (0.28, 0.17, 0.16))
        .Cone(Grey, (0.18, 0.2, 0), 0.12, 0.28, sides: 6, turn: AlongX)
        .Disc(Pink, (0.2, 0.36, -0.08), 0.07, 6)
        .Disc(Ink, (0.3, 0.24, -0.085), 0.02, 5)
        .Line(Pink, 0, [(-0.26, 0.12), (-0.45, 0.06), (-0.6, 0.2), (-0.55, 0.36)], 0.04, 0.015)
        .Extrude(Yellow.Shaded(0.15), (0.6, 0, 0), [(0, 0), (0.32, 0), (0.32, 0.22)], 0.2)), "Rat");

    /// <summary>
    /// The wheel lies flat by default, hence `ToViewer`; at z = 1.7 it just clears the pipe, whose
    /// front is at 1.85 - 0.11 = 1.74. Drop and puddle share the x of the pipe's open end, 0.3, and
    /// must move with it. The puddle lies at 0.012 to stay above the top of a `Slab`, at 0.004.
    /// </summary>
    public static readonly Mesh LeakyPipe = Model(b => b
        .Pipe(Rust.FadingTo(Copper),
            [(-0.4, 2.8, 1.85), (-0.4, 1.2, 1.85), (-0.25, 1, 1.85), (0.25, 1, 1.7), (0.3, 0.8, 1.6)], 0.11)
        .At((-0.4, 1.7, 1.7), valve => valve.HandWheel(Red, 0.2), ToViewer)
        .Sphere(Cyan.Glowing(), (0.3, 0.5, 1.55), (0.05, 0.08, 0.05), 6)
        .Disc(Teal, (0.3, 0.012, 1.45), 0.42, 9, FaceUp), "Leaky pipe");

    /// <summary>
    /// The middle sack is raised by 0.27, less than the 0.36 a sack is high, so it settles between
    /// the outer two. The cone is wider at the top than at the foot, which makes it a bucket.
    /// </summary>
    public static readonly Mesh SpoilSacks = Model(b => b
        .Each(3, (_, i) => b.Sphere(Khaki.Shaded(), (0.28 * i - 0.28, 0.16 + 0.27 * (i % 2), 1.55), (0.32, 0.18, 0.24)))
        .Cone(Iron.FadingTo(Steel), (0.8, 0, 1.4), 0.16, 0.36, 0.22), "Spoil sacks");

    // Half way down

    public static readonly Mesh OldTimber = Model(b => b
        .Each(4, (_, i) => b.Block((i % 2 == 0 ? Wood : PaleWood).Shaded(0.3), (0.05 * i - 0.3, 0.17 * i, 1.58 - 0.04 * i),
            (1.15 - 0.12 * (i / 2), 0.17, 0.3), 0.03, (0, 6 - 5 * i, 0)))
        .Each(4, (_, i) => b.Stud(DarkIron, (-0.82 + 0.06 * i + 0.08 * (i % 2), 0.085 + 0.17 * i, 1.43 - 0.04 * i), 0.03, 4))
        .At((0.5, 0, 1.82), board => board
            .Block(DarkWood.FadingTo(Wood), 0, (0.26, 1.8, 0.14), 0.03)
            .Each(3, (_, i) => board.Cone(PaleWood, (0.075 * (i - 1), 1.76, 0), 0.06, 0.16 + 0.08 * (i % 2), sides: 4,
                turn: (0, 0, -14 * (i - 1)))), (0, 0, 10)), "Old timber");

    /// <summary>
    /// The pick is first shifted down 0.95 in its own frame and then rolled by 145 degrees, so it
    /// turns about a point 0.95 along its length. That leaves its origin up in the air, at about
    /// 0.55 + 0.95 * 0.82 = 1.33, and its other end down among the rocks. The differing last
    /// numbers of the rocks are seeds, which give each its own shape.
    /// </summary>
    public static readonly Mesh LostPick = Model(b => b
        .Rock(Stone.Shaded(0.25), (-0.1, 0.22, 1.6), (0.5, 0.3, 0.34), 3)
        .Rock(DarkStone.Shaded(0.2), (0.38, 0.12, 1.42), (0.22, 0.16, 0.18), 5)
        .Rock(Stone, (-0.62, 0.08, 1.38), 0.1, 7)
        .At((0.02, 0.55, 1.55), pick => pick.Add(Pickaxe, (0, -0.95, 0), (0, 90, 0)), (0, 0, 145))
        .Dome(Yellow.Shaded(0.2), (0.68, 0, 1.3), (0.27, 0.2, 0.27), 8, (0, 0, -12))
        .Disc(Lamplight.Glowing(), (0.72, 0.13, 1.025), 0.065, 6, (0, -20, 0)), "Lost pick");

    /// <summary>
    /// The sticks lie on the lid: their centres are at 0.59 and their radius is 0.07, which gives
    /// the crate's height of 0.52. The label spans y from 0.15 to 0.37, between the two slats,
    /// which stand out further than it does and would cover it if they met. The rope starts at x =
    /// 0.1, where the first stick ends.
    /// </summary>
    public static readonly Mesh Dynamite = Model(b => b
        .Block(Wood.Shaded(0.25), (-0.15, 0, 1.55), (0.8, 0.52, 0.55), 0.04)
        .Each(2, (_, i) => b.Box(DarkWood, (-0.15, 0.1 + 0.32 * i, 1.27), (0.84, 0.07, 0.03)))
        .Panel(Cream.Shaded(0.15), (-0.15, 0.26, 1.262), 0.5, 0.22)
        .Text(Red, "TNT", (-0.15, 0.26, 1.258), 0.15)
        .Each(3, (_, i) => b.Cylinder(
            Red.Shaded(0.2), (-0.15 + 0.03 * i, 0.59, 1.42 + 0.14 * i), 0.07, 0.5, 6, turn: (0, 10 - 8 * i, 90)))
        .Pipe(Rope, [(0.1, 0.6, 1.42), (0.22, 0.7, 1.42), (0.26, 0.84, 1.45)], 0.015, sides: 4)
        .Block(DarkRed.Shaded(0.2), (0.6, 0, 1.45), (0.3, 0.3, 0.3), 0.03)
        .Rod(Steel, (0.6, 0.3, 1.45), (0.6, 0.55, 1.45), 0.03, sides: 4)
        .Rod(DarkIron, (0.46, 0.56, 1.45), (0.74, 0.56, 1.45), 0.04, sides: 4)
        .Pipe(Ink, [(0.45, 0.05, 1.45), (0.33, 0.02, 1.3), (0.25, 0.02, 1.25)], 0.02, sides: 4), "Dynamite");

    /// <summary>
    /// The eye sockets start at -0.395 and step by 0.19, so they lie evenly about the skull's
    /// middle at x = -0.3. Their z of 1.16 is the skull's foremost point, 1.4 - 0.24; a bigger
    /// skull would swallow them.
    /// </summary>
    public static readonly Mesh Predecessor = Model(b => b
        .Sphere(Bone.Shaded(0.2), (-0.3, 0.24, 1.4), (0.26, 0.24, 0.24))
        .Repeat(2, (0.19, 0, 0), eye => eye.Disc(Ink, (-0.395, 0.26, 1.16), 0.06, 6))
        .Rod(Bone, (0.05, 0.05, 1.25), (0.65, 0.05, 1.5), 0.05, sides: 5)
        .Add(Spoon, (0.3, 0.2, 1.62), (0, 90, 20)), "Predecessor");

    /// <summary>
    /// The tub runs from y = 0.25 to 0.85, and the rocks are centred at 0.9 so that their lower
    /// parts are hidden in it. The wheels have their radius, 0.18, as their height, and so touch
    /// the floor; they are drawn on the near side only.
    /// </summary>
    public static readonly Mesh OreCart = Model(b => b.At((0, 0, 1.4), cart => cart
        .Taper(Rust.FadingTo(Copper), (0, 0.25, 0), (0.95, 0.6, 0.55), (1.3, 0.75))
        .Each(3, (_, i) => cart.Rock(i == 1 ? Gold : Stone, (0.35 * i - 0.35, 0.9, 0), 0.22, i))
        .Mirrored(side => side.Cylinder(DarkIron, (0.36, 0.18, -0.32), 0.18, 0.08, 8, turn: ToViewer))), "Ore cart");

    // Deep down

    public static readonly Mesh CrystalCluster = Model(b => b.Each(4, (_, i) => b.Lathe(
        Purple.FadingTo(Pink).Glowing(), (0.2 * i - 0.3, 0, 1.55),
        [(0.1, 0), (0.15, 0.4 + 0.25 * (i % 2)), (0, 0.65 + 0.25 * (i % 2))], 4,
        (0, 20 * i, 24 - 16 * i))), "Crystals");

    /// <summary>
    /// The slab is 0.22 thick and centred on z = 1.82, which puts its face at 1.71; the skeleton is
    /// drawn at 1.705, just proud of it. A thicker slab would bury the bones unless they came
    /// forward by half the difference. The ribs shorten towards the tail, from 0.17 either side of
    /// the spine to 0.09.
    /// </summary>
    public static readonly Mesh FossilSlab = Model(b => b
        .Extrude(DarkStone.FadingTo(Stone), (0, 0, 1.82),
            [(-0.6, 0), (0.62, 0), (0.55, 0.75), (0.25, 1.15), (-0.3, 1.12), (-0.62, 0.62)], 0.22, 0.05)
        .At((0, 0, 1.705), fish => fish
            .Line(Bone.Shaded(0.15), 0, [(-0.3, 0.6), (-0.05, 0.66), (0.25, 0.62), (0.4, 0.55)], 0.05, 0.03)
            .Each(5, (_, i) => fish.Line(
                Bone, (-0.15 + 0.11 * i, 0.63, 0), [(0, -0.17 + 0.02 * i), (0.02, 0.17 - 0.02 * i)], 0.025))
            .Polygon(Bone, (-0.3, 0.6, 0), [(0.02, 0.12), (-0.22, 0.02), (0.02, -0.1)])
            .Disc(Ink, (-0.17, 0.62, -0.002), 0.03, 5)
            .Polygon(Bone.Shaded(0.15), (0.42, 0.55, 0), [(0, 0), (0.16, 0.14), (0.12, -0.12)]))
        .Each(3, (_, i) => b.Rock(DarkStone, (0.45 * i - 0.45, 0.05, 1.55 - 0.06 * (i % 2)), 0.09, i + 11)), "Fossil");

    /// <summary>
    /// The glowing disc lies 0.005 above the cone's flat top, and has the same seven sides so that
    /// the rims match. The puffs grow from 0.16 to 0.28 in radius while rising 0.36 at a time, so
    /// neighbours still overlap and read as one plume.
    /// </summary>
    public static readonly Mesh SteamVent = Model(b => b
        .Cone(Basalt.FadingTo(DarkStone), (0, 0, 1.55), 0.46, 0.4, 0.15, 7)
        .Disc(Flame.FadingTo(Ember).Glowing(), (0, 0.405, 1.55), 0.13, 7, FaceUp)
        .Line(Ember.Glowing(), (0, 0, 1.14), [(-0.04, 0.34), (0.06, 0.2), (-0.02, 0.04)], 0.05, 0.02, (-19, 0, 0))
        .Each(3, (_, i) => b.Rock((i % 2 == 0 ? Basalt : DarkStone).Shaded(0.2),
            (0.5 * i - 0.5 + 0.12 * (1 - i), 0.06, 1.28 + 0.06 * i), (0.12, 0.09, 0.1), i + 3))
        .Each(3, (_, i) => b.Sphere(Cloud.FadingTo(Mist), (0.07 * i + 0.02, 0.62 + 0.36 * i, 1.55), 0.16 + 0.06 * i, 8)),
        "Steam vent");

    /// <summary>
    /// The three lines share one plane, behind the stones. Each branch begins within the width of
    /// the main crack, so reshaping that one means moving the first point of both branches.
    /// </summary>
    public static readonly Mesh WarmCrack = Model(b => b
        .At((0, 0, 1.99), crack => crack
            .Line(Ember.FadingTo(Flame).Glowing(), 0,
                [(-0.1, 0), (0.05, 0.5), (-0.12, 1.05), (0.12, 1.6), (0.02, 2.1)], 0.16, 0.03)
            .Line(Ember.Glowing(), 0, [(0.04, 0.55), (0.32, 0.8), (0.36, 1.1)], 0.07, 0.02)
            .Line(Ember.Glowing(), 0, [(-0.1, 1.2), (-0.38, 1.4)], 0.06, 0.02))
        .Each(4, (_, i) => b.Rock(Ember.FadingTo(Charcoal).Glowing(), (0.26 * i - 0.42, 0.08, 1.6 + 0.1 * (i % 2)), 0.12, i + 20))
        .Rock(Basalt.Shaded(0.2), (0.6, 0.16, 1.65), (0.26, 0.2, 0.22), 9), "Warm crack");

    /// <summary>
    /// The studs form a two by two grid: `i % 2` picks the column and the whole-number `i / 2` the
    /// row, so i = 3 lands at (0.26, 0.4). The four stacked coins are 0.04 thick and rise by 0.04,
    /// each resting on the last, with a sideways shift to make the pile untidy. Studs and padlock
    /// sit just in front of the chest's face at z = 1.275.
    /// </summary>
    public static readonly Mesh Strongbox = Model(b => b
        .Block(DarkIron.FadingTo(Iron), (-0.1, 0, 1.55), (0.85, 0.48, 0.55), 0.05)
        .Block(Iron.FadingTo(Steel), (-0.1, 0.48, 1.55), (0.88, 0.12, 0.58), 0.04, (-6, 0, 0))
        .Mirrored(side => side.Block(Brass.Shaded(0.2), (0.26, 0, 1.55), (0.1, 0.62, 0.6), 0.02))
        .Each(4, (_, i) => b.Stud(Brass, (-0.46 + 0.72 * (i % 2), 0.08 + 0.32 * (i / 2), 1.265), 0.035, 4))
        .At((-0.1, 0.26, 1.26), hasp => hasp.Padlock(0, roll: 8), scale: 0.4)
        .Each(4, (_, i) => b.Cylinder(Gold.Shaded(0.15), (0.5 + 0.06 * (i % 2), 0.02 + 0.04 * i, 1.35), 0.11, 0.04, 8))
        .Cylinder(Gold.Shaded(0.15), (0.3, 0.02, 1.15), 0.1, 0.04, 8)
        .Sparkle((0.52, 0.3, 1.22), 0.08), "Strongbox");

    /// <summary>Every leaving, to be arranged floor by floor.</summary>
    public static readonly IReadOnlyList<Mesh> Leavings =
    [
        HangingRoots, Mole, Toadstools, Rat, LeakyPipe, SpoilSacks,
        OldTimber, LostPick, Dynamite, Predecessor, OreCart,
        CrystalCluster, FossilSlab, SteamVent, WarmCrack, Strongbox,
    ];
}
