/*
 * Builds a jeep and a police car standing on y = 0. The bodies are side outlines turned by SideOn,
 * which makes the first number of each point the z position, negative towards the bonnet. Details
 * are written for the right side and mirrored, and a Wheel mirrored in depth as well becomes four.
 * A road wheel's height must equal its radius, 0.44 on the jeep and 0.38 on the car, for the tyre
 * to touch the ground. The POLICE lettering is carried round by half a turn with Around, since
 * mirroring would reverse it. The jeep also carries the MoneyBag mesh as cargo.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// The bonnet points along -z.
public static partial class Models
{
    /// <summary>1.9 wide, 1.9 high and 3.6 long.</summary>
    public static readonly Mesh Jeep = Model(b => b
        .Box(Charcoal, (0, 0.48, 0), (1.2, 0.24, 3))
        .Extrude(DarkGreen.FadingTo(Green), 0, [(-1.5, 0.55), (1.5, 0.55), (1.5, 1.2), (0.62, 1.2), (0.45, 0.92), (-0.25, 0.92),
            (-0.42, 1.26), (-1.5, 1.18)], 1.44, 0.06, SideOn)
        .Box(Lime, (0, 1.23, -0.98), (0.44, 0.04, 0.98), turn: (-4, 0, 0))
        .Box(Charcoal, (0, 0.9, -1.5), (0.66, 0.46, 0.06))
        .Repeat(4, (0.15, 0, 0), slat => slat.Panel(Steel, (-0.225, 0.9, -1.535), 0.07, 0.4))
        .MirroredInDepth(end => end.Box(Steel, (0, 0.52, 1.6), (1.7, 0.18, 0.2), 0.06))
        .Mirrored(side => side
            .MirroredInDepth(end => end
                .Wheel((0.76, 0.44, 0.98), 0.44, Yellow)
                .Extrude(Lime.Shaded(), (0.8, 0.44, 0.98), [(-0.64, 0.14), (-0.38, 0.62), (0.38, 0.62), (0.6, 0.26), (0.52, 0.22),
                    (0.33, 0.52), (-0.33, 0.52), (-0.54, 0.12)], 0.36, turn: SideOn))
            .Headlamp((0.52, 0.98, -1.5), 0.15)
            .Box(SirenRed.Glowing(), (0.56, 1, 1.51), (0.16, 0.14, 0.04))
            .Box(Leather, (0.33, 0.98, 0.15), (0.54, 0.16, 0.5), 0.06)
            .Box(Leather.FadingTo(Wood), (0.33, 1.26, 0.44), (0.54, 0.6, 0.16), 0.07, (10, 0, 0))
            .Rod(Charcoal, (0.64, 1.84, 0.68), (0.64, 1.2, 1.38), 0.045)
            .Polygon(White, (0.725, 0.76, 0.08), Outlines.Star(0.14, 0.06), SideOn))
        .Pipe(Charcoal, [(-0.64, 1.15, 0.68), (-0.64, 1.8, 0.68), (-0.52, 1.92, 0.68), (0.52, 1.92, 0.68), (0.64, 1.8, 0.68),
            (0.64, 1.15, 0.68)], 0.055)
        .At((0, 1.22, -0.48), screen => screen
            .Pipe(Cream, [(-0.65, 0, 0), (-0.65, 0.52, 0), (-0.57, 0.6, 0), (0.57, 0.6, 0), (0.65, 0.52, 0), (0.65, 0, 0)], 0.05)
            .Block(Sky.FadingTo(Glass), 0, (1.26, 0.58, 0.03)), (16, 0, 0))
        .Torus(Ink, (-0.33, 1.3, -0.2), 0.17, 0.035, 8, (60, 0, 0))
        .At((0, 1.08, 1.66), spare => spare.Wheel(0, 0.38, Yellow), SideOn)
        .Add(MoneyBag, (0.2, 1.12, 1.04), (0, -70, 0), 0.62)
        .Box(Red.Shaded(), (-0.38, 1.38, 1.08), (0.22, 0.42, 0.36), 0.05));

    /// <summary>1.9 wide, 1.9 high and 4 long.</summary>
    public static readonly Mesh PoliceCar = Model(b => b
        .Extrude(Navy.FadingTo(PoliceBlue), 0,
            [(-1.85, 0.3), (1.85, 0.3), (1.88, 0.85), (1.7, 1.02), (-0.8, 1.05), (-1.7, 0.94), (-1.88, 0.76)], 1.7, 0.09, SideOn)
        .Box(White.Shaded(0.15), (0, 0.7, 0), (1.74, 0.72, 1.36), 0.06)
        .Taper(Blue.FadingTo(Glass), (0, 1.02, 0.2), (1.5, 0.56, 2.1), (1.26, 1.3))
        .Box(White, (0, 1.6, 0.2), (1.38, 0.12, 1.46), 0.05)
        .Box(Steel, (0, 1.69, 0.1), (1.1, 0.08, 0.34))
        .Box(SirenRed.FadingTo(Coral).Glowing(), (-0.3, 1.81, 0.1), (0.46, 0.2, 0.3), 0.07)
        .Box(SirenBlue.FadingTo(Cyan).Glowing(), (0.3, 1.81, 0.1), (0.46, 0.2, 0.3), 0.07)
        .Polygon(Gold, (0, 1.01, -1.26), Outlines.Star(0.34, 0.18, 6), (83, 0, 0))
        .MirroredInDepth(end => end.Box(Chrome, (0, 0.42, 1.9), (1.8, 0.2, 0.22), 0.07))
        .Box(Ink, (0, 0.67, -1.87), (0.72, 0.22, 0.06))
        .Repeat(2, (0, 0.1, 0), slat => slat.Panel(Chrome, (0, 0.62, -1.905), 0.68, 0.04))
        .Around(2, side => side.Text(Navy, "POLICE", (0.875, 0.72, 0), 0.24, turn: SideOn))
        .Mirrored(side => side
            .MirroredInDepth(end => end.Wheel((0.76, 0.38, 1.16), 0.38, Chrome))
            .Each(3, (_, i) => side.Rod(White, (0.74, 1.02, 1.03 * i - 0.83), (0.63, 1.58, 0.64 * i - 0.44), 0.055, sides: 4))
            .Headlamp((0.58, 0.7, -1.86), 0.15)
            .Box(SirenRed.Glowing(), (0.58, 0.74, 1.87), (0.3, 0.14, 0.06))
            .Box(White, (0.92, 1.12, -0.66), (0.18, 0.14, 0.08), 0.03)));

    /// <summary>A wheel whose hub cap looks to the right.</summary>
    static MeshBuilder Wheel(this MeshBuilder builder, Xyz at, double radius, Color hub) => builder.At(at, b => b
        .Cylinder(Rubber, 0, radius, 0.36, 12, 0.08)
        .Cone(hub, (0, 0.17, 0), radius * 0.56, 0.04, radius * 0.46)
        .Cone(DarkIron, (0, 0.2, 0), radius * 0.2, 0.05, radius * 0.14, 6), AlongX);

    /// <summary>
    /// The given position is the middle of the casing, which is 0.12 deep, so a lamp placed on the
    /// front of a body is half sunk into it: at z -1.5 on the jeep the casing runs from -1.44 to
    /// -1.56. The glowing lens starts on that front face, 0.06 ahead of the middle, and bulges 0.05
    /// further. Its size is given before ToViewer turns it, so the middle number is the bulge. At
    /// 0.8 of the radius it leaves a chrome ring: a radius of 0.15 gives a lens of 0.12 and a ring
    /// of 0.03.
    /// </summary>
    static MeshBuilder Headlamp(this MeshBuilder builder, Xyz at, double radius) => builder.At(at, b => b
        .Cylinder(Chrome, 0, radius, 0.12, turn: ToViewer)
        .Dome(Lamplight.Glowing(), (0, 0, -0.06), (radius * 0.8, 0.05, radius * 0.8), turn: ToViewer));
}
