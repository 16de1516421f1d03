/*
 * Builds the swung tools, one static mesh per field, drawn flat as seen from the side. In these
 * drawings x points towards the business edge, y runs up the shaft and z is thickness; SideView
 * then brings the drawn +x round to +z. Mirrored copies a part to the other side of the shaft,
 * while MirroredInDepth puts a detail on both faces. The long-handled tools start from Haft and
 * place their heads by their own heights, and PowerDrill takes its thread from DrillThread.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// Things that are swung. The origin is the grip, the shaft runs along +y and the business edge looks along +z.
public static partial class Models
{
    /// <summary>
    /// The hollow of the bowl is a disc of radius 1 scaled into an oval. It lies at depth 0.062,
    /// just outside the 0.06 of the ellipsoid, with the highlight above it at 0.068.
    /// </summary>
    public static readonly Mesh Spoon = SideView(b => b
        .Extrude(Steel.FadingTo(Chrome), 0,
            [(0, -0.22), (0.085, -0.17), (0.08, -0.02), (0.04, 0.5), (-0.04, 0.5), (-0.08, -0.02), (-0.085, -0.17)], 0.07, 0.02)
        .Sphere(Chrome, (0, 0.68, 0), (0.2, 0.27, 0.06), 12)
        .MirroredInDepth(side => side
            .At((0, 0.68, -0.062), bowl => bowl.Disc(Steel.FadingTo(Iron), 0, 1, 12), scale: (0.145, 0.205, 1))
            .Line(White.Glowing(), (0, 0.68, -0.068), [(0.01, -0.14), (0.07, -0.09), (0.095, 0)], 0.035, 0.015)));

    /// <summary>
    /// The neck runs on into the blade and is thicker than it, so it shows as a rib on both faces.
    /// The brass ring covers the joint with the handle.
    /// </summary>
    public static readonly Mesh Trowel = SideView(b => b
        .Lathe(Green.Shaded(), 0, [(0, -0.22), (0.07, -0.2), (0.095, -0.08), (0.07, 0.2), (0, 0.2)])
        .Cylinder(Brass, (0, 0.22, 0), 0.082, 0.08)
        .Rod(Iron, (0, 0.24, 0), (0, 0.72, 0), 0.045, 0.036)
        .Extrude(Steel.FadingTo(Chrome), 0,
            [(0, 0.36), (0.22, 0.43), (0.2, 0.7), (0, 1.05), (-0.2, 0.7), (-0.22, 0.43)], 0.06, 0.028));

    /// <summary>
    /// Each prong starts inside the bent end of the bar and drifts from 0.02 to 0.07 in depth; with
    /// its mirror image it makes the split claw.
    /// </summary>
    public static readonly Mesh Crowbar = SideView(b => b
        .Pipe(Red.Shaded(0.2), [(0, -0.25, 0), (0, 0.8, 0), (0.04, 0.97, 0), (0.17, 1.07, 0), (0.32, 1.04, 0)], 0.068)
        .Cylinder(Rubber, (0, 0.02, 0), 0.082, 0.32)
        .MirroredInDepth(claw => claw.Rod(Chrome, (0.29, 1.05, 0.02), (0.52, 0.82, 0.07), 0.068, 0.015))
        .Extrude(Chrome, 0, [(-0.06, -0.22), (0.065, -0.24), (0.02, -0.38), (-0.13, -0.48)], 0.13, 0.015));

    /// <summary>
    /// The blue socket overlaps the end of the wooden shaft and tapers to 0.04, still a little more
    /// than half the blade's thickness, so it stands out as a rib down the blade.
    /// </summary>
    public static readonly Mesh Shovel = SideView(b => b
        .Rod(PaleWood.FadingTo(Wood), (0, -0.16, 0), (0, 0.7, 0), 0.058)
        .Mirrored(side => side.Pipe(Blue, [(0, -0.1, 0), (0.13, -0.22, 0), (0.15, -0.4, 0)], 0.048))
        .Rod(DarkWood, (-0.15, -0.37, 0), (0.15, -0.37, 0), 0.05)
        .Rod(Blue, (0, 0.52, 0), (0, 1, 0), 0.085, 0.04)
        .Box(Blue, (0, 0.7, 0), (0.58, 0.07, 0.12), 0.025)
        .Extrude(Iron.FadingTo(Chrome), 0,
            [(0.28, 0.7), (0.28, 1.02), (0.18, 1.2), (0, 1.33), (-0.18, 1.2), (-0.28, 1.02), (-0.28, 0.7)], 0.07, 0.03));

    /// <summary>
    /// Half the head is drawn, starting and ending on x = 0 so that the mirrored halves meet. The
    /// iron box covers the seam.
    /// </summary>
    public static readonly Mesh Pickaxe = SideView(b => b
        .Haft(Wood, Rope, 1.12)
        .Mirrored(side => side.Extrude(Steel.FadingTo(Iron), (0, 0.95, 0),
            [(0, -0.08), (0.3, -0.11), (0.62, -0.29), (0.36, 0.04), (0, 0.12)], 0.13, 0.03))
        .Box(DarkIron, (0, 0.96, 0), (0.22, 0.26, 0.2), 0.04));

    /// <summary>
    /// The red band is 0.04 larger than the head in height and depth, so it stands 0.02 proud all
    /// round. The steel faces overlap the ends of the head.
    /// </summary>
    public static readonly Mesh Sledgehammer = SideView(b => b
        .Haft(Yellow, Rubber, 1.22)
        .Box(DarkIron.FadingTo(Iron), (0, 0.98, 0), (0.62, 0.36, 0.34), 0.05)
        .Box(Red.Shaded(), (0, 0.98, 0), (0.2, 0.4, 0.38), 0.04)
        .Mirrored(side => side.Box(Steel.FadingTo(Chrome), (0.34, 0.98, 0), (0.17, 0.44, 0.42), 0.06)));

    /// <summary>
    /// Spike and blunt end differ, so each has its own outline from x = 0 instead of a mirrored
    /// half, and the blue box hides where they meet.
    /// </summary>
    public static readonly Mesh SteelPick = SideView(b => b
        .Haft(Navy, Orange, 1.15)
        .Extrude(Cyan.Lighter(0.4f).FadingTo(Chrome), (0, 1, 0),
            [(0, -0.11), (0.2, -0.1), (0.26, -0.18), (0.33, -0.12), (0.76, -0.34), (0.44, 0.07), (0, 0.15)], 0.14, 0.035)
        .Extrude(Steel.FadingTo(Chrome), (0, 1, 0),
            [(0, -0.09), (0, 0.13), (-0.24, 0.11), (-0.5, 0.22), (-0.58, -0.02), (-0.48, -0.28), (-0.24, -0.1)], 0.12, 0.04)
        .Box(Blue.Shaded(), (0, 1, 0), (0.25, 0.36, 0.22), 0.05)
        .Cone(Chrome, (0, 1.17, 0), 0.08, 0.16, sides: 6)
        .MirroredInDepth(side => side.Stud(Chrome, (0, 1, -0.11), 0.07, 6)));

    /// <summary>
    /// The gold boss faces the viewer and covers the seam of the mirrored halves. It is 0.24 deep,
    /// which puts the red studs at 0.12, right on its two faces.
    /// </summary>
    public static readonly Mesh GoldenPick = SideView(b => b
        .Haft(Plum, Gold, 1.1)
        .Sphere(Gold, (0, -0.28, 0), 0.11)
        .Cone(Gold, (0, 0.68, 0), 0.07, 0.2, 0.13)
        .Mirrored(side => side.Extrude(DarkGold.FadingTo(Yellow), (0, 1.02, 0),
            [(0, -0.12), (0.2, -0.2), (0.25, -0.1), (0.48, -0.18), (0.76, -0.42), (0.6, -0.03), (0.3, 0.16), (0, 0.18)], 0.17, 0.04))
        .Cylinder(Gold, (0, 1.04, 0), 0.21, 0.24, 8, 0.04, ToViewer)
        .Cone(Yellow, (0, 1.2, 0), 0.1, 0.22, sides: 4)
        .MirroredInDepth(side => side.Stud(Red, (0, 1.04, -0.12), 0.15, 5).Sparkle((0.42, 1.08, -0.1), 0.12)));

    /// <summary>
    /// The origin is the middle of the crossbar, since this is held with both hands. The stripes
    /// lie at depth 0.175, just off the body's 0.17, and the bit starts inside the iron cylinder.
    /// </summary>
    public static readonly Mesh Jackhammer = SideView(b => b
        .Rod(Steel, (-0.3, 0, 0), (0.3, 0, 0), 0.045)
        .Mirrored(side => side.Rod(Rubber, (0.17, 0, 0), (0.42, 0, 0), 0.072))
        .Box(Orange.FadingTo(Yellow), (0, 0.24, 0), (0.42, 0.56, 0.34), 0.09)
        .MirroredInDepth(side => side
            .Repeat(3, (0, 0.11, 0), stripe => stripe.Panel(Charcoal, (0, 0.14, -0.175), 0.24, 0.055, (0, 0, 18))))
        .Cylinder(DarkIron, (0, 0.66, 0), 0.12, 0.36)
        .Repeat(3, (0, 0.11, 0), fin => fin.Cylinder(Steel, (0, 0.58, 0), 0.17, 0.055))
        .Pipe(Red, [(-0.18, 0.14, 0), (-0.33, 0.28, 0), (-0.32, 0.55, 0), (-0.12, 0.7, 0)], 0.045)
        .Lathe(Chrome, 0, [(0.06, 0.8), (0.06, 1.1), (0.11, 1.16), (0, 1.42)], 6));

    /// <summary>
    /// The thread must match the cone, which rises from y 0.76 to 1.52 and narrows from 0.27 to a
    /// point. Moving or resizing the cone means changing DrillThread as well.
    /// </summary>
    public static readonly Mesh PowerDrill = SideView(b => b
        .Box(Rubber, (0, 0, 0), (0.44, 0.13, 0.14), 0.04)
        .Mirrored(side => side.Pipe(Steel, [(0.19, -0.02, 0), (0.27, 0.1, 0), (0.2, 0.3, 0)], 0.05))
        .Cylinder(DarkRed.FadingTo(Red), (0, 0.4, 0), 0.27, 0.48, 10, 0.08)
        .MirroredInDepth(side => side.Polygon(Yellow.Glowing(), (0, 0.39, -0.265),
            [(0.06, 0.16), (-0.09, -0.02), (-0.01, -0.02), (-0.06, -0.16), (0.09, 0.03), (0.01, 0.03)]))
        .Pipe(Chrome, [(-0.22, 0.5, 0), (-0.37, 0.44, 0), (-0.42, 0.2, 0)], 0.055, 0.075)
        .Cylinder(Cyan.Glowing(), (0, 0.65, 0), 0.23, 0.06, 10)
        .Cylinder(Gold, (0, 0.72, 0), 0.33, 0.1, 10, 0.03)
        .Cone(Iron.FadingTo(Steel), (0, 0.76, 0), 0.27, 0.76, sides: 10)
        .Pipe(Chrome, [.. Enumerable.Range(0, 25).Select(DrillThread)], 0.06, 0.025, 4));

    /// <summary>
    /// The profile starts and ends at radius 0, which closes both ends. The side handle points
    /// along +x, the way the blow goes.
    /// </summary>
    public static readonly Mesh Baton = SideView(b => b
        .Lathe(Rubber.FadingTo(Slate), 0,
            [(0, -0.2), (0.08, -0.18), (0.055, -0.1), (0.06, 0.2), (0.09, 0.76), (0.06, 0.83), (0, 0.85)])
        .Cylinder(Chrome, (0, 0.17, 0), 0.08, 0.06)
        .Rod(Rubber, (0, 0.25, 0), (0.22, 0.25, 0), 0.05, 0.06));

    /// <summary>
    /// The wrap and the red band are wider than the wood beneath them, the band by under 0.01, or
    /// they would vanish inside it.
    /// </summary>
    public static readonly Mesh Bat = SideView(b => b
        .Lathe(Wood.FadingTo(PaleWood), 0,
            [(0, -0.22), (0.09, -0.2), (0.05, -0.13), (0.055, 0.25), (0.125, 0.65), (0.135, 0.95), (0.09, 1.03), (0, 1.05)])
        .Cylinder(White, (0, 0.03, 0), 0.068, 0.28)
        .Cylinder(Red, (0, 0.72, 0), 0.135, 0.09));

    /// <summary>
    /// The striking face overlaps the head by 0.02 and is wider than it, while the outline narrows
    /// to a wedge at the back.
    /// </summary>
    public static readonly Mesh KeepersHammer = SideView(b => b
        .Haft(PaleWood, Leather, 0.7)
        .Extrude(Iron.FadingTo(Steel), (0, 0.54, 0),
            [(0.17, -0.11), (0.17, 0.11), (-0.1, 0.11), (-0.3, 0.02), (-0.3, -0.02), (-0.1, -0.11)], 0.2, 0.018)
        .Cylinder(Chrome, (0.21, 0.54, 0), 0.14, 0.12, 8, 0.03, AlongX));

    /// <summary>
    /// The parts run on from each other: the flame starts at (0.32, 0.64), where the nozzle ends
    /// and with the same radius of 0.04, and shrinks to 0.
    /// </summary>
    public static readonly Mesh WeldingTorch = SideView(b => b
        .Cylinder(Red.Shaded(), (0, 0.02, 0), 0.09, 0.38, 8, 0.03)
        .Pipe(Brass, [(0, 0.2, 0), (0, 0.42, 0), (0.07, 0.54, 0), (0.22, 0.6, 0)], 0.04)
        .Cylinder(Blue, (-0.07, 0.28, 0), 0.06, 0.07, 6, turn: AlongX)
        .Rod(Copper, (0.18, 0.585, 0), (0.32, 0.64, 0), 0.065, 0.04)
        .Rod(Cyan.Glowing(), (0.32, 0.64, 0), (0.48, 0.7, 0), 0.04, 0));

    /// <summary>
    /// The covers are mirrored in depth, but the sign is written twice and turned by 180 degrees
    /// for the back, because a mirrored one would read backwards.
    /// </summary>
    public static readonly Mesh Ledger = SideView(b => b
        .Box(Cream, (0.03, 0.2, 0), (0.38, 0.5, 0.1))
        .Box(DarkGreen, (-0.18, 0.2, 0), (0.07, 0.56, 0.17), 0.03)
        .Box(Red, (0.06, -0.09, 0), (0.06, 0.14, 0.02))
        .MirroredInDepth(side => side
            .Box(DarkGreen.FadingTo(Green), (0.03, 0.2, -0.065), (0.44, 0.56, 0.035)))
        .Text(Gold, "$", (0.04, 0.2, -0.09), 0.3)
        .Text(Gold, "$", (0.04, 0.2, 0.09), 0.3, turn: (0, 180, 0)));

    /// <summary>
    /// Here length is the height of the shaft's top above the grip and not its full length: 1.12
    /// gives 1.32 of wood, as the shaft starts at -0.2. The grip closes below that at -0.27 and
    /// hides the lower end. Changing length does not move a tool's head.
    /// </summary>
    static MeshBuilder Haft(this MeshBuilder builder, Color shaft, Color grip, double length) => builder
        .Rod(shaft.Shaded(0.15), (0, -0.2, 0), (0, length, 0), 0.06, 0.066)
        .Lathe(grip, 0, [(0, -0.27), (0.095, -0.25), (0.075, -0.16), (0.08, 0.2), (0.06, 0.22)], 6);

    /// <summary>
    /// Gives one point of the spiral round PowerDrill's cone, for steps 0 to 24. Eight steps make a
    /// turn, so there are three turns, each step 0.027 higher.
    /// </summary>
    static Xyz DrillThread(int step)
    {
        // Dividing by 26.0 keeps the fraction, which whole numbers would drop, and as step stops
        // at 24 the reach never gets to 0.
        var (reach, angle) = (0.25 * (1 - step / 26.0), step * Math.Tau / 8);
        // Step 12 is one and a half turns in, so it gives about (-0.135, 1.104, 0). The path runs
        // about 0.013 inside the cone's surface, and the pipe's own thickness brings it out.
        return (reach * Math.Cos(angle), 0.78 + step * 0.027, reach * Math.Sin(angle));
    }
}
