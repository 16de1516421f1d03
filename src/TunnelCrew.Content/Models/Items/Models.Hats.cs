/*
 * Builds the hats once each and gathers them in a list for choosing by index. Heights are relative
 * to the crown of the head, so the parts that go round it are below zero. The three brimmed hats
 * start from Brim, whose top lies at -0.11, and their bands start at that height.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// The origin is the crown of the head, and the face looks along +z.
public static partial class Models
{
    public static readonly Mesh GuardCap = Model(b => b
        .Cylinder(Ink, (0, -0.1, 0), 0.35, 0.13, 12)
        .Lathe(Navy.FadingTo(GuardBlue), 0, [(0.34, -0.06), (0.44, 0.07), (0.41, 0.13), (0, 0.17)], 12, (-7, 0, 0))
        .Dome(Charcoal, (0, -0.16, 0.27), (0.3, 0.06, 0.27), 10, (12, 0, 0))
        .Extrude(Gold, (0, 0.04, 0.41), Outlines.Star(0.11, 0.06), 0.05, turn: (15, 0, 0)));

    /// <summary>
    /// The band is a little wider than the crown where it sits, or it would vanish inside it.
    /// </summary>
    public static readonly Mesh Fedora = Model(b => b
        .Brim(Slate, 0.53, curl: 0.04)
        .Lathe(Charcoal.FadingTo(Slate), 0, [(0.35, -0.13), (0.3, 0.17), (0.22, 0.22), (0, 0.13)], 12)
        .Cone(DarkRed, (0, -0.11, 0), 0.36, 0.11, 0.342, 12)
        .Sphere(Cream, (0.35, 0.06, -0.06), (0.02, 0.15, 0.055), 6, (-25, 0, -8)));

    public static readonly Mesh TopHat = Model(b => b
        .Brim(Charcoal, 0.49, curl: 0.03)
        .Lathe(Charcoal.FadingTo(Slate), 0, [(0.33, -0.13), (0.31, 0.15), (0.36, 0.46), (0, 0.48)], 12)
        .Cone(Purple, (0, -0.11, 0), 0.345, 0.16, 0.33, 12)
        .Box(Gold, (0, -0.03, 0.33), (0.16, 0.17, 0.04), 0.015));

    public static readonly Mesh CowboyHat = Model(b => b
        .Brim(Wood, 0.56, curl: 0.02)
        .Mirrored(side => side.Sphere(Wood, (0.53, -0.06, 0), (0.17, 0.04, 0.42), 8, (0, 0, 42)))
        .Lathe(Wood.FadingTo(PaleWood), 0, [(0.35, -0.13), (0.29, 0.2), (0, 0.18)], 12)
        .Mirrored(side => side.Sphere(PaleWood, (0.12, 0.18, 0), (0.17, 0.13, 0.27)))
        .Cone(DarkWood, (0, -0.11, 0), 0.36, 0.09, 0.345, 12)
        .Extrude(Chrome, (0, -0.03, 0.345), Outlines.Star(0.1, 0.05), 0.04));

    /// <summary>
    /// Must stay below the four hats: static fields initialise in the order written, and the list
    /// takes their values at that moment. Reordering it changes which hat an index gives.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Hats = [GuardCap, Fedora, TopHat, CowboyHat];

    /// <summary>
    /// The profile runs out along the underside, up by curl at the edge and back in to 0.3. That
    /// inner edge is open, so a crown must be wider than 0.3 at its base to hide it.
    /// </summary>
    static MeshBuilder Brim(this MeshBuilder builder, Color color, double radius, double curl) => builder
        .Lathe(color, (0, -0.15, 0),
            [(0, 0), (radius - 0.08, 0), (radius, curl), (radius - 0.01, curl + 0.04), (radius - 0.1, 0.04), (0.3, 0.04)], 12);
}
