using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>Small touches that many models share. Each sits on a surface that looks along -z.</summary>
public static class Details
{
    // One fissure that runs in from the edge, and the branches that it throws out, each from its own stage of damage.
    static readonly (int Stage, double Width, (double X, double Y)[] Path)[] Fissures =
    [
        (1, 1.0, [(0.34, 0.97), (0.12, 0.66), (0.24, 0.42), (-0.06, 0.12), (0.04, -0.16)]),
        (1, 0.6, [(0.24, 0.42), (0.5, 0.32), (0.6, 0.12)]),
        (2, 0.7, [(-0.03, 0.06), (0.06, -0.2), (-0.2, -0.48), (-0.14, -0.7), (-0.36, -0.97)]),
        (2, 0.7, [(-0.04, 0.14), (-0.38, 0.24), (-0.58, 0.1), (-0.96, 0.3)]),
        (3, 0.8, [(0.04, -0.18), (0.4, -0.3), (0.52, -0.56), (0.95, -0.7)]),
        (3, 0.6, [(-0.38, 0.24), (-0.46, 0.56), (-0.76, 0.92)]),
        (3, 0.5, [(-0.2, -0.48), (-0.56, -0.38), (-0.94, -0.58)]),
        (3, 0.5, [(0.5, 0.32), (0.72, 0.46), (0.97, 0.4)]),
    ];

    /// <summary>
    /// Cracks that spread with each stage of damage, until at the third they span <paramref name="reach"/> each way.
    /// </summary>
    public static MeshBuilder Cracks(this MeshBuilder builder, int damage, Xyz at, Xyz reach, Color? color = null, double roll = 0) =>
        builder.At(at, b =>
        {
            foreach (var (_, width, path) in Fissures.Where(fissure => fissure.Stage <= damage))
                b.Line(color ?? Ink, 0, path, width * (0.11 + 0.025 * damage), 0.035);
        }, (0, 0, roll), reach);

    /// <summary>A rivet, nail head or chip of ore: a low pyramid with no underside.</summary>
    public static MeshBuilder Stud(this MeshBuilder builder, Paint paint, Xyz at, Xyz radius, int sides = 4, double roll = 0) =>
        builder.At(at, b => b.Lathe(paint, 0, [(1, 0), (0, 0.6)], sides, (-90, 0, 0)), (0, 0, roll), radius);

    public static MeshBuilder Sparkle(this MeshBuilder builder, Xyz at, double radius) =>
        builder.Polygon(White.Glowing(), at, Outlines.Star(radius, radius * 0.28, points: 4));

    /// <summary>A framed board that is as wide as its words need.</summary>
    public static MeshBuilder Sign(this MeshBuilder builder, string text, Xyz at, double height, Color board, Color letters,
        double roll = 0)
    {
        var width = height * (0.85 * text.Length + 0.8);
        return builder.At(at, b => b
            .Box(DarkWood, 0, (width + 0.14, height * 1.5 + 0.14, 0.12), 0.04)
            .Panel(board.Shaded(0.2), (0, 0, -0.07), width, height * 1.5)
            .Text(board.InShade(0.6), text, (height * 0.06, -height * 0.07, -0.08), height)
            .Text(letters.Glowing(), text, (0, 0, -0.09), height), (0, 0, roll));
    }
}
