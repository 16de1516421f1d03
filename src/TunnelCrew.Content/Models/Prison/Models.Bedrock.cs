using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

// The rock that no tool will ever dent, and what has been lost in it.
public static partial class Models
{
    const int StrataPerFloor = 3;

    /// <summary>Flat, to lie on the cut face.</summary>
    static readonly Mesh[] Relics =
    [
        Model(b => b
            .Line(Bone, 0, [(-2.2, -0.3), (-1.3, 0.15), (0, 0.4), (0.9, 0.3), (1.3, 0.55)], 0.05, 0.16)
            .Each(5, (_, i) => b.Line(
                Bone, (0.3 * i - 0.6, 0.32, 0), [(0, 0), (0.12, -0.35), (0.02, -0.75 + 0.1 * Math.Abs(i - 2))], 0.09, 0.05))
            .Polygon(Bone, (1.3, 0.5, -0.005), [(0, -0.2), (0.9, -0.25), (0.5, -0.02), (1, 0.05), (0.9, 0.3), (0.2, 0.45), (-0.1, 0.2)])
            .Disc(Ink, (1.62, 0.72, -0.01), 0.08, 6), "Dinosaur"),
        Model(b => b
            .Panel(DarkWood.FadingTo(Wood), (0, -0.2, 0), 1.3, 0.6)
            .Polygon(Wood.FadingTo(PaleWood), (0, 0.12, 0), [(-0.65, 0), (0.65, 0), (0.6, 0.25), (0.45, 0.4), (-0.45, 0.4), (-0.6, 0.25)])
            .Mirrored(side => side.Panel(DarkIron, (0.38, 0, -0.01), 0.12, 1.02))
            .Panel(Brass, (0, 0.08, -0.01), 0.2, 0.26)
            .Each(3, (_, i) => b.Disc(Brass, (0.85 + 0.22 * i, 0.16 * (i % 2) - 0.4, -0.002 * i), 0.1, 7)), "Sea chest"),
        Model(b => b
            .Disc(Khaki, 0, 0.62, 14)
            .Line(DarkWood, (0, 0, -0.01),
                [.. Enumerable.Range(2, 22).Select(i => (0.025 * i * Math.Cos(0.6 * i), 0.025 * i * Math.Sin(0.6 * i)))], 0.04, 0.08),
            "Ammonite"),
        Model(b => b
            .Polygon(Teal.FadingTo(Glass), (0, 0.12, 0), Outlines.Arc(0.5, 0, 180, 8))
            .Disc(Lime, (0, 0.3, -0.005), 0.19, 8)
            .Mirrored(side => side.Disc(Ink, (0.08, 0.32, -0.01), 0.05, 5))
            .At((0, 0, -0.015), hull => hull.Disc(DarkIron.FadingTo(Steel), 0, 1, 14), scale: (1.25, 0.26, 1))
            .Repeat(4, (0.46, 0, 0), lamp => lamp.Disc(Yellow.Glowing(), (-0.69, 0, -0.02), 0.07, 6)), "Saucer"),
        Model(b => b
            .Line(TunnelWall.InShade(), 0, [(-1.7, 0.5), (-1, 0.45), (-0.6, 0), (0.3, -0.1)], 0.2, 0.45)
            .At((0.7, -0.05, -0.005), den => den.Disc(TunnelWall.InShade(), 0, 1, 12), scale: (0.85, 0.55, 1))
            .At((0.65, -0.25, -0.01), mole => mole.Disc(Slate.FadingTo(Grey), 0, 1, 10), scale: (0.45, 0.29, 1))
            .Disc(Pink, (1.12, -0.26, -0.015), 0.08, 6)
            .Panel(Ink, (0.9, -0.19, -0.015), 0.12, 0.03)
            .Text(Cream, "ZZ", (0.85, 0.22, -0.015), 0.17), "Mole"),
    ];

    /// <summary>A block beside or under the floors, one floor high, whose strata run on into its neighbours.</summary>
    public static Mesh Bedrock(int floor, float middle, float width, int seed) => Model(b =>
    {
        var (dice, rock) = (new Random(seed), RockAt(floor));
        // Set back a little, behind the edges of the floors and through the tunnels' back walls.
        b.Each(StrataPerFloor, (_, layer) => b.Polygon(
                StratumPaint(floor, layer), (0, 0, Cut + 0.02), [.. Seam(layer), .. Seam(layer + 1).Reverse()]))
            .Block(RockAt(floor + 1).FadingTo(rock), (0, 0, (Cut + Back) / 2 + 0.05), (width, Floor, Back - Cut + 0.04))
            .Pebbles(dice, (int)width, rock.InShade(0.08), width, Cut + 0.01)
            .Each((int)(width / 3), (_, i) => b.Rock(
                rock.FadingTo(rock.Lighter(0.25f)), Somewhere(dice, width - 0.6, Cut), (0.3 + 0.1 * (i % 3), 0.26, 0.15), seed + i))
            .When(width > 4.6 && seed % 2 == 0, face => face.Add(
                Relics[seed / 2 % Relics.Length], (0, 1.4, Cut - 0.17), (0, 0, seed % 3 * 10 - 10)));

        // The seams at the floor and the ceiling are level, so that blocks stack.
        IEnumerable<(double X, double Y)> Seam(int number) => Enumerable.Range(0, 7).Select(step =>
        {
            var x = width * (step / 6.0 - 0.5);
            var sway = number % StrataPerFloor == 0 ? 0 : 0.3 * Math.Sin((middle + x) * (0.45 + 0.2 * number) + 2 * floor + number);
            return (x, Floor * number / StrataPerFloor + sway);
        });
    }, $"Bedrock {floor}");

    static Color RockAt(int floor) => Color.Lerp(Earth, Ink, 0.18f + 0.04f * Math.Min(floor, 13));

    // The middle band hints at the ground of its depth; the outer two meet their like on the next floor.
    static Paint StratumPaint(int floor, int layer) => layer switch
    {
        0 => RockAt(floor + 1).FadingTo(RockAt(floor + 1).InShade(0.16)),
        1 => Color.Lerp(RockAt(floor), Palette.Grounds[Math.Min(floor, Palette.Grounds.Count) - 1], 0.22f).Shaded(0.1),
        _ => RockAt(floor).Lighter(0.03f).FadingTo(RockAt(floor)),
    };
}
