namespace TunnelCrew.Content;

/// <summary>The kit's lettering. A label fills its parent until it is sized, and wraps and shrinks to fit.</summary>
public static class UiTexts
{
    /// <summary>Anything smaller cannot be read in a small window.</summary>
    public const float SmallestFont = 26;

    extension(Component parent)
    {
        /// <summary>Bright text with an ink outline, which reads on anything.</summary>
        public UiLabel Label(string text, float size = 44, Color? color = null, Vector2? align = null) =>
            parent.Box(name: "Label").Inset().Entity.Add(Outlined(Fitted(text, size, align), color));

        /// <summary>Plain dark text for sentences on a pale panel.</summary>
        public UiLabel Note(string text, float size = 36, Color? color = null, Vector2? align = null)
        {
            var note = parent.Box(name: "Note").Inset().Entity.Add(Fitted(text, size, align));
            note.Color = color ?? Palette.TunnelWall;
            return note;
        }

        /// <summary>One outlined line that is as wide as its text, for use in a row.</summary>
        public UiLabel Word(string text, float size = 44, Color? color = null) =>
            parent.Box(0, size * 1.2f, "Word").Entity
                .Add(Outlined(new UiLabel { Text = text, FontSize = size, HugsText = true }, color));
    }

    static UiLabel Fitted(string text, float size, Vector2? align) => new()
    {
        Text = text,
        FontSize = size,
        MinFontSize = MathF.Min(size, SmallestFont),
        Wraps = true,
        Alignment = align ?? Anchor.Middle,
    };

    static UiLabel Outlined(UiLabel label, Color? color)
    {
        (label.Color, label.OutlineColor) = (color ?? Palette.UiText, Palette.UiOutline);
        // Big letters would look bloated with the outline that small ones need.
        label.Outline = float.Lerp(0.115f, 0.08f, Scalars.ShareBetween(36, 110, label.FontSize));
        label.Drop = 0.07f;
        return label;
    }
}
