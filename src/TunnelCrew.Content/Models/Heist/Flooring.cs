using System.Runtime.CompilerServices;
using static TunnelCrew.Content.RoomSizes;

namespace TunnelCrew.Content;

/// <summary>
/// Floor patterns. They are drawn flat, in x and y as seen from above, in coats a hair apart of which the topmost is at foot level.
/// </summary>
public static class Flooring
{
    public static Xyz FaceUp => (90, 0, 0);

    public static Mesh Floor(Action<MeshBuilder> draw, [CallerMemberName] string name = "") =>
        MeshBuilder.Model(b => b.Painted(draw), name);

    public static MeshBuilder Painted(this MeshBuilder b, Action<MeshBuilder> draw) => b.At(0, draw, FaceUp);

    /// <summary>A place on one of the coats, from 0 at the bottom to 4 at the top.</summary>
    public static Xyz Coat(int coat, double x = 0, double y = 0) => (x, y, 0.048 - 0.012 * coat);

    /// <summary>A bridge's floor: the same pattern on its deck and its two landings.</summary>
    public static Mesh Deck(Action<MeshBuilder, double, double> pattern, Action<MeshBuilder> ornament) => Floor(b => b
        .At(0, deck => pattern(deck, DeckWidth, CanalWidth))
        .Each(2, (_, i) => b.At((0, (i - 0.5) * (HalfSide + CanalWidth / 2), 0), landing =>
            pattern(landing, Side, HalfSide - CanalWidth / 2)))
        .At(0, ornament));

    /// <summary>Tiles of about a size, each coloured by its column and row, with joints of grout between them if it is given.</summary>
    public static MeshBuilder Tiles(this MeshBuilder b, double size, Func<int, int, Color> colorAt, Color? grout = null,
        double width = Side, double depth = Side)
    {
        var (columns, rows) = ((int)Math.Round(width / size), (int)Math.Round(depth / size));
        var (across, along, joint) = (width / columns, depth / rows, grout is null ? 0 : 0.05);
        if (grout is { } color)
            b.Panel(color, Coat(0), width, depth);
        return b.Each(columns, (_, x) => b.Each(rows, (_, y) => b.Panel(colorAt(x, y),
            Coat(1, (x + 0.5) * across - width / 2, (y + 0.5) * along - depth / 2), across - joint, along - joint)));
    }

    public static MeshBuilder Checks(this MeshBuilder b, double size, Color even, Color odd, double width = Side,
        double depth = Side) =>
        b.Tiles(size, (x, y) => (x + y) % 2 == 0 ? even : odd, width: width, depth: depth);

    /// <summary>Slabs of one stone, no two neighbours quite alike.</summary>
    public static MeshBuilder Slabs(this MeshBuilder b, double size, Color stone, double width = Side, double depth = Side) =>
        b.Tiles(size, (x, y) => Weathered(stone, x, y), stone.InShade(0.25), width, depth);

    /// <summary>Boards that run across the room, their joints staggered.</summary>
    public static MeshBuilder Boards(this MeshBuilder b, Color wood, double width = Side, double depth = Side)
    {
        var rows = (int)Math.Round(depth / 0.6);
        b.Panel(wood.InShade(0.4), Coat(0), width, depth);
        return b.Each(rows, (_, y) =>
        {
            double[] joints = [0, 0.14 + y * 5 % 3 * 0.1, 0.58 + y * 7 % 4 * 0.08, 1];
            b.Each(3, (_, i) => b.Panel(Weathered(wood, i, y),
                Coat(1, (joints[i] + joints[i + 1] - 1) / 2 * width, (y + 0.5) * depth / rows - depth / 2),
                (joints[i + 1] - joints[i]) * width - 0.04, depth / rows - 0.04));
        });
    }

    /// <summary>A carpet strewn with a motif.</summary>
    public static MeshBuilder Carpet(this MeshBuilder b, Color pile, Color thread, (double X, double Y)[] motif,
        double width = Side, double depth = Side)
    {
        var (columns, rows) = ((int)Math.Round(width / 1.2), (int)Math.Round(depth / 1.2));
        b.Panel(pile, Coat(0), width, depth);
        return b.Each(columns, (_, x) => b.Each(rows, (_, y) => b.When((x + y) % 2 == 0, _ => b
            .Polygon(thread, Coat(1, ((x + 0.5) / columns - 0.5) * width, ((y + 0.5) / rows - 0.5) * depth), motif))));
    }

    public static MeshBuilder Rug(this MeshBuilder b, Color pile, Color border, double width, double depth, double x = 0,
        double y = 0) => b
        .Panel(border, Coat(2, x, y), width, depth)
        .Panel(pile, Coat(3, x, y), width - 0.36, depth - 0.36);

    public static MeshBuilder Medallion(this MeshBuilder b, Color field, Color rim, double radius) => b
        .Disc(rim, Coat(2), radius, 28)
        .Disc(field, Coat(3), radius - 0.2, 28);

    /// <summary>A disc in slices, whose colours take turns.</summary>
    public static MeshBuilder Pie(this MeshBuilder b, double radius, int slices, params Color[] colors) => b.Each(slices, (_, i) => b
        .Polygon(colors[i % colors.Length], 0, [(0, 0), .. Outlines.Arc(radius, 360.0 * i / slices, 360.0 * (i + 1) / slices, 1)]));

    static Color Weathered(Color color, int x, int y) => color.InShade((x * 7 + y * y * 3 + x * y) % 5 * 0.022);
}
