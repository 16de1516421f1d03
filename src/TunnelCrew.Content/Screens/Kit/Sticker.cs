namespace TunnelCrew.Content;

/// <summary>Paints cut-outs into sprites that match the lettering: bright, a little thick, and drawn round with ink.</summary>
static class Sticker
{
    const float Outline = 0.11f;

    static readonly Vector2 Drop = new(0, 0.06f);
    static readonly Vector2 Thickness = new(0, 0.09f);

    /// <summary>
    /// Layers are painted in order. The first gives the silhouette and has a shaded lower edge; keep it within 0.8 of the
    /// middle.
    /// </summary>
    public static Sprite Of(string name, params (Cutout Shape, Color Color)[] layers) => Of(name, 128, new Vector2(0.5f), layers);

    public static Sprite Of(string name, int size, Vector2 pivot, params (Cutout Shape, Color Color)[] layers)
    {
        var (body, color) = layers[0];
        Cutout outline = new(point => MathF.Min(body[point], body[point + Drop]) - Outline);
        Cutout top = new(point => MathF.Max(body[point], body[point - Thickness]));
        var shaded = Color.Lerp(color, color.Deepened(), 0.6f);
        return Flat(name, size, pivot, [(outline, Palette.UiOutline), (body, shaded), (top, color), .. layers[1..]]);
    }

    /// <summary>The layers alone, without ink or shading.</summary>
    public static Sprite Flat(string name, int size, Vector2 pivot, params (Cutout Shape, Color Color)[] layers) =>
        Painted(name, size, pivot, (point, pixel) =>
        {
            var premultiplied = Vector4.Zero;
            foreach (var (shape, color) in layers)
            {
                var cover = color.A * Scalars.Clamp01(0.5f - shape[point] / pixel);
                premultiplied = Vector4.Lerp(premultiplied, color.WithAlpha(1).ToVector(), cover);
            }
            return premultiplied.W > 0 ? Color.FromVector(premultiplied / premultiplied.W).WithAlpha(premultiplied.W) : Color.Clear;
        });

    /// <summary>A square sprite from the colour at each point of the sheet, given the width of a pixel there.</summary>
    public static Sprite Painted(string name, int size, Vector2 pivot, Func<Vector2, float, Color> colorAt) =>
        // Finer than it is meant to be shown, for dense displays.
        new(name, new Vector2(size), () => Paint(Math.Min(size * 3 / 2, 512), colorAt)) { Pivot = pivot };

    static Picture Paint(int side, Func<Vector2, float, Color> colorAt) =>
        Picture.Paint(side, side, (x, y) => colorAt(new Vector2(2 * x + 1, 2 * y + 1) / side - Vector2.One, 2f / side));
}
