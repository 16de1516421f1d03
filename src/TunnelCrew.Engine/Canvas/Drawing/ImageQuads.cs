/*
 * Turns one image into quads in the brush's draw list. Add drops what cannot show, then takes one
 * of three paths: a shape, a sprite cut in nine, or a sprite in one piece. The paths meet in
 * AddPiece, which is given the whole area along with the piece, so that filling, shading and
 * rounding run across the pieces as if they were one.
 */
namespace TunnelCrew.Engine;

/// <summary>Turns an image into quads: one as a rule, more for a hollow shape or a sliced sprite.</summary>
static class ImageQuads
{
    /// <summary>Room for a shape's smoothed edge: one real pixel of the smallest window, in logical ones.</summary>
    const float Fringe = 3;

    public static void Add(UiImage image, in UiBrush brush)
    {
        var area = image.Rect.Area;
        // A see-through middle does not make the image clear while it still has a border to draw.
        var isClear = image.Color.A <= 0 && image.BorderWidth <= 0;
        if (isClear || image.FillAmount <= 0 || area.IsEmpty || !brush.Reaches(area.Grown(image.Softness)))
            return;

        if (image.Sprite is not { } sprite)
        {
            AddShape(image, brush, area);
        }
        else if (image.Fit == UiFit.Sliced)
        {
            AddSlices(image, brush, area, sprite);
        }
        else
        {
            // The smaller ratio wins, which keeps the sprite's proportions: 100 by 50 in a room of
            // 200 by 200 has ratios 2 and 4, and is drawn 200 by 100.
            if (image.Fit == UiFit.Contain)
                area = Area.Around(area.Center, sprite.Size * Smaller(area.Size / sprite.Size));
            AddPiece(image, brush, area, area, new Area(Vector2.Zero, Vector2.One));
        }
    }

    static void AddShape(UiImage image, in UiBrush brush, Area area)
    {
        var outer = area.Grown(image.Softness / 2 + Fringe / brush.Placement.Scale);
        // A band so wide that it leaves no hollow falls through to the single quad.
        if (image.Band is { } band && area.Grown(-band) is { IsEmpty: false } hollow)
        {
            // All eight pieces round the middle, so that they share their corners and no seam can open between them.
            ReadOnlySpan<Vector2> cuts = [outer.Min, hollow.Min, hollow.Max, outer.Max];
            // The column is i % 3 and the row i / 3, so the absent 4 is the middle.
            foreach (var i in (ReadOnlySpan<int>)[0, 1, 2, 3, 5, 6, 7, 8])
                AddPiece(image, brush, area, Slice(cuts, i % 3, i / 3), default);
        }
        else
        {
            AddPiece(image, brush, area, outer, default);
        }
    }

    static void AddSlices(UiImage image, in UiBrush brush, Area area, Sprite sprite)
    {
        var (near, far) = (sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));
        // One factor serves both axes and never enlarges: borders of 30 and 30 across a width of
        // 40 shrink by two thirds to 20 each, and the middle column comes out empty.
        var squeeze = MathF.Min(Smaller(area.Size / (near + far)), 1);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> texels = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
            AddPiece(image, brush, area, Slice(cuts, i % 3, i / 3), Slice(texels, i % 3, i / 3));
    }

    static Area Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    static void AddPiece(UiImage image, in UiBrush brush, Area whole, Area piece, Area texels)
    {
        var shown = piece;
        if (image.FillAmount < 1 && image.Fill == UiFill.Rightwards)
        {
            // The front is measured across the whole image: a quarter of 200 puts it at 50, so a
            // piece that starts at 60 ends up empty and is skipped.
            var front = float.Lerp(whole.Min.X, whole.Max.X, image.FillAmount);
            shown = piece with { Max = piece.Max with { X = MathF.Min(piece.Max.X, front) } };
        }
        if (shown.IsEmpty)
            return;

        var isShape = image.Sprite is null;
        var isSwept = image is { Fill: UiFill.Clockwise, FillAmount: < 1 };
        var paint = new UiPaint(isShape ? UiSource.Shape : UiSource.Sprite, image.Sprite, isSwept);
        var shared = new UiVertex
        {
            BorderColor = brush.Ink(brush.Dulled(image.BorderColor)),
            Shape = new Vector4(whole.Size / 2, MathF.Min(image.CornerRadius, Smaller(whole.Size) / 2), image.BorderWidth),
            Style = new Vector2(image.Softness, image.FillAmount),
        };
        var points = new Area(shown.Min - whole.Center, shown.Max - whole.Center);
        // The texels are cut by the same share as the piece, so a partial fill uncovers the
        // picture instead of squeezing it.
        var corners = brush.Quad(shown, points, texels with { Max = texels.At(shown.Size / piece.Size) }, shared, paint);
        foreach (ref var corner in corners)
        {
            // The shade is full at the bottom edge and gone at the top; corners out in the fringe
            // would overshoot without the clamp.
            var color = image.Color * Color.Lerp(image.Shade, Color.White, Scalars.Clamp01(corner.Point.Y / whole.Height + 0.5f));
            corner.Color = brush.Ink(isShape ? brush.Dulled(color) : color);
        }
    }

    static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);
}
