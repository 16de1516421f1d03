/*
 * Builds the guns and the shots they fire, one static mesh per field. Most are drawn from the side
 * with the barrel along +x, which SideView brings round to +z; those made with Model are laid out
 * along +z themselves. Parts shaped on the y axis, such as barrels and tubes, are laid along the
 * barrel by AlongX. Guns share Grip, TriggerGuard, Stock and Bore, and the glowing shots come from
 * Slug.
 */
using System.Runtime.CompilerServices;
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// Things that shoot, and what they shoot. A gun's origin is its grip and its barrel runs along +z; a shot flies along +z.
public static partial class Models
{
    /// <summary>
    /// Built with Model because the fork spreads across the line of fire. The bands run back to z
    /// -0.4 and end inside the pouch, with the stone just ahead of it.
    /// </summary>
    public static readonly Mesh Slingshot = Model(b => b
        .Rod(Wood, (0, -0.2, 0), (0, 0.2, 0), 0.07)
        .Cylinder(Cream, (0, -0.02, 0), 0.085, 0.2)
        .Mirrored(side => side
            .Pipe(Wood.FadingTo(PaleWood), [(0, 0.14, 0), (0.16, 0.27, 0), (0.22, 0.42, 0), (0.22, 0.58, 0)], 0.066, 0.055)
            .Cylinder(Red, (0.22, 0.49, 0), 0.075, 0.07, 6)
            .Rod(Red, (0.22, 0.49, 0), (0.05, 0.44, -0.4), 0.028, sides: 4))
        .Box(Leather, (0, 0.44, -0.42), (0.18, 0.14, 0.06), 0.025)
        .Rock(Stone, (0, 0.45, -0.35), 0.075));

    /// <summary>
    /// The drum is wider than the 0.12 frame, so it bulges out on both sides. The foresight starts
    /// at 0.29, slightly sunk into a barrel whose top is at 0.31.
    /// </summary>
    public static readonly Mesh Revolver = SideView(b => b
        .Grip(Wood)
        .Extrude(Iron.FadingTo(Steel), 0, [(-0.08, 0.08), (0.3, 0.06), (0.33, 0.33), (0.02, 0.33), (-0.07, 0.22)], 0.12, 0.02)
        .Cylinder(DarkIron, (0.17, 0.2, 0), 0.125, 0.2, 6, 0.02, AlongX)
        .Bore(Chrome, (0.28, 0.24, 0), 0.44, 0.07)
        .Rod(Steel, (0.3, 0.14, 0), (0.54, 0.14, 0), 0.035)
        .Extrude(Gold, 0, [(0.56, 0.29), (0.68, 0.29), (0.66, 0.38)], 0.04)
        .Extrude(DarkIron, 0, [(0.02, 0.3), (-0.05, 0.22), (-0.15, 0.36), (-0.08, 0.38)], 0.06));

    /// <summary>
    /// The slanting beam is the magazine, joining the nose to the box under the grip. The vents lie
    /// at depth 0.125, just off the body's 0.12.
    /// </summary>
    public static readonly Mesh Nailgun = SideView(b => b
        .Grip(Rubber)
        .Extrude(Orange.FadingTo(Yellow), 0,
            [(-0.2, 0.12), (0.4, 0.12), (0.52, 0.2), (0.52, 0.36), (0.3, 0.46), (-0.14, 0.46), (-0.22, 0.36)], 0.24, 0.05)
        .Cylinder(Charcoal, (-0.23, 0.29, 0), 0.135, 0.12, 8, 0.03, AlongX)
        .Bore(Chrome, (0.5, 0.27, 0), 0.22, 0.06)
        .Box(Teal.Shaded(), (0.02, -0.22, 0), (0.34, 0.13, 0.2), 0.04)
        .Beam(Steel, (0.52, 0.18, 0), (0.17, -0.22, 0), 0.08, 0.13)
        .MirroredInDepth(side => side
            .Repeat(3, (0.1, 0, 0), vent => vent.Panel(Charcoal, (0, 0.3, -0.125), 0.05, 0.17, (0, 0, -20)))));

    /// <summary>
    /// Stock brings no trigger guard, so it is added here. The two barrels are 0.11 apart with a
    /// radius of 0.066, so they touch with no gap, and the upper one sticks out 0.03 further.
    /// </summary>
    public static readonly Mesh Shotgun = SideView(b => b
        .Stock(Wood)
        .Box(Steel.FadingTo(Chrome), (0.17, 0.17, 0), (0.34, 0.22, 0.19), 0.04)
        .TriggerGuard()
        .Bore(Iron, (0.3, 0.25, 0), 0.75, 0.066)
        .Bore(DarkIron, (0.3, 0.14, 0), 0.72, 0.066)
        .Box(DarkWood.FadingTo(Wood), (0.58, 0.1, 0), (0.36, 0.17, 0.2), 0.06)
        .Box(Brass, (0.88, 0.195, 0), (0.06, 0.27, 0.16), 0.025)
        .MirroredInDepth(side => side
            .Repeat(3, (0.08, 0, 0), shell => shell.Box(Brass.FadingTo(Red), (-0.38, 0.02, -0.08), (0.055, 0.17, 0.05)))));

    /// <summary>
    /// The stock is shifted back and up to leave room for the separate grip, which already brings
    /// the trigger guard. The golden hub is 0.04 deeper than the drum, so it shows on both faces.
    /// </summary>
    public static readonly Mesh TommyGun = SideView(b => b
        .At((-0.06, 0.06, 0), stock => stock.Stock(Rust))
        .Grip(Rust)
        .Box(Charcoal.FadingTo(Iron), (0.2, 0.21, 0), (0.62, 0.2, 0.17), 0.04)
        .Cylinder(DarkIron, (0.35, -0.02, 0), 0.21, 0.2, 12, 0.035, ToViewer)
        .Cylinder(Gold, (0.35, -0.02, 0), 0.08, 0.24, 8, turn: ToViewer)
        .Rod(DarkIron, (0.5, 0.21, 0), (0.95, 0.21, 0), 0.05)
        .Repeat(4, (0.08, 0, 0), fin => fin.Cylinder(Steel, (0.56, 0.21, 0), 0.09, 0.04, 6, turn: AlongX))
        .Bore(Gold, (0.92, 0.21, 0), 0.16, 0.075)
        .Box(Rust.Shaded(), (0.7, 0.01, 0), (0.12, 0.28, 0.12), 0.04, (0, 0, -14))
        .Box(Gold, (0.02, 0.34, 0), (0.1, 0.08, 0.08), 0.02));

    /// <summary>
    /// The tube is drawn upright and laid down by AlongX, so the second number of each point is the
    /// distance forwards. The dark lathe slopes inwards from the rear rim to form the hollow of the
    /// exhaust, and the red one is the tip of the loaded rocket.
    /// </summary>
    public static readonly Mesh Bazooka = SideView(b => b
        .Grip(Rubber)
        .Box(Rubber, (0.42, 0.06, 0), (0.11, 0.3, 0.12), 0.04)
        .At((0, 0.34, 0), tube => tube
            .Lathe(Olive, 0, [(0.22, -0.72), (0.16, -0.5), (0.16, 0.5), (0.23, 0.6), (0.23, 0.74), (0, 0.74)], 10)
            .Lathe(Ink, 0, [(0, -0.6), (0.22, -0.72)], 10)
            .Cylinder(Yellow, (0, 0.66, 0), 0.24, 0.07, 10)
            .Repeat(2, (0, 0.7, 0), band => band.Cylinder(Charcoal, (0, -0.38, 0), 0.18, 0.09, 10))
            .Lathe(Red, 0, [(0.16, 0.74), (0.15, 0.86), (0.09, 0.98), (0, 1.06)], 10), AlongX)
        .Box(Charcoal, (0.12, 0.56, 0), (0.3, 0.13, 0.12), 0.04)
        .Box(Cyan.Glowing(), (0.27, 0.56, 0), (0.03, 0.09, 0.08))
        .MirroredInDepth(side => side.Polygon(White, (-0.04, 0.34, -0.165), Outlines.Star(0.11, 0.048))));

    /// <summary>
    /// The two sights are one cube repeated 0.46 further on, at x -0.06 and 0.4, sunk slightly into
    /// the slide's top at 0.3.
    /// </summary>
    public static readonly Mesh Pistol = SideView(b => b
        .Grip(Charcoal)
        .Box(Charcoal, (0.16, 0.12, 0), (0.48, 0.1, 0.12), 0.02)
        .Box(Iron.FadingTo(Steel), (0.17, 0.22, 0), (0.58, 0.16, 0.15), 0.035)
        .Bore(DarkIron, (0.44, 0.21, 0), 0.08, 0.05)
        .Repeat(2, (0.46, 0, 0), sight => sight.Box(Charcoal, (-0.06, 0.31, 0), 0.05)));

    public static readonly Mesh Pebble = Model(b => b.Rock(Stone.FadingTo(Mist), 0, 0.15, seed: 3));

    /// <summary>
    /// Slug names the mesh after the field that calls it, so this one is called Bullet.
    /// </summary>
    public static readonly Mesh Bullet = Slug(Yellow, 0.08, 0.45);

    /// <summary>
    /// The head is at the negative end and the point at 0.3, so that it flies point first once
    /// turned.
    /// </summary>
    public static readonly Mesh Nail = SideView(b => b
        .Lathe(Chrome, 0, [(0, -0.26), (0.12, -0.26), (0.12, -0.21), (0.045, -0.2), (0.045, 0.14), (0, 0.3)], 6, AlongX));

    /// <summary>
    /// One slug leads by 0.14 and four surround it at 20, 110, 200 and 290 degrees, the second and
    /// fourth 0.08 behind. Each is moved out and turned by 12 degrees before the roll, so all four
    /// lean alike about the line of flight.
    /// </summary>
    public static readonly Mesh Buckshot = Model(b => b
        .Add(Slug(Flame, 0.06, 0.3), (0, 0, 0.14))
        .Each(4, (_, i) => b
            .At(0, pellet => pellet.Add(Slug(Flame, 0.05, 0.26), (0.17, 0, -0.08 * (i % 2)), (0, 12, 0)), (0, 0, 20 + 90 * i))));

    public static readonly Mesh Tracer = Slug(Lamplight, 0.06, 0.7);

    public static readonly Mesh EnemyBullet = Slug(SirenRed, 0.09, 0.4);

    /// <summary>
    /// Everything is drawn pointing up and turned at once by the outer At, which lets Around space
    /// the fins about the y axis. Body and nose share the point (0.16, 0.12), so they join without
    /// a step.
    /// </summary>
    public static readonly Mesh Rocket = SideView(b => b.At(0, rocket => rocket
        .Lathe(Cream, 0, [(0, -0.3), (0.1, -0.3), (0.15, -0.1), (0.16, 0.12)])
        .Lathe(Red, 0, [(0.16, 0.12), (0.12, 0.28), (0, 0.44)])
        .Around(4, fin => fin.Extrude(Red, 0, [(0.1, -0.05), (0.1, -0.28), (0.28, -0.38), (0.26, -0.2)], 0.04))
        .Lathe(Ember.FadingTo(Lamplight).Glowing(), 0, [(0, -0.8), (0.12, -0.42), (0.06, -0.3)], 6), AlongX));

    /// <summary>
    /// Draws a shot with a long tail and a short nose, then tips it by 90 degrees so the nose leads
    /// along +z. The tail reaches length behind the origin and the nose 1.5 radii ahead: Bullet
    /// runs from -0.45 to 0.12. The compiler fills in name with the calling field, and it is handed
    /// on so that Model gets that name and not this method's.
    /// </summary>
    static Mesh Slug(Color glow, double radius, double length, [CallerMemberName] string name = "") =>
        Model(b => b.At(0, slug => slug
            .Lathe(Ember.FadingTo(glow).Glowing(), 0, [(0, -length), (radius, 0), (radius * 0.7, radius), (0, radius * 1.5)], 6),
                (90, 0, 0)), name);

    /// <summary>
    /// Adds the trigger guard too, so a gun with a Grip must not call TriggerGuard again.
    /// </summary>
    static MeshBuilder Grip(this MeshBuilder builder, Color color) => builder
        .Extrude(color.Shaded(0.2), 0,
            [(-0.07, 0.15), (0.09, 0.15), (0.05, -0.06), (0.04, -0.2), (-0.15, -0.19), (-0.13, -0.04)], 0.14, 0.03)
        .TriggerGuard();

    /// <summary>
    /// A hoop open at the top: beside a Grip its first point lies inside the grip, and the last one
    /// rises to y 0.12 to end in the gun's body.
    /// </summary>
    static MeshBuilder TriggerGuard(this MeshBuilder builder) => builder
        .Pipe(DarkIron, [(0.03, -0.03, 0), (0.15, -0.04, 0), (0.2, 0.02, 0), (0.2, 0.12, 0)], 0.024, sides: 4);

    /// <summary>
    /// Runs back from the origin to the butt at x -0.5. The rubber pad is tilted by 4 degrees to
    /// follow the slanting rear edge of the outline.
    /// </summary>
    static MeshBuilder Stock(this MeshBuilder builder, Color color) => builder
        .Extrude(color.Shaded(0.25), 0,
            [(0.06, 0.22), (0.06, 0.02), (-0.1, -0.04), (-0.48, -0.17), (-0.5, 0.13), (-0.2, 0.14), (-0.12, 0.11)], 0.15, 0.03)
        .Box(Rubber, (-0.5, -0.02, 0), (0.07, 0.33, 0.17), 0.025, (0, 0, 4));

    /// <summary>
    /// Draws a barrel forwards from its rear end. The outer wall turns in at the muzzle to 0.65 of
    /// the radius, and a flat dark disc fills the rest and passes for the hole. Nothing closes the
    /// rear, so start it inside another part, as Revolver does at x 0.28 within its frame.
    /// </summary>
    static MeshBuilder Bore(this MeshBuilder builder, Color color, Xyz from, double length, double radius) => builder.At(from, b => b
        .Lathe(color, 0, [(radius, 0), (radius, length), (radius * 0.65, length)])
        .Lathe(Ink, 0, [(radius * 0.65, length), (0, length)]), AlongX);
}
