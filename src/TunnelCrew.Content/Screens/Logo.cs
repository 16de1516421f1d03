using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The game's badge and name, and the earth that they are shown against.</summary>
public static class Logo
{
    public const float BadgeSize = 560;
    public const float BadgeHeight = 400;
    public const float NameSize = 900;
    public const float NameHeight = -150;

    /// <summary>Crossed tools over a bag of loot.</summary>
    static readonly Mesh Emblem = MeshBuilder.Model(b => b
        .Cylinder(Orange, (0, 0, 0.5), 1, 0.1, sides: 32, turn: (90, 0, 0))
        .Torus(Gold, (0, 0, 0.4), 1, 0.1, sides: 32, turn: (90, 0, 0))
        .Disc(Yellow, (0, 0, 0.38), 0.72, sides: 32)
        .At((0.3, -0.3, 0.2), tool => tool.Add(Models.Shovel, turn: (0, 90, 0)), (0, 0, 42), 1.05)
        .At((-0.42, -0.42, 0.1), tool => tool.Add(Models.Pickaxe, turn: (0, 90, 0)), (0, 0, -42), 1.2)
        .Add(Models.MoneyBag, (0, -0.82, -0.4), scale: 0.8));

    public static readonly Sprite Badge = IconPainter.Icon(Emblem, size: 420);

    public static readonly Sprite WindowIcon = IconPainter.Icon(Emblem, size: 128);

    public static readonly Sprite Name = IconPainter.Icon(b => b
        .Text(Cream, "TUNNEL", (0, 0.72, 0), 1, depth: 0.4)
        .Text(Gold, "CREW", (0, -0.78, 0), 1.5, depth: 0.4), (8, 0, 3), size: 640);

    /// <summary>Shadows of what lies in the earth, round the edge of the screen.</summary>
    static readonly (Sprite Picture, float X, float Y)[] Finds =
    [
        (Icons.Spoon, -390, 810), (Icons.Rock, -60, 850), (Icons.Pickaxe, 360, 800), (Icons.MoneyBag, -440, 500),
        (Icons.Revolver, 440, 470), (Icons.Shovel, -420, 210), (Icons.Token, 430, 210), (Icons.Crowbar, -440, -720),
        (Icons.GoldBars, 400, -760), (Icons.Anvil, -130, -830), (Icons.Rock, 150, -850),
    ];

    const int SurroundSize = 640;

    static readonly (Sprite Picture, float X, float Y)[] SurroundFinds =
    [
        (Icons.Spoon, 80, 90), (Icons.Pickaxe, 330, 60), (Icons.Token, 560, 130), (Icons.Rock, 200, 280),
        (Icons.MoneyBag, 450, 330), (Icons.Revolver, 70, 470), (Icons.Shovel, 300, 520), (Icons.GoldBars, 560, 530),
    ];

    static readonly Vector2[] Neighbours =
        [.. from dx in (int[])[-1, 0, 1] from dy in (int[])[-1, 0, 1] select new Vector2(dx, dy)];

    /// <summary>
    /// A tile of the same earth and finds, for a window wider or taller than the screen to wrap round it. Each find is
    /// stamped again a tile away on every side, so that one that crosses an edge carries on in the next tile.
    /// </summary>
    public static readonly Sprite Surround = new("Surround", new Vector2(SurroundSize), () =>
    {
        const int Samples = 2;
        var (soil, shadow) = (Earth.Darker(0.35f), Ink.WithAlpha(0.2f));
        var cover = new float[SurroundSize * SurroundSize];
        foreach (var (i, (find, x, y)) in SurroundFinds.Index())
        {
            var (size, turn) = (120 + i % 3 * 22f, float.DegreesToRadians(i * 47 % 70 - 35));
            foreach (var offset in Neighbours)
            {
                // Only the pixels under a find are looked at; the finds are far enough apart never to overlap.
                var middle = new Vector2(x, y) + offset * SurroundSize;
                var (from, to) = (Vector2.Max(middle - new Vector2(size * 0.71f), Vector2.Zero),
                    Vector2.Min(middle + new Vector2(size * 0.71f), new Vector2(SurroundSize)));
                for (var row = (int)from.Y; row < to.Y; row++)
                {
                    for (var column = (int)from.X; column < to.X; column++)
                    {
                        for (var sample = 0; sample < Samples * Samples; sample++)
                        {
                            var within = new Vector2(sample % Samples + 0.5f, sample / Samples + 0.5f) / Samples;
                            var point = new Vector2(column, row) + within;
                            cover[row * SurroundSize + column] +=
                                CoverOf(find.Picture, (point - middle) / size, turn) / (Samples * Samples);
                        }
                    }
                }
            }
        }
        return Picture.Paint(SurroundSize, SurroundSize, (column, row) =>
            Color.Lerp(soil, shadow.WithAlpha(1), shadow.A * MathF.Min(cover[row * SurroundSize + column], 1)));
    });

    /// <summary>How opaque a picture is at a point given in its own widths from its middle, after turning it.</summary>
    static float CoverOf(Picture picture, Vector2 point, float turn)
    {
        if (MathF.Abs(point.X) > 0.71f || MathF.Abs(point.Y) > 0.71f)
            return 0;
        var (sin, cos) = MathF.SinCos(-turn);
        var turned = new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos) + new Vector2(0.5f);
        var (column, row) = ((int)(turned.X * picture.Width), (int)(turned.Y * picture.Height));
        return (uint)column < picture.Width && (uint)row < picture.Height ? picture[column, row].A : 0;
    }

    /// <summary>The wedge of the badge that lies towards one side.</summary>
    public static Sprite QuarterOfBadge(Vector2 side) => new($"Badge {side}", Badge.Size, () =>
    {
        var whole = Badge.Picture;
        return Picture.Paint(whole.Width, whole.Height, (x, y) =>
        {
            var point = new Vector2(x - whole.Width / 2f, y - whole.Height / 2f);
            var isInside = Vector2.Dot(point, side) >= MathF.Abs(Vector2.Cross(point, side));
            return isInside ? whole[x, y] : whole[x, y].WithAlpha(0);
        });
    });

    extension(Component parent)
    {
        /// <summary>Covers the screen with earth that darkens with depth, and shuts out the pointer and the keys.</summary>
        public UiImage Underground()
        {
            var earth = parent.Shape(Earth).Named("Earth");
            (earth.Shade, earth.BlocksPointer) = (new Color(0.34f, 0.3f, 0.62f), true);
            foreach (var (i, (find, x, y)) in Finds.Index())
                earth.Icon(find, 130 + i % 3 * 25, Ink.WithAlpha(0.22f)).At(x, y).Tilted(i * 47 % 70 - 35);
            return earth;
        }

        /// <summary>The badge and the name, where the splash leaves them.</summary>
        public void GameTitle()
        {
            parent.Icon(Badge, BadgeSize).At(0, BadgeHeight);
            parent.Icon(Name, NameSize).At(0, NameHeight);
        }
    }
}
