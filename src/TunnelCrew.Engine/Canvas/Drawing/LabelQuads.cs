namespace TunnelCrew.Engine;

/// <summary>Turns a label into quads, in coats, so that no letter's outline cuts into its neighbour.</summary>
static class LabelQuads
{
    /// <summary>Room for a letter's smoothed edge, in ems.</summary>
    const float Fringe = 0.06f;

    public static void Add(UiLabel label, in UiBrush brush)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0)
            return;
        var (room, size) = (label.Rect.Area, label.Layout.Size);
        var corner = room.Min + (room.Size - size) * label.Alignment;
        var block = new Area(corner, corner + size);
        if (!brush.Reaches(block.Grown(label.FontSize * GlyphAtlas.Reach)))
            return;

        // The outline is under the whole letter, so it must thin out faster or a fading label would turn dark.
        var outline = brush.Dulled(label.OutlineColor).WithAlpha(label.OutlineColor.A * label.Color.A * brush.Alpha);
        if (label.Drop > 0)
            AddCoat(label, brush, block, outline, label.Outline, label.Drop);
        if (label.Outline > 0)
            AddCoat(label, brush, block, outline, label.Outline, 0);
        AddCoat(label, brush, block, label.Color, 0, 0);
    }

    static void AddCoat(UiLabel label, in UiBrush brush, Area block, Color color, float swelling, float drop)
    {
        var layout = label.Layout;
        var em = layout.FontSize;
        var shared = new UiVertex { Color = brush.Ink(color), Style = new Vector2(swelling, 1) };
        var unused = MathF.Max(GlyphAtlas.Reach - swelling - Fringe, 0);

        // Capitals, which most captions are, sit in the middle of their line.
        var baseline = block.Max.Y - ((TextLayout.LineHeight + Typeface.Bold.CapHeight) / 2 + drop) * em;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(block.Min.X + (block.Width - line.Width * em) * label.Alignment.X, baseline);
            foreach (var character in label.Text.AsSpan(line.Start, line.Length))
            {
                if (brush.List.Atlas[character] is { Box.IsEmpty: false } glyph)
                {
                    var box = glyph.Box.Grown(-unused);
                    var patch = glyph.Patch.Grown(-unused * glyph.Patch.Width / glyph.Box.Width);
                    brush.Quad(new Area(pen + box.Min * em, pen + box.Max * em), box, patch, shared, new UiPaint(UiSource.Glyph));
                }
                pen.X += Typeface.Bold.Advance(character) * em;
            }
            baseline -= TextLayout.LineHeight * em;
        }
    }
}
