/*
 * Builds each breakable thing as a list of meshes in which damage 0 is whole and 3 is the worst.
 * The one build function serves all the looks: damage sets angles and offsets, reduces the counts
 * given to Each, and switches parts on or off through When. Debris then adds splinters, and many
 * of the models end with Grounded, after all their parts are in place. The formulas are fitted to
 * 0 to 3, so a further stage needs each one checked: the rungs of the Bunk, for instance, number 3
 * - damage.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// What can be smashed in the prison. Each comes as its four looks, from whole to barely standing.
public static partial class Models
{
    /// <summary>0.8 wide and high.</summary>
    public static readonly IReadOnlyList<Mesh> Stool = Looks((b, damage) => b
        .Leaning(damage * damage * 1.6, 0.3, stool => stool
            .Each(4, (_, leg) => stool.At(0, side => side
                .Rod(Wood, (0.2, 0.68, 0), damage >= 2 && leg == 0 ? (0.27, 0.36, 0) : (0.36, 0, 0), 0.06)
                .When(leg + damage < 4, brace => brace
                    .Rod(DarkWood, (0.29, 0.28, 0), (0, 0.28, 0.29), 0.035, sides: 4)), (0, 45 + 90 * leg, 0)))
            .When(damage < 3, seat => seat.Cylinder(Wood.FadingTo(PaleWood), (0, 0.72, 0), 0.4, 0.16, 10, 0.04))
            .When(damage == 3, seat => seat.Extrude(PaleWood, (0, 0.72, 0),
                [.. Outlines.Arc(0.4, 20, 290, 7), (0.02, -0.16), (0.2, -0.12), (0.12, 0.06)], 0.16, turn: FaceUp))
            .At((0, 0.805, 0), top => top.Cracks(Math.Min(damage, 2), 0, 0.32, DarkWood, 150), FaceUp))
        .Debris(damage, Wood, 0.5)
        .Grounded());

    /// <summary>2.3 wide, 2.1 high and 1 deep.</summary>
    public static readonly IReadOnlyList<Mesh> Bunk = Looks((b, damage) => b
        .Mirrored(side => side
            .MirroredInDepth(corner => corner
                .Rod(Bars, (1.08, 0, 0.45), (1.08, 2, 0.45), 0.06).Sphere(Steel, (1.08, 2.03, 0.45), 0.09, 6))
            .Repeat(2, (0, 1.1, 0), rail => rail.Rod(Bars, (1.08, 0.8, -0.45), (1.08, 0.8, 0.45), 0.04, sides: 4)))
        .At((-1.08, 0.35, 0), bed => bed.Bed(Teal, damage >= 3), (0, 0, damage >= 3 ? -7 : 0))
        .At((-1.08, 1.45, 0), bed => bed.Bed(Coral, damage >= 1), (0, 0, -2.2 * damage * damage))
        .Each(3 - damage, (_, rung) => b
            .Rod(Steel, (0.62, 0.62 + rung * 0.3, -0.52), (1.08, 0.62 + rung * 0.3, -0.5), 0.035, sides: 4))
        .Rod(Bars, (0.62, 0, -0.52), (0.62 - 0.1 * damage, 1.5 - 0.2 * damage, -0.52), 0.04)
        .When(damage >= 1, floor => floor.Box(White, (-0.5, 0.09, -0.62), (0.5, 0.17, 0.36), 0.08, (0, 25, 0)))
        .Debris(damage, Steel, 0.9)
        .Grounded());

    /// <summary>1.1 wide, 2 high and 0.7 deep.</summary>
    public static readonly IReadOnlyList<Mesh> Locker = Looks((b, damage) => b
        .Leaning(damage * damage * 0.7, 0.55, locker => locker
            .Block(Charcoal, 0, (1, 0.14, 0.6))
            .Block(DarkTeal.FadingTo(Teal), (0, 0.1, 0), (1.12, 1.9, 0.7), 0.06)
            .Panel(Ink, (0, 1.05, -0.355), 0.94, 1.66)
            .Panel(InmateOrange.Shaded(), (0.24, 1.15, -0.36), 0.3, 0.8)
            .Panel(Steel, (0, 1.6, -0.365), 0.94, 0.05)
            .At((-0.5, 1.05, -0.38), hinge => hinge.LockerDoor("1", damage), (0, damage == 3 ? 30 : 0, damage == 3 ? -6 : 0))
            .When(damage < 3, right => right.At((0.5, 1.05, -0.38), hinge => hinge
                .At((-0.5, 0, 0), door => door.LockerDoor("2", damage - 1)), (0, -32 * damage, 2 * damage * damage))))
        .When(damage == 3, floor => floor.At((-0.8, 0.05, -0.7), door => door.LockerDoor("2", 2), (90, 80, 0), 0.8))
        .Debris(damage, Teal, 0.65)
        .Grounded());

    /// <summary>0.9 wide, 1.35 high and 1.1 deep.</summary>
    public static readonly IReadOnlyList<Mesh> Toilet = Looks((b, damage) => b
        .When(damage > 0, floor => floor.At((0.1, 0.02, -0.15), puddle => puddle.Patch(Cyan, 0, 0.4 + 0.16 * damage), FaceUp))
        .At((0, 0, -0.14), bowl => bowl
            .Lathe(Porcelain.Shaded(), 0,
                [(0.3, 0), (0.21, 0.1), (0.22, 0.24), (0.37, 0.42), (0.39, 0.58), (0.29, 0.58), (0.2, 0.46)], 10)
            .Disc(Cyan, (0, 0.52, 0), 0.28, turn: FaceUp)
            .When(damage < 3, seat => seat
                .Torus(Wood, (0.04 * damage, 0.62 + 0.02 * damage, 0), 0.33, 0.065, turn: (0, 0, 7 * damage)))
            .Cracks(damage, (0, 0.46, -0.375), (0.16, 0.12, 1), Slate), scale: (1, 1, 1.12))
        .Block(Porcelain.Shaded(), (0, 0, 0.3), (0.34, 0.66, 0.36), 0.06)
        .At((0, 0.62, 0.38), tank => tank
            .Block(Porcelain.Shaded(0.15), 0, (0.8, 0.6, 0.34), 0.07)
            .Cracks(damage, (0, 0.3, -0.18), (0.33, 0.24, 1), Slate)
            .Box(Brass, (-0.26, 0.47, -0.21), (0.2, 0.06, 0.06), 0.02, (0, 0, 20 * damage))
            .When(damage < 2, lid => lid
                .Block(Porcelain, (0.08 * damage, 0.58, 0), (0.9, 0.12, 0.42), 0.05)
                .Cylinder(Cream, (0.2, 0.79, 0), 0.1, 0.18))
            .When(damage >= 2, leak => leak
                .Panel(Blue, (0, 0.605, 0), 0.62, 0.2, FaceUp)
                .Pipe(Cyan.FadingTo(White), [(0, 0.55, 0), (0.04, 0.85, 0), (0.2, 0.98, 0), (0.4, 0.84, 0)], 0.04, 0.08)),
                    (0, 0, -damage * damage))
        .Debris(damage, Porcelain, 0.55));

    /// <summary>A cube of 1.1.</summary>
    public static readonly IReadOnlyList<Mesh> Crate = Looks((b, damage) => b
        .Block(DarkWood.InShade(0.5), 0, (0.94, 1.02 - 0.16 * Math.Max(damage - 1, 0), 0.94))
        .Each(4, (_, side) => b.At(0, wall => wall
            .Each(damage >= 2 && side < 2 ? 5 - damage : 4, (_, plank) => wall
                .Box(plank % 2 == 0 ? PaleWood : PaleWood.InShade(0.1), (0, 0.16 + 0.255 * plank, -0.49), (0.96, 0.235, 0.04),
                    turn: (0, 0, (plank % 2 * 2 - 1) * damage)))
            .Block(Wood, (0.48, 0, -0.48), (0.16, damage == 3 && side == 0 ? 0.7 : 1.1, 0.16))
            .Box(Wood, (0, 0.08, -0.5), (0.8, 0.16, 0.1))
            .When(damage < 3 || side > 1, rail => rail.Box(Wood, (0, 1.02, -0.5), (0.8, 0.16, 0.1)))
            .Beam(Wood, (-0.42, 0.14, -0.525), side == 0 && damage >= 2 ? (0.02, 0.52, -0.58) : (0.42, 0.96, -0.525), 0.04, 0.15)
            .Mirrored(corner => corner.Stud(DarkIron, (0.48, 0.09, -0.56), 0.045)), (0, 90 * side, 0)))
        .Each(4 - damage, (_, plank) => b
            .Box(PaleWood, (0.245 * plank - 0.37, 1.06, 0), (0.225, 0.05, 0.88), turn: (0, damage * 2, 0)))
        .Cracks(damage, (0, 0.42, -0.525), (0.38, 0.26, 1), DarkWood)
        .Debris(damage, PaleWood, 0.7)
        .Grounded());

    /// <summary>1 wide and 1.2 high.</summary>
    public static readonly IReadOnlyList<Mesh> Barrel = Looks((b, damage) => b
        .Cylinder(DarkWood.InShade(0.6), (0, 0.5 - 0.07 * damage, 0), 0.37, 1 - 0.14 * damage)
        .Each(10, (_, i) => b.At(0, stave => stave.At((0, 0, -0.39), foot => foot
            .Extrude(i % 2 == 0 ? Wood : Color.Lerp(Wood, PaleWood, 0.35f), 0, Stave(broken: i * 7 % 10 < 2 * damage - 1), 0.29,
                turn: (0, 90, 0)),
            (damage == 3 ? -4 - i % 3 * 3 : 0, 0, 0)), (0, 36 * i, 0)))
        .Each(damage == 3 ? 1 : 2, (_, i) => b
            .Lathe(Iron, (0, 0.3 + i * 0.6, 0),
                [(0.46, -0.06), (0.525, -0.05), (0.525, 0.05), (0.46, 0.06)], 10, (0, 0, i * damage * 4)))
        .When(damage < 2, lid => lid.Cylinder(PaleWood, (0, 1.12, 0), 0.41, 0.05, 10, turn: (0, 0, damage * 10))
            .Cylinder(DarkWood, (0.15, 1.17, -0.1), 0.06, 0.08, 6))
        .Debris(damage, Wood, 0.65)
        .Grounded());

    /// <summary>1.7 wide and 2.8 high, and the same from behind.</summary>
    public static readonly IReadOnlyList<Mesh> CellDoor = Looks((b, damage) => b
        .Mirrored(side => side.Block(DarkIron.FadingTo(Bars), (0.77, 0, 0), (0.17, 2.8, 0.22), 0.04))
        .Repeat(2, (0, 2.62, 0), rail => rail.Box(Bars, (0, 0.09, 0), (1.5, 0.18, 0.18)))
        .Each(5, (_, i) => b.CellBar(i * 0.27 - 0.54, bend: (i - 2) * (3 - Math.Abs(i - 2)) * 0.04 * damage,
            snapped: damage >= 2 && Math.Abs(i - 2) <= damage - 2))
        .When(damage < 3, rail => rail.Box(Bars, (0, 1.3, 0), (1.5, 0.15, 0.16), turn: (0, 0, -5 * damage)))
        .When(damage < 3, locked => locked.Padlock((0.1, 1.1, -0.16), roll: 14 * damage))
        .Debris(damage, Steel, 0.6));

    /// <summary>The last thing between the crew and the beach: a round grating that has rusted shut.</summary>
    public static readonly IReadOnlyList<Mesh> SewerGate = Looks((b, damage) => b
        .Torus(Rust.FadingTo(Copper), (0, 1.3, 0), 1.15, 0.13, 16, ToViewer)
        .Each(7, (_, i) =>
        {
            // Seven bars, 0.3 apart from -0.9 to 0.9, with i = 3 in the centre.
            var x = 0.3 * (i - 3);
            // Half the length of a bar that spans the ring, by Pythagoras. This 1.3 is a radius
            // squared, about 1.14, just inside the ring's 1.15, and is separate from the centre
            // height of 1.3 used below. At x = 0.9 half is 0.7, so the bar runs from 0.6 to 2. An
            // x beyond 1.14 would give NaN.
            var half = Math.Sqrt(1.3 - x * x);
            // Bars bow away from the centre, by up to 0.18 at damage 3, and the middle one stays
            // straight because Sign(0) is 0. The test below uses this for unbroken bars. It breaks
            // none at damage 0 or 1, the middle bar at 2 and the middle three at 3, and leaves of
            // each a stub that leans towards the viewer.
            var bend = Math.Sign(x) * 0.06 * damage;
            if (Math.Abs(i - 3) > damage - 2)
                b.Pipe(Rust.FadingTo(Copper), [(x, 1.3 - half, 0), (x + bend, 1.3, 0), (x, 1.3 + half, 0)], 0.055);
            else
                b.Rod(Rust, (x, 1.3 - half, 0), (x + 0.1, 0.65, -0.2), 0.055);
        })
        .When(damage < 3, chains => chains.Mirrored(side => side.Each(7, (_, i) => side.Box(
            i % 2 == 0 ? Steel : Iron, (0.25 * (i - 3), 1.3 + 0.2 * (i - 3), -0.1), (0.32, i % 2 == 0 ? 0.14 : 0.07, 0.08),
            turn: (0, 0, 39)))))
        .When(damage < 3, locked => locked.At((0, 0.95, -0.2), big => big.Padlock(0, roll: 14 * damage), scale: 1.25))
        .Debris(damage, Copper, 0.6));

    /// <summary>
    /// The origin is the middle of the body, so roll swings shackle and body together about that
    /// point; callers give 14 degrees per stage. The shackle is a full ring whose lower part is
    /// hidden in the body, which only works while the ring is thinner than the body is deep. The
    /// keyhole lies at -0.095, just in front of the face at -0.09.
    /// </summary>
    static MeshBuilder Padlock(this MeshBuilder builder, Xyz at, double roll) => builder.At(at, b => b
        .Torus(Chrome, (0, 0.25, 0), 0.16, 0.045, 8, ToViewer)
        .Box(DarkGold.FadingTo(Gold), 0, (0.54, 0.46, 0.18), 0.05)
        .Disc(Ink, (0, 0.04, -0.095), 0.07, 6)
        .Panel(Ink, (0, -0.06, -0.095), 0.06, 0.18), (0, 0, roll));

    /// <summary>Tips a part over to the right about the edge of its foot.</summary>
    static MeshBuilder Leaning(this MeshBuilder builder, double degrees, double edge, Action<MeshBuilder> part) =>
        builder.At((edge, 0, 0), b => b.At((-edge, 0, 0), part), (0, 0, -degrees));

    /// <summary>Splinters on the floor, two more for each stage of damage.</summary>
    static MeshBuilder Debris(this MeshBuilder builder, int damage, Color color, double radius) => builder
        .Each(damage * 2, (b, i) => b.At(0, ring => ring
            .Taper(color.Lighter(0.08f * (i % 3)), (0, 0, -radius - 0.06 * (i % 3)), (0.3 - 0.03 * i, 0.07, 0.12), (0.14, 0.07),
                (0, i * 67, 0)), (0, i * 61 % 170 - 70, 0)));

    /// <summary>
    /// The origin is the left end and the bed extends 2.16 to the right, so a roll given by the
    /// caller drops the far end while the near end stays on its posts. The upper bunk at damage 2
    /// rolls by -8.8 degrees, which lowers that end by about 0.33. When rumpled, the pillow gives
    /// way to a bare spring, and from damage 1, when the upper bed is first rumpled, Bunk lays a
    /// white box on the floor.
    /// </summary>
    static MeshBuilder Bed(this MeshBuilder builder, Color blanket, bool rumpled) => builder
        .Box(Bars, (1.08, 0, 0), (2.16, 0.1, 0.94))
        .Box(Paper.FadingTo(Cream), (1.08, 0.15, 0), (2.04, 0.22, 0.88), 0.08)
        .Box(blanket.Shaded(0.2), (1.45, 0.15, 0), (1.36, 0.28, 0.98), 0.08, (0, rumpled ? 2 : 0, 0))
        .Box(blanket.Lighter(0.55f), (0.86, 0.17, 0), (0.18, 0.28, 1.04), turn: (0, rumpled ? -10 : 0, 0))
        .When(!rumpled, b => b.Box(White, (0.38, 0.33, 0), (0.46, 0.18, 0.64), 0.08, (0, 0, -10)))
        .When(rumpled, b => b
            .Pipe(Steel, [(0.4, 0.2, 0), (0.5, 0.34, -0.05), (0.32, 0.4, 0), (0.5, 0.5, -0.05), (0.36, 0.58, 0)], 0.025, sides: 4));

    /// <summary>
    /// The shift of 0.25 puts the origin at the door's left edge, so a turn given by the caller
    /// swings it as on a hinge. The right-hand door hangs on its other edge, so Locker moves it
    /// back by 0.5 inside the turn. That door also gets damage - 1, which means that Cracks is
    /// handed -1 for a whole locker and must accept it.
    /// </summary>
    static MeshBuilder LockerDoor(this MeshBuilder builder, string number, int damage) => builder.At((0.25, 0, 0), b => b
        .Box(Teal.FadingTo(Mint), 0, (0.47, 1.7, 0.05), 0.02)
        .Repeat(3, (0, 0.09, 0), vent => vent.Panel(DarkTeal, (0, 0.52, -0.03), 0.3, 0.04))
        .Panel(Cream, (0, 0.28, -0.03), 0.2, 0.22)
        .Text(Ink, number, (0, 0.28, -0.035), 0.16)
        .Box(Chrome, (0.15, -0.05, -0.05), (0.05, 0.22, 0.06))
        .Cracks(damage, (0, -0.45, -0.03), (0.2, 0.33, 1), DarkTeal));

    /// <summary>
    /// A side view, listed up the outer face and down the inner one, with X pointing out of the
    /// barrel; the bulge of 0.11 on a foot at 0.39 gives the radius of 0.5. A broken stave ends in
    /// a jagged tip at 0.62 instead of 1.2. Barrel breaks those where i * 7 % 10 is below 2 *
    /// damage - 1: none, then stave 0, then 0, 3 and 6, then 2 and 9 as well. The breaks are thus
    /// spread round, and a stave once broken stays so.
    /// </summary>
    static (double X, double Y)[] Stave(bool broken) => broken
        ? [(0, 0), (0.08, 0.3), (0.11, 0.62), (0.04, 0.52), (-0.04, 0)]
        : [(0, 0), (0.08, 0.3), (0.11, 0.6), (0.08, 0.9), (0, 1.2), (-0.06, 1.2), (0.03, 0.6), (-0.06, 0)];

    /// <summary>
    /// Both ends, at 0.1 and 2.7, are buried in the door's rails, so they must stay put whatever
    /// the bend. A whole bar takes the full bend at 1.4 and 0.3 of it at 0.8 and 2, which makes a
    /// smooth bow, and a bend of 0 leaves it straight. A snapped bar becomes two stubs with a gap
    /// from 0.75 to 1.95, their tips 0.16 towards the viewer and pushed 0.08 to opposite sides.
    /// </summary>
    static MeshBuilder CellBar(this MeshBuilder builder, double x, double bend, bool snapped) => snapped
        ? builder
            .Pipe(Iron.FadingTo(Steel), [(x, 0.1, 0), (x, 0.45, 0), (x + bend - 0.08, 0.75, -0.16)], 0.05)
            .Pipe(Steel, [(x, 2.7, 0), (x, 2.3, 0), (x + bend + 0.08, 1.95, -0.16)], 0.05)
        : builder.Pipe(Iron.FadingTo(Steel),
            [(x, 0.1, 0), (x + bend * 0.3, 0.8, 0), (x + bend, 1.4, 0), (x + bend * 0.3, 2, 0), (x, 2.7, 0)], 0.05);
}
