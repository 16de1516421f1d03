/*
 * Builds the museum's walls, front and exhibits as static fields. The exhibits go through Low or
 * Tall, which ground the mesh and record the floor it takes up and whether it stops shots. Column
 * serves the front, the pillar and the bust, Canvas paints both the wall pictures and the easel,
 * and Fronds is public because the casino's palm uses it too. Fronts look towards negative z, and
 * inside a group turned by FaceUp negative z points up.
 */
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Furnishing;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The exhibits that are too heavy to steal.</summary>
public static class MuseumFittings
{
    /// <summary>
    /// Canvas indexes this directly, so a picture number must be 0 to 3. It stays above the fields
    /// that draw pictures, as static initializers run in textual order.
    /// </summary>
    static readonly Color[] Oils = [Blue, Flame, Teal, Plum];

    /// <summary>
    /// The picture lies at -0.07, just before the frame's front at -0.06. Outside, the columns
    /// stand at 3.2, 4.35 and 5.5 on either side, and their height of 1.7 is also where the beam
    /// begins, so the two change together.
    /// </summary>
    public static readonly Architecture Architecture = new(MuseumWall, dado: Stone, trim: MuseumTrim,
        wallDecor: (b, i) => b.Box(DarkGold.FadingTo(Gold), 0, (1.6, 1.15, 0.12)).At((0, 0, -0.07), canvas => canvas.Canvas(i)),
        frontage: b => b
            .Mirrored(side => side
                .Repeat(3, (1.15, 0, 0), column => column.Column((3.2, 0, -0.22), 1.7))
                .Block(MuseumTrim, (4.3, 1.7, -0.15), (3.4, 0.2, 0.7)))
            .Painted(p => p.At((0, -1.5, -0.03), step => step.Rug(MuseumTrim, Stone, 4.6, 1.8)
                .Text(MuseumWall, "MUSEUM", Coat(4), 0.62))));

    public static readonly Furnishing Pillar = Tall(0.8, 0.8, b => b.Column(0, 2.2));

    public static readonly Furnishing Bust = Tall(0.8, 0.8, b => b
        .Column(0, 1)
        .Taper(Porcelain.Shaded(), (0, 1, 0), (0.3, 0.32, 0.25), (0.7, 0.34))
        .Sphere(Porcelain, (0, 1.56, 0), (0.26, 0.3, 0.26))
        .Stud(Porcelain, (0, 1.54, -0.24), (0.06, 0.09, 0.14))
        .Torus(Leaf, (0, 1.7, 0), 0.24, 0.05, 6));

    /// <summary>
    /// Picture 2 is even and therefore a landscape, on Teal. Canvas and frame share one group, so
    /// the tilt of 22 degrees keeps them together.
    /// </summary>
    public static readonly Furnishing Easel = Tall(1.6, 0.8, b => b
        .Mirrored(side => side.Beam(DarkWood, (0.55, 0, -0.35), (0.2, 1.9, 0.3), 0.08, 0.08))
        .At((0, 1.15, -0.08), frame => frame.Box(Gold, 0, (1.6, 1.15, 0.08))
            .At((0, 0, -0.05), canvas => canvas.Canvas(2)), (22, 0, 0)));

    public static readonly Furnishing Sculpture = Low(1.5, 1.5, b => b
        .Block(White.Shaded(), 0, (1.5, 0.35, 1.5), 0.04)
        .Box(Red, (0, 0.8, 0), 0.62, turn: (35, 20, 45))
        .Torus(Blue, (0, 1.55, 0), 0.42, 0.13, 10, (60, 25, 0))
        .Sphere(Yellow, (0, 1.55, 0), 0.22));

    public static readonly Furnishing Bench = Low(2, 0.7, b => b
        .Mirrored(side => side.Block(DarkWood, (0.75, 0, 0), (0.16, 0.35, 0.55)))
        .Block(DarkTeal.FadingTo(Teal), (0, 0.33, 0), (2, 0.22, 0.7), 0.08));

    public static readonly Furnishing Showcase = Low(1.9, 1, b => b
        .Block(DarkWood.Shaded(), 0, (1.9, 0.8, 1), 0.04)
        .Taper(Sky.FadingTo(Glass), (0, 0.8, 0), (1.8, 0.14, 0.9), (1.66, 0.76))
        .Each(3, (_, i) => b.Rock(((Color[])[Magenta, Green, Gold])[i], (i * 0.52 - 0.52, 1, 0), 0.17, i)));

    /// <summary>
    /// The spine is one pipe from neck to tail, thinning from 0.14 to 0.05. Ribs and legs are drawn
    /// for one side and mirrored; the ribs start at 1.72, at z from -0.6 to 0.3, where the spine is
    /// about 1.7 high, so moving its points means moving them too. The feet rest at 0.25, the top
    /// of the plinth.
    /// </summary>
    public static readonly Furnishing Dinosaur = Tall(1.9, 4.8, b => b
        .Block(DarkStone.FadingTo(Stone), 0, (1.9, 0.25, 4.8), 0.06)
        .Pipe(Cream, [(0, 2, -1.2), (0, 1.7, -0.7), (0, 1.7, 0.2), (0.1, 1.35, 1), (0.5, 0.8, 1.7), (-0.2, 0.5, 2.3)], 0.14, 0.05, 5)
        .At((0, 2.1, -1.5), skull => skull
            .Box(Bone.FadingTo(White), 0, (0.7, 0.5, 1.05), 0.12)
            .Box(Bone, (0, -0.45, 0.02), (0.56, 0.14, 0.95), turn: (-22, 0, 0))
            .Repeat(4, (0.14, 0, 0), tooth => tooth.Cone(White, (-0.21, -0.2, -0.47), 0.07, 0.24, sides: 4, turn: (180, 0, 0)))
            .Mirrored(side => side.Disc(Ink, (0.19, 0.255, 0.15), 0.12, 6, FaceUp)
                .Disc(Ink, (0.1, 0.255, -0.32), 0.05, 5, FaceUp)), (-8, 0, 0))
        .Mirrored(side => side
            .Each(4, (_, i) => side.Pipe(Cream, [(0, 1.72, i * 0.3 - 0.6), (0.52, 1.5, i * 0.3 - 0.6), (0.42, 1, i * 0.3 - 0.6)],
                0.06, sides: 4))
            .Pipe(Bone, [(0.1, 1.5, 0.6), (0.62, 1, 0.3), (0.6, 0.6, 0.8), (0.6, 0.3, 0.5)], 0.14, 0.09, 4)
            .Taper(Bone, (0.6, 0.25, 0.25), (0.4, 0.16, 0.6), (0.2, 0.3))));

    public static readonly Furnishing Nest = Low(1.5, 1.5, b => b
        .Torus(DarkWood.FadingTo(Rope), (0, 0.22, 0), 0.55, 0.22, 8)
        .Around(3, side => side.Sphere(Mint.FadingTo(White), (0.26, 0.45, 0), (0.24, 0.36, 0.24), 6)));

    /// <summary>
    /// The size covers the pot and little more: at a scale of 0.75 the leaf tips reach 0.79 out,
    /// overhanging it at a height of about 1. Fronds draws each leaf twice with its corners in
    /// opposite order, to give it a face on both sides.
    /// </summary>
    public static readonly Furnishing Fern = Low(0.9, 0.9, b => b
        .Cone(Clay.Shaded(), 0, 0.26, 0.55, 0.4)
        .Fronds((0, 0.55, 0), 0.75));

    /// <summary>
    /// The lid is drawn as a front view and laid on its back by FaceUp. The bands at -0.225
    /// therefore lie just above its surface at -0.22, and the dome's turn of -90 cancels the lid's,
    /// so that it bulges upwards.
    /// </summary>
    public static readonly Furnishing Sarcophagus = Low(1.3, 2.4, b => b
        .Block(Sandstone.Shaded(), 0, (1.3, 0.4, 2.4))
        .At((0, 0.6, 0), lid => lid
            .Extrude(Gold, 0, [(-0.3, -1.1), (0.3, -1.1), (0.55, 0.4), (0.36, 1.1), (-0.36, 1.1), (-0.55, 0.4)], 0.44, 0.08)
            .Repeat(5, (0, 0.22, 0), band => band.Panel(Teal, (0, -0.85, -0.225), 0.5, 0.1))
            .Dome(Navy, (0, 0.66, -0.2), (0.4, 0.14, 0.38), turn: (-90, 0, 0))
            .Sphere(Yellow, (0, 0.58, -0.3), (0.22, 0.25, 0.14), 6)
            .Mirrored(side => side.Panel(Ink, (0.09, 0.62, -0.44), 0.1, 0.04)), FaceUp));

    /// <summary>
    /// The signs have 3, 4, 5 and 6 sides from the bottom up. Each is set back 0.02 more than the
    /// last to follow the leaning face, staying about 0.02 in front of it.
    /// </summary>
    public static readonly Furnishing Obelisk = Tall(0.9, 0.9, b => b
        .Block(Clay, 0, (0.9, 0.3, 0.9))
        .Taper(Sandstone.Shaded(), (0, 0.3, 0), (0.65, 1.9, 0.65), (0.42, 0.42))
        .Taper(Gold, (0, 2.2, 0), (0.42, 0.35, 0.42), (0.02, 0.02))
        .Each(4, (_, i) => b.Disc(DarkTeal, (0, 0.7 + i * 0.36, i * 0.02 - 0.32), 0.11, 3 + i)));

    /// <summary>
    /// Five steps of 0.24 end at 1.2, where the gold cap stands. The top step is 2 - 4 * 0.36 =
    /// 0.56 wide, leaving a ledge round the cap's 0.44; a sixth step would need both numbers
    /// changed.
    /// </summary>
    public static readonly Furnishing Pyramid = Low(2, 2, b => b
        .Each(5, (_, i) => b.Block(Sandstone.Shaded(0.25), (0, i * 0.24, 0), (2 - i * 0.36, 0.24, 2 - i * 0.36)))
        .Taper(Gold, (0, 1.2, 0), (0.44, 0.35, 0.44), (0.02, 0.02)));

    public static readonly Furnishing Armour = Tall(1, 0.8, b => b
        .Block(DarkWood, 0, (1, 0.16, 0.8))
        .Mirrored(side => side.Rod(Iron, (0.15, 0.16, 0), (0.13, 0.8, 0), 0.11).Sphere(Chrome, (0.32, 1.25, 0), 0.15, 6))
        .Taper(Steel.FadingTo(Chrome), (0, 0.75, 0), (0.4, 0.58, 0.3), (0.56, 0.38))
        .Cylinder(Chrome, (0, 1.56, 0), 0.23, 0.44)
        .Box(Ink, (0, 1.6, -0.18), (0.3, 0.06, 0.1))
        .Rock(Red, (0, 1.9, 0.05), (0.1, 0.2, 0.22))
        .Extrude(Blue, (-0.3, 0.85, -0.25), [(-0.22, 0.3), (-0.22, -0.05), (0, -0.35), (0.22, -0.05), (0.22, 0.3)], 0.06)
        .Rod(Wood, (0.45, 0.16, -0.15), (0.45, 2, -0.15), 0.03, sides: 4)
        .Cone(Chrome, (0.45, 2, -0.15), 0.09, 0.3, sides: 4));

    /// <summary>
    /// The dark disc is the bore. Its tilt of 14 degrees matches the brass ring, which rises 0.05
    /// over 0.2, and it lies 0.01 beyond the ring's end so as not to be hidden.
    /// </summary>
    public static readonly Furnishing Cannon = Low(1.3, 2, b => b
        .Block(DarkRed.Shaded(), (0, 0.2, 0.2), (0.7, 0.4, 1.3))
        .Rod(DarkIron, (0, 0.65, 0.7), (0, 1, -0.9), 0.32, 0.22, 8)
        .Rod(Brass, (0, 0.97, -0.78), (0, 1.02, -0.98), 0.28, sides: 8)
        .Disc(Ink, (0, 1.025, -0.99), 0.18, 8, (14, 0, 0))
        .Mirrored(side => side.Rod(Wood, (0.42, 0.45, 0), (0.6, 0.45, 0), 0.45, sides: 8)));

    /// <summary>
    /// The body starts at 0.3, so the rocket stands on its fins, whose outline reaches down to 0.
    /// The nose takes over the hull's last radius, 0.46, at 1.8.
    /// </summary>
    public static readonly Furnishing Rocket = Tall(1.4, 1.4, b => b
        .Lathe(Mist.FadingTo(White), 0, [(0.3, 0.3), (0.5, 1), (0.46, 1.8)])
        .Cone(Red, (0, 1.8, 0), 0.46, 0.8)
        .Sphere(Cyan.Glowing(), (0, 1.35, -0.42), (0.2, 0.2, 0.1), 6)
        .Around(4, fin => fin.Extrude(Red, 0, [(0.3, 0.4), (0.72, 0), (0.72, 0.6), (0.42, 1.1)], 0.08)));

    public static readonly Furnishing RingedPlanet = Low(1.5, 1.5, b => b
        .Cone(Brass.Shaded(), 0, 0.5, 0.7, 0.06)
        .Sphere(Coral.FadingTo(Sand), (0, 1.15, 0), 0.52, 10)
        .At((0, 1.15, 0), ring => ring.Line(Cream, 0, Outlines.Arc(0.75, 0, 360, 14), 0.18), (100, 0, 18)));

    /// <summary>A spray of leaves.</summary>
    public static MeshBuilder Fronds(this MeshBuilder b, Xyz at, double length) => b.At(at, plant => plant.Around(7, leaf => leaf
        .Quad(DarkGreen.FadingTo(Lime), 0, (-0.22, 0.55, 0.55), (0, 0.6, 1.05), (0.22, 0.55, 0.55))
        .Quad(DarkGreen, 0, (0.22, 0.55, 0.55), (0, 0.6, 1.05), (-0.22, 0.55, 0.55))), scale: length);

    /// <summary>
    /// The shaft runs the full height, and the upper slab starts 0.16 below it, so the top is
    /// exactly at foot plus height and other parts can be set there, as the bust is at 1.
    /// </summary>
    static MeshBuilder Column(this MeshBuilder b, Xyz foot, double height) => b.At(foot, column => column
        .Cone(MuseumTrim.Shaded(0.2), 0, 0.28, height, 0.24)
        .Repeat(2, (0, height - 0.16, 0), end => end.Block(MuseumTrim, 0, (0.7, 0.16, 0.7))));

    /// <summary>One of four masterpieces: landscapes and portraits by turns.</summary>
    static MeshBuilder Canvas(this MeshBuilder b, int number) => b
        .Panel(Oils[number].Lighter(0.5f).FadingTo(Oils[number]), 0, 1.36, 0.92)
        .When(number % 2 == 0, view => view
            .Disc(Yellow, (0.35, 0.2, -0.01), 0.16)
            .Polygon(DarkGreen.FadingTo(Lime), (0, 0, -0.02),
                [(-0.68, -0.46), (-0.68, -0.1), (-0.25, 0.15), (0.2, -0.2), (0.68, -0.1), (0.68, -0.46)]))
        .When(number % 2 == 1, sitter => sitter
            .Polygon(Navy, (0, 0, -0.01), [(-0.4, -0.46), (-0.25, -0.1), (0.25, -0.1), (0.4, -0.46)])
            .Disc(HairBrown, (0, 0.13, -0.015), 0.26)
            .Disc(SkinFair, (0, 0.08, -0.025), 0.19));
}
