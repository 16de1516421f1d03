/*
 * Builds the scenery outside a job as shared static meshes and picks one for each square of a
 * grid. Coordinates are local to a block's centre: x runs along the street, y = 0 is the ground,
 * and houses face the street on the negative z side. Store, Cottages, Park and CarPark fill a
 * block, while Street lies beyond its front edge and is the base of both Road and Crossing. Inside
 * Painted, shapes lie on the ground, so their second coordinate is depth, and a higher Coat number
 * goes over a lower one. Static fields initialise in the order written, so a field must stay below
 * those it reads.
 */
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;
using static TunnelCrew.Content.RoomSizes;

namespace TunnelCrew.Content;

/// <summary>The town round a job: the street in front, and blocks the size of a room for everywhere else.</summary>
public static class Town
{
    /// <summary>
    /// A z value from the block's centre. The pavement runs from -HalfSide out to here, so HalfSide
    /// must stay below 9.5 or it has no depth.
    /// </summary>
    public const float NearKerb = -9.5f;
    public const float FarKerb = -20.2f;

    /// <summary>How far up and down the street it is closed off.</summary>
    public const float RoadBlock = 9.6f;

    /// <summary>
    /// Asphalt ends and grass begins here, at -22.4. Hedge, flowers and trees are all placed back
    /// from this value, so they move with it.
    /// </summary>
    const float Verge = FarKerb - 2.2f;

    // A house leaves space in front, or its awnings would poke into a room, and more behind, or its roof would hide one.
    const double HouseFront = 0.9 - HalfSide, HouseDepth = 7.2, HouseMiddle = HouseFront + HouseDepth / 2;

    /// <summary>
    /// Kept above Blocks because Park paints its medallion with it.
    /// </summary>
    static readonly Color Water = Color.Lerp(Blue, Teal, 0.55f);

    /// <summary>
    /// Used for the row y = 0, where neighbours differ because a step of one in x changes the index
    /// modulo 3.
    /// </summary>
    static readonly Mesh[] Fronts = [Store("LAUNDRY", Brick, Blue), Cottages(Cream, Brick), Store("PIZZA", Sandstone, Green)];
    /// <summary>
    /// Seven entries matter to BlockAt: off the street row, a step in x moves the index by 1 and a
    /// step in y by 3, and neither is a multiple of 7, so adjoining blocks differ. A list of three
    /// would make each column repeat one block.
    /// </summary>
    static readonly Mesh[] Blocks = [.. Fronts, Model(Park), Cottages(Mint, Slate), Model(CarPark), Store("BAIL", Shale, Orange)];

    /// <summary>One block's length of street, whose origin is that of the block that it passes.</summary>
    public static readonly Mesh Road = Model(b => b.Street().Painted(paint => paint
        .Repeat(4, (3, 0, 0), dash => dash.Panel(Cream, Coat(2, -4.5, -15.6), 1.6, 0.2))));

    /// <summary>
    /// The eight stripes step from z = -10.5 to -19.6, which keeps them between the kerbs. The
    /// mirrored dashes at x = ±4.5 match the first and last of Road's four, so the centre line
    /// carries on while the stripes have the middle free.
    /// </summary>
    public static readonly Mesh Crossing = Model(b => b.Street().Painted(paint => paint
        .Repeat(8, (0, -1.3, 0), stripe => stripe.Panel(Mist, Coat(2, 0, NearKerb - 1), 3.2, 0.65))
        .Mirrored(side => side.Panel(Cream, Coat(2, 4.5, -15.6), 1.6, 0.2))
        .Text(Yellow, "NO WAITING", Coat(2, -4.4, -12.9), 0.36)
        .Repeat(2, (0.7, 0.1, 0), skid => skid
            .Line(Asphalt.InShade(0.3), Coat(2, -5.4, -19.4), [(0, 0), (1.3, 1), (1.8, 2.2), (1.6, 3.4)], 0.08, 0.26))
        .At((4.2, -18.2, 0), puddle => puddle
            .Disc(Denim.FadingTo(Sky), Coat(2), 1, 12)
            .Line(Glass, Coat(3), [(-0.5, 0.1), (-0.1, 0.5)], 0.1), scale: (1.1, 0.6, 1))
        .At((3.9, -13.4, 0), drain => drain.Disc(Charcoal, Coat(2), 0.62, 12).Disc(Iron, Coat(3), 0.52, 12)
            .Repeat(3, (0, 0.24, 0), slot => slot.Panel(Charcoal, Coat(4, 0, -0.24), 0.6, 0.09)))));

    /// <summary>A row of trestles across the street.</summary>
    public static readonly Mesh Barriers = Model(b => b.Each(5, (_, i) => b.At((0, 0, (i - 2) * 2.8), trestle => trestle
        .Each(5, (_, n) => trestle.Box(n % 2 == 0 ? Red : White, (0, 0.8, (n - 2) * 0.44), (0.2, 0.34, 0.44)))
        .MirroredInDepth(end => end.Taper(Slate, (0, 0, 0.9), (0.7, 0.66, 0.14), (0.14, 0.14)))
        .Cone(Orange, (0, 0, 1.4), 0.24, 0.62, 0.05, 6))));

    /// <summary>
    /// Each path fills the strip from the water's edge at CanalWidth / 2 to HalfSide, hence its
    /// centre halfway between the two. The boat's origin is on the water surface, so its heights
    /// count from WaterLevel and it follows if that changes.
    /// </summary>
    public static readonly Mesh Canal = Model(b => b
        .Waterway(DarkStone)
        .MirroredInDepth(bank => bank
            .At((0, 0, (HalfSide + CanalWidth / 2) / 2), path => path
                .Painted(p => p.Slabs(1.5, Concrete, Side, HalfSide - CanalWidth / 2)))
            .Repeat(3, (4, 0, 0), bollard => bollard.Cone(Charcoal, (-4, 0, CanalWidth / 2 + 0.4), 0.16, 0.5, 0.22, 6)))
        .At((0, WaterLevel, 1.4), boat => boat
            .Extrude(Red.Shaded(), (0, 0.15, 0), [(-3.6, -0.8), (2.6, -0.9), (4, 0), (2.6, 0.9), (-3.6, 0.8)], 0.6, turn: FaceUp)
            .Block(Cream.Shaded(), (-0.6, 0.45, 0), (4.2, 0.6, 1.3))
            .Block(DarkGreen, (-0.6, 1.05, 0), (4.4, 0.1, 1.45))
            .Repeat(4, (1, 0, 0), port => port.Disc(Navy, (-2.1, 0.78, -0.66), 0.17, 6))));

    /// <summary>
    /// The parts stack by height: the lantern starts at 2.8, where the post ends, and is 0.45 high,
    /// so the cap sits at 3.25. Change one height and those above it must move too.
    /// </summary>
    public static readonly Furnishing StreetLamp = Furnishing.Low(0.4, 0.4, b => b
        .Cone(DarkTeal, 0, 0.24, 0.6, 0.1, 6)
        .Rod(DarkTeal, (0, 0.5, 0), (0, 2.8, 0), 0.07)
        .Cone(Lamplight.Glowing(), (0, 2.8, 0), 0.18, 0.45, 0.3, 6)
        .Cone(DarkTeal, (0, 3.25, 0), 0.36, 0.25, sides: 6));

    /// <summary>
    /// The profile is pairs of radius and height, and ends at radius 0 to close the top. One rod
    /// through the barrel, 0.19 in radius there, makes both side outlets.
    /// </summary>
    public static readonly Furnishing Hydrant = Furnishing.Low(0.5, 0.5, b => b
        .Lathe(Red, 0, [(0.28, 0), (0.19, 0.1), (0.19, 0.6), (0.26, 0.64), (0.14, 0.82), (0, 0.88)])
        .Rod(Gold, (-0.32, 0.45, 0), (0.32, 0.45, 0), 0.09));

    /// <summary>
    /// The lid starts at the body's height of 0.85, and its radius of 0.45 overhangs the body's top
    /// by 0.05.
    /// </summary>
    public static readonly Furnishing Bin = Furnishing.Low(0.8, 0.8, b => b
        .Cone(Iron, 0, 0.32, 0.85, 0.4)
        .Cone(Steel, (0, 0.85, 0), 0.45, 0.14, 0.2)
        .Box(Charcoal, (0, 1.02, 0), (0.26, 0.06, 0.07)));

    /// <summary>No two neighbours are alike, and the street is lined with houses only.</summary>
    public static Mesh BlockAt(int x, int y) => y == 0 ? Pick(Fronts, x) : Pick(Blocks, x + 3 * y);

    /// <summary>A block's length of water, sunk between two walls.</summary>
    public static MeshBuilder Waterway(this MeshBuilder b, Color wall) => b
        .At((0, WaterLevel, 0), surface => surface.Painted(paint => paint
            .Panel(Water.FadingTo(Water.InShade(0.35)), Coat(0), Side, CanalWidth + 1)
            .Each(14, (_, i) => paint.Panel(Water.Lighter(0.4f), Coat(2, i * 0.8 - 5.2, i * 5 % 7 - 3.1), 0.5 + i % 3 * 0.2, 0.07))))
        .MirroredInDepth(bank => bank
            .Panel(wall.Shaded(0.5), (0, WaterLevel / 2 - 0.08, CanalWidth / 2), Side, -WaterLevel + 0.1));

    /// <summary>
    /// Wraps any index, negative ones included, since % keeps the sign in C#. With 7 choices, -1
    /// gives -1, then 6, then 6, while 8 gives 1, then 8, then 1. An empty array would throw a
    /// division by zero.
    /// </summary>
    static Mesh Pick(Mesh[] choices, int index) => choices[(index % choices.Length + choices.Length) % choices.Length];

    /// <summary>
    /// The asphalt is centred between NearKerb and Verge with their difference as its depth, so
    /// moving either keeps the edges joined. Flowers scatter without randomness: i * 7 % 5 gives 0,
    /// 2, 4, 1, 3 in turn, each worth 0.4 of depth, while x runs evenly from -5.75 to 5.75.
    /// </summary>
    static MeshBuilder Street(this MeshBuilder b) => b
        .Painted(paint => paint
            .At((0, (NearKerb - HalfSide) / 2, 0), pavement => pavement.Slabs(1.6, Concrete, Side, -HalfSide - NearKerb))
            .Panel(Asphalt, Coat(1, 0, (NearKerb + Verge) / 2), Side, NearKerb - Verge)
            .Panel(Mist, Coat(3, 0, NearKerb), Side, 0.3)
            .Panel(Yellow, Coat(2, 0, NearKerb - 0.4), Side, 0.1)
            .Panel(Mist, Coat(3, 0, Verge), Side, 0.3)
            .Panel(Grass, Coat(1, 0, Verge - 6), Side, 12))
        .Repeat(3, (4, 0, 0), hedge => hedge.Block(Leaf.Shaded(), (-4, 0, Verge - 1), (3.4, 0.8, 0.9), 0.2))
        .Each(24, (_, i) => b.Disc(i % 3 == 0 ? Yellow : White, (i * 0.5 - 5.75, 0, Verge - 1.9 - i * 7 % 5 * 0.4), 0.1, 5, FaceUp))
        .Tree((-3.6, 0, Verge - 4.4), 1)
        .Tree((3.4, 0, Verge - 4.8), 2);

    /// <summary>
    /// The roof group starts at 2.9, the height of the walls, and the front group at HouseFront, so
    /// parts inside them are placed from the roof top and the wall face. Small negative z offsets
    /// such as -0.02 hold the flat panels just clear of the wall, where they would otherwise
    /// flicker against it.
    /// </summary>
    static Mesh Store(string trade, Color brick, Color paint) => Model(b => b
        .Yard()
        .Block(brick.Shaded(), (0, 0, HouseMiddle), (Side - 0.1, 2.9, HouseDepth))
        .At((0, 2.9, HouseMiddle), roof => roof
            .At((0, 0.06, 0), felt => felt.Painted(p => p.Slabs(2.8, Grey, Side - 0.6, HouseDepth - 0.5)))
            .Mirrored(side => side.Block(Bone, (HalfSide - 0.25, 0, 0), (0.4, 0.3, HouseDepth - 0.7)))
            .MirroredInDepth(end => end.Block(Bone, (0, 0, HouseDepth / 2 - 0.15), (Side - 0.1, 0.3, 0.4)))
            .Mirrored(side => side
                .Block(Steel.Shaded(), (4.2, 0, -1.6), (1.5, 0.6, 1.3))
                .Disc(Charcoal, (4.2, 0.61, -1.6), 0.48, 8, FaceUp)
                .Taper(Blue.FadingTo(Glass), (3.8, 0, 1.5), (2, 0.5, 2), (1.2, 0.3)))
            .Block(brick.Shaded(), (0, 0, 0.5), (1, 1, 1)))
        .At((0, 0, HouseFront), front => front
            .Sign(trade, (0, 2.45, -0.05), 0.42, paint, White)
            .Panel(paint.Shaded(), (0, 0.95, -0.02), 1.3, 1.9)
            .Mirrored(side => side.ShopWindow((3.5, 1.1, -0.02), 3.4).Awning((3.5, 2.2, 0), 3.8, paint))), trade);

    /// <summary>
    /// Two mirrored houses, each centred in its half of the block and 0.1 narrower than it, which
    /// leaves a gap of 0.1 between them.
    /// </summary>
    static Mesh Cottages(Color plaster, Color tiles) =>
        Model(b => b.Yard().Mirrored(side => side.At((HalfSide / 2, 0, HouseMiddle), house => Cottage(house, plaster, tiles))));

    /// <summary>
    /// The gable rises 1.25 over half the depth, 3.6, which is about 19 degrees, so roof slopes
    /// tilted by 20 lie close above it. Each slope is 4 long from the ridge and reaches about 3.76
    /// out, an overhang of 0.16. The second is the first turned by 180 degrees and shaded. The
    /// skylight repeats the tilt of -20 and must change with it.
    /// </summary>
    static void Cottage(MeshBuilder house, Color plaster, Color tiles) => house
        .Block(plaster.Shaded(), 0, (HalfSide - 0.1, 2.1, HouseDepth))
        .Extrude(plaster, (0, 2.1, 0), [(-HouseDepth / 2, 0), (HouseDepth / 2, 0), (0, 1.25)], HalfSide - 0.1, turn: (0, -90, 0))
        .Each(2, (_, slope) => house.At((0, 3.55, 0), roof => roof
            .At((0, 0, -2), pitch => pitch.Painted(p => p.Slabs(0.95, tiles.InShade(0.22 * slope), HalfSide, 4))), (-20, slope * 180, 0)))
        .Block(tiles.InShade(), (0, 3.45, 0), (HalfSide, 0.16, 0.3))
        .At((-1.2, 3.55, 0), roof => roof.At((0, 0.03, -2.1), skylight => skylight
            .Block(Cream, 0, (1.3, 0.12, 1.5))
            .Panel(Blue.FadingTo(Glass), (0, 0.13, 0), 1.05, 1.25, FaceUp)), (-20, 0, 0))
        .Block(Concrete, (-1.6, -0.02, -HouseDepth / 2 - 0.4), (1.4, 0.1, 0.8))
        .Block(Brick.Shaded(), (1.3, 2.6, -1.2), (0.7, 1.3, 0.7))
        .Panel(Ink, (1.3, 3.91, -1.2), 0.4, 0.4, FaceUp)
        .Panel(DarkRed.Shaded(), (-1.6, 0.9, -HouseDepth / 2 - 0.02), 1.1, 1.8)
        .ShopWindow((1, 1.25, -HouseDepth / 2 - 0.02), 2);

    /// <summary>
    /// Flower depth comes from i * 7 % 11, so any eleven in a row land at different depths: 0, 7,
    /// 3, 10 and so on. The trees rely on integer division: i / 2 is 0, 0, 1, 1, which gives two
    /// rows of two.
    /// </summary>
    static void Park(MeshBuilder b) => b
        .Painted(paint => paint
            .Checks(2, Grass, Grass.InShade(0.06))
            .Panel(Sand, Coat(2), Side, 1.4)
            .Medallion(Water, Sand, 2.2)
            .Each(20, (_, i) => paint.Disc(i % 2 == 0 ? White : Pink, Coat(2, i * 0.55 - 5.3, i * 7 % 11 - 5.2), 0.12, 5)))
        .Each(4, (_, i) => b.Tree((i % 2 * 8.2 - 4.1, 0, i / 2 * 6.2 - 3.8), i));

    static void CarPark(MeshBuilder b) => b
        .Painted(paint => paint
            .Panel(Asphalt.Lighter(0.08f), Coat(0), Side, Side)
            .Each(2, (_, row) => paint.Repeat(5, (2.7, 0, 0), line => line.Panel(Mist, Coat(2, -5.4, row * 7 - 3.5), 0.12, 4))))
        .Car((-4.05, 0, -3.5), Yellow).Car((4.05, 0, -3.4), Coral).Car((4.05, 0, 3.3), Cyan).Car((-1.35, 0, 3.5), Purple);

    /// <summary>
    /// Concrete reaches from 1 in front of the house to its back wall, where the grass takes over
    /// for another 4. They share coat 0, so they should meet but not overlap.
    /// </summary>
    static MeshBuilder Yard(this MeshBuilder b) => b
        .Painted(paint => paint
            .Panel(Grass.InShade(0.15), Coat(0, 0, HouseMiddle + HouseDepth / 2 + 2), Side, 4)
            .Panel(Concrete, Coat(0, 0, HouseMiddle - 0.5), Side, HouseDepth + 1))
        .Each(4, (_, i) => b.Rock(Leaf.Shaded(), (i * 3 - 4.5, 0.3, 4.6), (0.8, 0.6, 0.7), i));

    /// <summary>
    /// The seed shapes the crown, and the upper clump takes seed + 5 so that it differs from the
    /// lower one. Callers vary the seed between trees that stand together.
    /// </summary>
    static MeshBuilder Tree(this MeshBuilder b, Xyz foot, int seed) => b.At(foot, tree => tree
        .Disc(Grass.InShade(), (0.2, 0.01, 0.1), 1.3, 10, FaceUp)
        .Cone(DarkWood, 0, 0.25, 1.3, 0.16, 5)
        .Rock(DarkGreen.FadingTo(Leaf), (0, 1.8, 0), (1.4, 1, 1.4), seed)
        .Rock(Leaf.FadingTo(Lime), (0.2, 2.5, -0.1), (0.95, 0.7, 0.95), seed + 5));

    /// <summary>
    /// The front faces -z. One rod per axle makes both wheels: it is longer than the body is wide,
    /// so its ends show, and its radius equals its height of 0.34, so it rests on the ground.
    /// </summary>
    static MeshBuilder Car(this MeshBuilder b, Xyz foot, Color paint) => b.At(foot, car => car
        .MirroredInDepth(axle => axle.Rod(Rubber, (-0.9, 0.34, 1), (0.9, 0.34, 1), 0.34))
        .Block(paint.Shaded(), (0, 0.25, 0), (1.65, 0.65, 3.3), 0.15)
        .Taper(Blue.FadingTo(Glass), (0, 0.9, 0.2), (1.45, 0.5, 1.9), (1.2, 1.2))
        .Block(paint, (0, 1.4, 0.2), (1.25, 0.07, 1.25))
        .Mirrored(side => side.Disc(Lamplight.Glowing(), (0.5, 0.6, -1.66), 0.13, 6)));

    /// <summary>
    /// The position is the window's centre. The sums leave a bar of 0.1 between the panes and a
    /// frame of about 0.1 round them: at width 3.4 a pane is 1.56 wide and spans 0.05 to 1.61 of
    /// the half width of 1.7. Width must exceed 0.28 for a pane to have any size.
    /// </summary>
    public static MeshBuilder ShopWindow(this MeshBuilder b, Xyz at, double width, double height = 1.1) => b.At(at, window => window
        .Panel(White, 0, width, height)
        .Mirrored(side => side.Panel(Sky.FadingTo(Glass), (width / 4 - 0.02, 0, -0.015), width / 2 - 0.14, height - 0.2)));

    /// <summary>A striped canopy that hangs from a wall and slopes towards the viewer.</summary>
    public static MeshBuilder Awning(this MeshBuilder b, Xyz at, double width, Color color) => b.At(at, awning => awning
        .Each(7, (_, i) => awning.Box(i % 2 == 0 ? color : White, ((i - 3) * width / 7, -0.2, -0.35), (width / 7, 0.08, 0.85),
            turn: (-30, 0, 0))));
}
