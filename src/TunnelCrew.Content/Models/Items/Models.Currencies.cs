/*
 * Builds the small pick-up models once each, centred on the origin. Coin and Token share Medal,
 * and BothFaces repeats front details on the back, so those details are written for the -z side.
 * Flat details are spaced a few thousandths apart to keep their order clear.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// Currencies as they fly out of what is smashed: about half a unit across, round their centres, and cheap, as they come in swarms.
public static partial class Models
{
    /// <summary>
    /// The sign at -0.035 is in front of the field at -0.03 but behind the rim at -0.06, so it
    /// looks sunken.
    /// </summary>
    public static readonly Mesh Coin = Model(b => b
        .Medal(Gold, DarkGold, 0.25, 12)
        .BothFaces(face => face.Text(Lamplight.Glowing(), "$", (0, 0, -0.035), 0.24)));

    public static readonly Mesh Token = Model(b => b
        .Medal(Purple.Lighter(0.15f), Plum, 0.28, 6)
        .BothFaces(face => face.Polygon(Cyan.FadingTo(White).Glowing(), (0, 0, -0.035), Outlines.Star(0.18, 0.085))));

    /// <summary>
    /// The cream band is slightly larger than the bundle, so it wraps round it and covers the
    /// middle of the note panel, while the sign at -0.09 still clears the band's face at -0.0825.
    /// </summary>
    public static readonly Mesh Cash = Model(b => b
        .Box(DarkGreen.FadingTo(Green), 0, (0.58, 0.32, 0.14), 0.02)
        .BothFaces(face => face.Panel(Banknote.Lighter(0.35f), (0, 0, -0.075), 0.48, 0.22).Text(DarkGreen, "$", (0, 0, -0.09), 0.18))
        .Box(Cream, 0, (0.18, 0.335, 0.165)));

    public static readonly Mesh WoodLog = Model(b => b
        .Cylinder(DarkWood.FadingTo(Wood), 0, 0.16, 0.52, 7, turn: AlongX)
        .Rod(Wood, (0, 0.1, 0), (0.08, 0.25, -0.03), 0.06, 0.045, 5)
        .Mirrored(end => end.At((0.265, 0, 0), rings => rings
            .Disc(PaleWood, 0, 0.13, 7).Disc(Wood, (0, 0, -0.004), 0.08, 7).Disc(PaleWood, (0, 0, -0.008), 0.05, 5), SideOn)));

    /// <summary>
    /// Each tier starts at the height and size where the one below ends: -0.11 + 0.19 = 0.08.
    /// </summary>
    public static readonly Mesh IronIngot = Model(b => b
        .Taper(Iron.FadingTo(Steel), (0, -0.11, 0), (0.56, 0.19, 0.32), (0.46, 0.23))
        .Taper(Chrome, (0, 0.08, 0), (0.46, 0.03, 0.23), (0.4, 0.17))
        .Panel(Steel, (0, 0.114, 0), 0.26, 0.08, FaceUp));

    public static readonly Mesh RockLump = Model(b => b
        .Rock(Stone.FadingTo(Mist), (0, 0.04, 0.03), (0.2, 0.22, 0.19), seed: 11, (20, 10, 25))
        .Rock(DarkStone.FadingTo(Concrete), (-0.15, -0.08, -0.08), (0.14, 0.12, 0.13), seed: 2, (30, 0, 40))
        .Rock(DarkStone.FadingTo(Concrete), (0.15, -0.1, -0.12), (0.12, 0.1, 0.11), seed: 7, (40, 0, -15)));

    static MeshBuilder BothFaces(this MeshBuilder builder, Action<MeshBuilder> face) => builder.Around(2, face);

    /// <summary>
    /// The lathed ring is open inside 0.76 of the radius, and discs of 0.8 close it on both sides.
    /// They are turned by half a side, 15 degrees for 12 sides.
    /// </summary>
    static MeshBuilder Medal(this MeshBuilder builder, Color rim, Color field, double radius, int sides) => builder
        .Lathe(rim, 0, [(radius * 0.76, -0.03), (radius * 0.86, -0.06), (radius, -0.04), (radius, 0.04), (radius * 0.86, 0.06),
            (radius * 0.76, 0.03)], sides, ToViewer)
        .BothFaces(face => face
            .Disc(Color.Lerp(rim, field, 0.4f).FadingTo(field), (0, 0, -0.03), radius * 0.8, sides, (0, 0, 180.0 / sides)));
}
