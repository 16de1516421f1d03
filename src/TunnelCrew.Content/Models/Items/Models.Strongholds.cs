/*
 * Builds a safe and an entrance door, each as a list of meshes in which one number, damage from 0
 * to 3, drives all that changes. Swing angles grow with its square, so the safe door opens by 0,
 * 6.5, 26 and 58.5 degrees. That door is moved to its hinge, turned, and moved back by the same
 * 0.56, which makes it pivot on its edge; change both offsets together. The gold and cash appear
 * from damage 2, when the entrance loses its lock bar. The entrance's right leaf is the left one
 * flipped in x and given damage - 1, so it lags a stage behind.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// What has to be shot open in a heist. Each comes as its four looks, from whole to hanging off its hinges.
public static partial class Models
{
    /// <summary>1.4 wide, 1.6 high and 1.2 deep.</summary>
    public static readonly IReadOnlyList<Mesh> Safe = Looks((b, damage) => b
        .Mirrored(side => side.MirroredInDepth(corner => corner.Cone(Brass, (0.52, 0, 0.42), 0.1, 0.16, 0.15, 6)))
        .Block(DarkTeal.InShade().FadingTo(Teal.InShade(0.2)), (0, 0.13, 0), (1.4, 1.45, 1.2), 0.12)
        .At((0, 1.585, 0), top => top
            .Line(Gold, 0, [(-0.5, -0.4), (0.5, -0.4), (0.5, 0.4), (-0.5, 0.4), (-0.5, -0.4)], 0.05)
            .Text(Gold, "$", 0, 0.55)
            .Cracks(damage, (0, 0, -0.01), (0.56, 0.47, 1)), FaceUp)
        .Panel(Ink, (0, 0.85, -0.605), 1.04, 1.12)
        .When(damage >= 2, inside => inside
            .Repeat(3, (0, 0.2, 0), bars => bars.Box(Gold.Glowing(), (0.26, 0.42, -0.6), (0.42, 0.16, 0.08)))
            .Add(Cash, (0.25, 1.15, -0.6), scale: 0.8))
        .At((-0.56, 0.85, -0.66), hinge => hinge.At((0.56, 0, 0), door => door
            .Box(Iron.FadingTo(Steel), 0, (1.1, 1.18, 0.14), 0.05)
            .Mirrored(side => side.Repeat(2, (0, 0.92, 0), rivet => rivet.Stud(Gold, (0.42, -0.46, -0.07), 0.06)))
            .Cracks(damage, (0, 0, -0.075), 0.5, roll: 90)
            .Cylinder(DarkIron, (0, 0, -0.08), 0.34, 0.04, 12, turn: ToViewer)
            .At((0, 0, -0.19), wheel => wheel.HandWheel(Gold, 0.26), (-90 + 8 * damage, 0, 0))
            .Repeat(2, (0, 0.64, 0), pin => pin.Cylinder(Brass, (-0.56, -0.32, -0.03), 0.07, 0.24, 6))),
                (0, 6.5 * damage * damage, -1.2 * damage * damage))
        .Each(damage, (_, i) => b.Add(Coin, (0.55 - 0.33 * i, 0.04, -0.85 - 0.18 * (i % 2)), FaceUp, 0.6)));

    /// <summary>A pair of doors in a stone frame, 4 wide, 3.2 high and 0.6 deep.</summary>
    public static readonly IReadOnlyList<Mesh> EntranceDoor = Looks((b, damage) => b
        .Mirrored(side => side
            .Block(Concrete.FadingTo(Bone), (1.78, 0, 0), (0.42, 2.8, 0.52), 0.05)
            .Block(DarkConcrete, (1.76, 0, 0), (0.5, 0.4, 0.64), 0.05)
            .Box(Charcoal, (1.78, 1.9, -0.3), (0.2, 0.36, 0.1))
            .Sphere((damage == 0 ? Lamplight : SirenRed).Glowing(), (1.78, 1.92, -0.4), (0.13, 0.17, 0.13), 6))
        .Box(Bone, (0, 2.95, 0), (4.06, 0.5, 0.66), 0.08)
        .Sign("KEEP OUT", (0, 2.95, -0.4), 0.28, Red, White, roll: -1.3 * damage * damage)
        .At((-1.57, 0, 0), hinge => hinge.DoorLeaf(damage), (0, -2.2 * damage * damage, damage == 3 ? -3 : 0))
        .At((1.57, 0, 0), hinge => hinge.DoorLeaf(damage - 1), (0, 1.2 * damage * damage, 0), (-1, 1, 1))
        .When(damage < 2, locked => locked.At((0, 1.3, -0.2), bar => bar
            .Box(DarkIron.FadingTo(Iron), 0, (1.9, 0.22, 0.12), 0.04)
            .Torus(Chrome, (0, -0.08, -0.1), 0.15, 0.045, 8, FaceUp)
            .Box(DarkGold.FadingTo(Gold), (0, -0.3, -0.1), (0.48, 0.42, 0.18), 0.06)
            .Disc(Ink, (0, -0.26, -0.195), 0.06, 6)
            .Panel(Ink, (0, -0.35, -0.195), 0.05, 0.14), (0, 0, 12 * damage)))
        .At((-0.6, 0, 0), floor => floor.Debris(damage, Wood, 0.7))
        .At((0.7, 0, 0), floor => floor.Debris(damage - 1, Rust, 0.5)));

    /// <summary>A spoked wheel, lying flat.</summary>
    static MeshBuilder HandWheel(this MeshBuilder builder, Color color, double radius) => builder
        .Torus(color, 0, radius, radius * 0.16)
        .Around(3, spoke => spoke.Rod(color, (-radius * 1.3, 0, 0), (radius * 1.3, 0, 0), radius * 0.13, sides: 4))
        .Cylinder(Red, (0, -radius * 0.15, 0), radius * 0.33, radius * 0.8);

    /// <summary>
    /// Builds a leaf from its hinge at x = 0 outwards. The four planks end at 0.2 + 3 * 0.39 + 0.19
    /// = 1.56, just short of the 1.57 from hinge to middle, so two closed leaves meet without
    /// overlapping. Planks from index 5 - damage on are snapped: none at damage 1, plank 3 to a
    /// height of 1.1 at damage 2, and plank 2 to 0.8 as well at damage 3. A damage of -1, which the
    /// right leaf gets while the door is whole, snaps none. Only the upper strap sags, by 9 degrees
    /// at damage 3, because the lower one's angle is multiplied by i = 0.
    /// </summary>
    static MeshBuilder DoorLeaf(this MeshBuilder builder, int damage) => builder
        .Each(4, (b, i) => b.Block((i % 2 == 0 ? Rust : Wood)
            .Shaded(), (0.2 + i * 0.39, 0, 0), (0.38, i >= 5 - damage ? 0.2 + 0.3 * i : 2.7, 0.18), 0.03))
        .Each(2, (b, i) => b.At((0, 0.5 + i * 1.7, -0.11), strap => strap
            .Extrude(DarkIron, 0, [(0, -0.12), (1.1, -0.09), (1.35, 0), (1.1, 0.09), (0, 0.12)], 0.06)
            .Repeat(3, (0.4, 0, 0), rivet => rivet.Stud(Brass, (0.2, 0, -0.03), 0.06)), (0, 0, -i * damage * damage)))
        .Cracks(damage, (0.45, 1.35, -0.1), (0.38, 0.65, 1));
}
