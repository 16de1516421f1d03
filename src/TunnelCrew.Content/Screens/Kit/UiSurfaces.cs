namespace TunnelCrew.Content;

/// <summary>The kit's panels, plates and pictures: thick, rounded and drawn round with ink, like pieces of a board game.</summary>
public static class UiSurfaces
{
    /// <summary>The width of the ink line round everything that stands out.</summary>
    public const float Line = 6;

    /// <summary>A corner radius that makes a pill or a disc.</summary>
    public const float Round = 10000;

    /// <summary>Colours darken towards a warm red rather than towards grey, which would make them look dirty.</summary>
    public static Color Deepened(this Color color) => color * new Color(0.72f, 0.6f, 0.62f);

    static Color SoftShade => new(0.95f, 0.91f, 0.8f);

    extension(Component parent)
    {
        /// <summary>A flat shape that fills its parent until it is sized.</summary>
        public UiImage Shape(Color color, float radius = 0, float line = 0) =>
            parent.Box(name: "Shape").Inset().Entity
                .Add(new UiImage { Color = color, CornerRadius = radius, BorderWidth = line, BorderColor = Palette.UiOutline });

        public UiImage Disc(Color color, float size, float line = Line) => parent.Shape(color, Round, line).Sized(size, size);

        /// <summary>A sprite, as large as fits a square.</summary>
        public UiImage Icon(Sprite? sprite, float size, Color? tint = null) =>
            parent.Box(size, size, "Icon").Entity.Add(new UiImage { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>Dims the level behind a popup and keeps the pointer and the keys from it.</summary>
        public UiImage Backdrop(float darkness = 0.62f)
        {
            var backdrop = parent.Shape(Palette.UiOutline.WithAlpha(darkness)).Named("Backdrop");
            backdrop.BlocksPointer = true;
            return backdrop;
        }

        /// <summary>A blurred patch of light to put behind a prize.</summary>
        public UiImage Glow(Color color, float size)
        {
            var glow = parent.Disc(color, size * 0.6f, line: 0).Named("Glow");
            glow.Softness = size * 0.4f;
            return glow;
        }

        /// <summary>
        /// A cream board in a wooden frame; keep its content 44 from the edges. A drag that starts on it moves nobody.
        /// </summary>
        public UiRect Panel(float width, float height, Color? frame = null, bool blocksPointer = true)
        {
            var wood = frame ?? Palette.Wood;
            var panel = parent.Box(width, height, "Panel");
            panel.Shape(Palette.UiOutline.WithAlpha(0.3f), 58).Inset(-2, -16, -2, 16).Band = 40;
            var edge = panel.Shape(wood.Deepened(), 56, Line + 1);
            (edge.Band, edge.BlocksPointer) = (40, blocksPointer);
            var rail = panel.Shape(wood.Lighter(0.12f), 49).Inset(7, 19, 7, 7);
            (rail.Band, rail.Shade) = (30, SoftShade);
            var board = panel.Shape(Palette.UiPanel, 36, line: 4).Inset(20, 32, 20, 20);
            (board.BorderColor, board.Shade) = (wood.Deepened(), new Color(1, 0.96f, 0.9f));
            return panel;
        }

        /// <summary>A hollow in a panel, for a picture or a list.</summary>
        public UiImage Well(float width, float height, Color? color = null)
        {
            var floor = color ?? Palette.UiWell;
            var well = parent.Shape(Color.Lerp(floor, floor.Deepened(), 0.4f), 28).Sized(width, height).Named("Well");
            well.Band = 20;
            well.Shape(floor, 28).Inset(0, 0, 0, 7);
            return well;
        }

        /// <summary>A raised, pale row or tile on a panel or in a list.</summary>
        public UiImage Card(float width, float height, Color? color = null)
        {
            var face = color ?? Palette.White;
            var card = parent.Shape(Color.Lerp(face * Palette.UiWell, face.Deepened(), 0.35f), 28).Sized(width, height).Named("Card");
            card.Band = 22;
            card.Shape(face, 25).Inset(3, 10, 3, 3);
            return card;
        }

        /// <summary>A glossy tile of one colour, which rules may change through the image that is returned.</summary>
        public UiImage Plate(Color color, float width, float height, float radius = 30)
        {
            var plate = parent.Shape(color, radius, Line).Sized(width, height).Named("Plate");
            plate.Shade = new Color(0.82f, 0.74f, 0.74f);
            var thickness = MathF.Min(height * 0.1f, 12);
            var top = plate.Shape(Color.White.WithAlpha(0.26f), radius - Line).Inset(Line, Line + thickness, Line, Line);
            top.Shade = Color.White.WithAlpha(0.45f);
            return plate;
        }

        /// <summary>A dark, see-through plate on which the HUD's text reads over any scenery.</summary>
        public UiImage Smoke(float width, float height, float radius = 30) =>
            parent.Shape(Palette.UiDark.WithAlpha(0.86f), radius, Line - 1).Sized(width, height).Named("Smoke");

        /// <summary>A ribbon across the top edge of a panel; its label is the <c>Caption</c>.</summary>
        public UiRect Title(string text, float width = 560, Color? color = null, float height = 124)
        {
            var cloth = color ?? Palette.Orange;
            var title = parent.Box(width, height, "Title").Pin(Anchor.Top, y: -height * 0.42f);
            foreach (var (side, tilt) in new[] { (Anchor.Left, 7), (Anchor.Right, -7) })
            {
                var tail = title.Shape(cloth.Deepened(), 18, Line).Sized(height, height * 0.72f);
                tail.Pin(side, -height * 0.36f, -height * 0.14f).Tilted(tilt);
            }
            title.Slab(cloth, 30).Label(text, height * 0.52f).Inset(24, 8, 24, 4);
            return title;
        }

        /// <summary>A speech bubble that is held by the tip of its tail; its label is the <c>Caption</c>.</summary>
        public UiRect Bubble(string text, float width = 440, float height = 150, float fontSize = 36)
        {
            const float Tail = 34;
            var bubble = parent.Box(width, height + Tail, "Bubble").HeldBy(Anchor.Bottom);
            var body = bubble.Shape(Palette.White, 40, Line).Inset(0, Tail, 0, 0);
            bubble.Icon(Glyphs.SpeechTail, 64).Pin(Anchor.Bottom, y: Tail + Line + 4 - 64 + 14);
            body.Note(text, fontSize).Inset(26, 14, 26, 14);
            return bubble;
        }

        /// <summary>A dark pill with a picture over its left end (the <c>Emblem</c>) and a number (the <c>Caption</c>).</summary>
        public UiImage Pill(Sprite? icon, string amount, float width = 220, float height = 68, Color? color = null)
        {
            var pill = parent.Shape(color ?? Palette.UiDark, Round, Line - 1).Sized(width, height).Named("Pill");
            pill.Shape(Color.White.WithAlpha(0.12f), Round).Inset(14, height * 0.5f, 14, 9);
            pill.Icon(icon, height * 1.3f).Pin(Anchor.Left, -height * 0.22f);
            pill.Label(amount, height * 0.6f).Inset(height * 1.05f, 0, height * 0.3f, 0);
            return pill;
        }

        /// <summary>A picture (the <c>Emblem</c>) and a number (the <c>Caption</c>) side by side, as wide as they need.</summary>
        public UiStack Amount(Sprite? icon, string amount, float height = 64)
        {
            var row = parent.Row(0, height, spacing: height * 0.14f).Named("Amount");
            row.Icon(icon, height);
            row.Word(amount, height * 0.68f);
            return row;
        }

        /// <summary>Fills its parent with a thick, glossy block, and returns the block's top.</summary>
        internal UiImage Slab(Color color, float radius, float thickness = 12)
        {
            var block = parent.Shape(color.Deepened(), radius, Line);
            var top = block.Shape(color.Lighter(0.04f), radius - Line).Inset(Line, Line + thickness, Line, Line);
            top.Shade = SoftShade;
            var gloss = top.Shape(Color.White.WithAlpha(0.36f), radius - Line - 6).Inset(8, 0, 8, 6);
            gloss.Rect.LowerAnchor = new Vector2(0, 0.52f);
            gloss.Shade = Color.White.WithAlpha(0.25f);
            return top;
        }

        /// <summary>The first label in a piece of the kit.</summary>
        public UiLabel Caption => parent.Entity.GetInChildren<UiLabel>(includeInactive: true);

        /// <summary>The first picture in a piece of the kit.</summary>
        public UiImage Emblem => parent.Entity.SelfAndDescendants().First(entity => entity.Name == "Icon").Get<UiImage>();
    }
}
