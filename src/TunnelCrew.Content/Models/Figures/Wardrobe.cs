/*
 * Adds costume details to a MeshBuilder as extension methods that return the builder, so a costume
 * is written as one chain of calls. Measures are in the frame of the head or the trunk, with the
 * front towards -z. OnFace and OnTrunk carry a flat detail out to the surface and then turn it
 * round the vertical axis, and most flat trimmings go through them. Inside such a detail a more
 * negative z lies further out, which decides what covers what.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The hairdos, whiskers and trimmings that costumes are put together from.</summary>
static class Wardrobe
{
    /// <summary>
    /// Distances from the vertical axis at which flat details are laid. A detail drawn at z = 0
    /// sits on this surface, so anything layered over it needs a small negative z.
    /// </summary>
    const double FaceRadius = 0.311;
    const double ChestRadius = 0.263;

    /// <summary>
    /// An open ring of points; Spectacles repeats the first one at the end to close the rim.
    /// </summary>
    static readonly (double X, double Y)[] Lens = Outlines.Circle(0.098, 8);

    extension(MeshBuilder b)
    {
        /// <summary>Lays a flat detail on the head, so many degrees round from the nose.</summary>
        public MeshBuilder OnFace(double bearing, double height, Action<MeshBuilder> detail) =>
            b.At(0, turned => turned.At((0, height, -FaceRadius), detail), (0, -bearing, 0));

        /// <summary>Lays a flat detail on one of the trunk's eight sides, each 0.21 wide; 0 is the front and 4 the back.</summary>
        public MeshBuilder OnTrunk(int side, double height, Action<MeshBuilder> detail) =>
            b.At(0, turned => turned.At((0, height, -ChestRadius), detail), (0, -45 * side, 0));

        // Stretches a disc of radius 1, so the two scale factors are the half width and half
        // height themselves.
        public MeshBuilder Oval(Paint paint, Xyz at, double halfWidth, double halfHeight, int sides) =>
            b.At(at, oval => oval.Disc(paint, 0, 1, sides), scale: (halfWidth, halfHeight, 1));

        // Heads

        /// <summary>A close cap of hair or cloth, tipped back off the forehead.</summary>
        public MeshBuilder Scalp(Paint paint, double tilt = 23) =>
            b.Lathe(paint, (0, 0.37, 0),
                [(0, 0), (0.335, 0), (0.335, 0.1), (0.28, 0.225), (0.15, 0.295), (0, 0.305)], 10, (tilt, 0, 0));

        /// <summary>Hair round the back and sides only, which leaves room for a hat.</summary>
        public MeshBuilder Fringe(Color hair) => b.Sphere(hair, (0, 0.33, 0.09), (0.345, 0.24, 0.285), 10);

        /// <summary>Hair cut short enough to go under a hat.</summary>
        public MeshBuilder Crop(Color hair) => b.At((0, 0.035, 0), cap => cap.Scalp(hair, 24), scale: (1, 0.94, 1));

        public MeshBuilder Tuft(Color hair, Xyz root, Xyz tip, double radius = 0.09) => b.Rod(hair, root, tip, radius, 0, 5);

        // Width scales the offset as well as the length of each half. The halves therefore still
        // overlap in the middle at any width, as 0.09 is more than 0.075.
        public MeshBuilder Moustache(Color hair, double width = 1) => b.Mirrored(side =>
            side.Sphere(hair, (0.075 * width, 0.185, -0.305), (0.09 * width, 0.04, 0.045), 5, (0, -15, -14)));

        // The centre drops as the radius grows, which pins the top at 0.22 whatever the length. At
        // the default 0.15 the beard is centred on 0.05 and reaches down to -0.12.
        public MeshBuilder Beard(Color hair, double length = 0.15) =>
            b.Sphere(hair, (0, 0.2 - length, -0.15), (0.26, length + 0.02, 0.21));

        public MeshBuilder Spectacles(Color frame) => b.Mirrored(side => side
            .OnFace(23, Skeleton.EyeHeight, lens => lens.Line(frame, (0, 0, -0.024), [.. Lens, Lens[0]], 0.024)));

        // The steel glint is drawn further out than the dark lens, or the lens would hide it.
        public MeshBuilder Shades() => b
            .Mirrored(side => side.OnFace(22, Skeleton.EyeHeight, lens => lens
                .Extrude(Ink, (0, 0, -0.015), [(-0.125, 0.085), (0.125, 0.085), (0.1, -0.05), (0.04, -0.09), (-0.06, -0.085)], 0.03)
                .Line(Steel, (0, 0, -0.034), [(0.01, -0.02), (0.06, 0.05)], 0.022)));

        /// <summary>A strip right round the head: a sweatband, a goggle strap, a burglar's mask.</summary>
        public MeshBuilder HeadBand(Paint paint, double from, double to, double radius = 0.316) =>
            b.Lathe(paint, 0, [(radius, from), (radius, to)], 12);

        // The rim is 0.09 deep and centred, so its front is at -0.045; the glowing lens at -0.049
        // just clears it.
        public MeshBuilder Goggles(Color rim, Color lens) => b.Mirrored(side => side.At((0.115, 0.56, -0.27), eye => eye
            .Cylinder(rim, 0, 0.095, 0.09, 6, turn: (90, 0, 0))
            .Disc(lens.Glowing(), (0, 0, -0.049), 0.062, 6), (30, -18, 0)));

        public MeshBuilder Peak(Color color, double height = 0.5) =>
            b.Cylinder(color, (0, height, -0.22), 0.23, 0.03, 6, turn: (-6, 0, 0));

        // The crown starts at 0.54, well inside a band that reaches 0.62, so tipping it by 7
        // degrees opens no gap between them.
        public MeshBuilder PeakedCap(Color cloth, Color band) => b
            .Lathe(band, 0, [(0.325, 0.48), (0.325, 0.62)], 10)
            .Lathe(cloth, (0, 0.56, 0), [(0.3, -0.02), (0.39, 0.09), (0.33, 0.15), (0, 0.17)], 10, (7, 0, 0))
            .Peak(Ink)
            .Polygon(Gold.Glowing(), (0, 0.625, -0.372), Outlines.Star(0.075, 0.04), (-20, 0, 0));

        // Trunks

        /// <summary>A strip right round the trunk.</summary>
        public MeshBuilder Hoop(Paint paint, double from, double to) => b.Lathe(paint, 0, [(0.286, from), (0.286, to)]);

        // Three hoops 0.06 high, one every 0.125: 0.04 to 0.1, 0.165 to 0.225 and 0.29 to 0.35.
        public MeshBuilder Stripes(Color color) => b.Each(3, (_, i) => b.Hoop(color, 0.04 + 0.125 * i, 0.1 + 0.125 * i));

        public MeshBuilder Belt(Color strap, Color buckle) =>
            b.Hoop(strap, -0.01, 0.07).OnTrunk(0, 0.03, front => front.Box(buckle, 0, (0.11, 0.09, 0.03)));

        public MeshBuilder Collar(Color color) => b.Mirrored(side =>
            side.Box(color, (0.095, 0.43, -0.215), (0.17, 0.085, 0.05), turn: (32, -18, 24)));

        /// <summary>The shirt that shows between the lapels of a jacket.</summary>
        public MeshBuilder ShirtFront(Color shirt, double downTo = 0.08) => b.OnTrunk(0, 0, front => front
            .Polygon(shirt, 0, [(-0.105, 0.37), (0.105, 0.37), (0.03, downTo), (-0.03, downTo)])
            .Quad(shirt, (-0.105, 0.37, 0), (-0.085, 0.49, 0.055), (0.085, 0.49, 0.055), (0.105, 0.37, 0)));

        // Lies 0.008 in front of the trunk's surface so that it shows over a ShirtFront, which is
        // drawn at 0.
        public MeshBuilder Tie(Color color) => b.OnTrunk(0, 0, front =>
            front.Polygon(color, (0, 0, -0.008), [(-0.022, 0.4), (0.022, 0.4), (0.045, 0.18), (0, 0.12), (-0.045, 0.18)]));

        // Each half starts at -0.015, past the middle, so the mirrored halves cross and form the
        // knot.
        public MeshBuilder BowTie(Color color) => b.OnTrunk(0, 0.39, front => front.Mirrored(side =>
            side.Extrude(color, (0, 0, -0.01), [(-0.015, 0), (0.11, 0.055), (0.11, -0.055)], 0.04)));

        public MeshBuilder Buttons(Color color) =>
            b.Each(3, (_, i) => b.OnTrunk(0, 0.1 + 0.1 * i, front => front.Disc(color, 0, 0.022, 5)));

        public MeshBuilder Badge() =>
            b.OnTrunk(1, 0.27, breast => breast.Polygon(Gold.Glowing(), (0, 0, -0.006), Outlines.Star(0.075, 0.04)));

        // Each layer is 0.004 further out than the one below: patch first, then the bar or the
        // number. The breast patch takes the same side and height as Badge, so the two would
        // collide on one costume.
        public MeshBuilder PrisonNumber(string number) => b
            .OnTrunk(1, 0.27, breast => breast.Panel(White, (0, 0, -0.004), 0.15, 0.08).Panel(Ink, (0, 0, -0.008), 0.1, 0.025))
            .OnTrunk(4, 0.22, back => back.Panel(White, (0, 0, -0.004), 0.21, 0.17).Text(Ink, number, (0, 0, -0.008), 0.105));

        // The flank pieces are mirrored from side 1 to the side opposite. Each is full width up to
        // 0.1, then narrows to a strap that rises to 0.38 beside the front panel; the hoop carries
        // the tie round the back.
        public MeshBuilder ApronBib(Color color) => b
            .OnTrunk(0, 0.18, front => front.Panel(color, (0, 0, -0.004), 0.23, 0.38))
            .Mirrored(side => side.OnTrunk(1, 0, flank => flank
                .Polygon(color, (0, 0, -0.004),
                    [(-0.12, -0.01), (0.11, -0.01), (0.11, 0.1), (-0.05, 0.22), (-0.05, 0.38), (-0.12, 0.38)])))
            .Hoop(color.InShade(), 0.02, 0.06);

        // The smaller box is the pocket, set 0.02 further forward at the same tilt so that it
        // stands out from the cloth.
        public MeshBuilder ApronSkirt(Color color) => b
            .Box(color.Shaded(0.15), (0, -0.13, -0.27), (0.42, 0.32, 0.04), turn: (12, 0, 0))
            .Box(color.InShade(), (0, -0.1, -0.29), (0.2, 0.11, 0.03), turn: (12, 0, 0));

        /// <summary>A skirt, or the tails of a coat.</summary>
        public MeshBuilder Skirt(Color color, double length, double flare) =>
            b.Lathe(color.Shaded(0.15), 0, [(0, -length), (flare, -length), (0.28, 0.04)]);
    }
}
