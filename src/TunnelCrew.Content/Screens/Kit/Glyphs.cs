/*
 * Draws each sign from layers of Cutout shapes and colours on a sheet that runs from -1 to 1, with
 * y upwards. Most go through Sticker.Of, which takes the ink outline and the shaded lower edge
 * from the first layer alone, so that layer must hold the whole silhouette. Later layers paint
 * over earlier ones. Flat signs get no ink, and Rays works out its colour point by point.
 */
using static TunnelCrew.Content.Cutout;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The interface's small signs. The white ones take a tint.</summary>
public static class Glyphs
{
    /// <summary>
    /// These shared parts must stay above the sprites: static fields are set in the order they are
    /// written, and a sprite further up would read them while still unset.
    /// </summary>
    static readonly Color Shine = Color.White.WithAlpha(0.6f);
    static readonly Cutout StarShape = Polygon(Outlines.Star(0.72, 0.36)).Grown(0.11).Moved(0, -0.04);
    /// <summary>
    /// Only the right half is drawn, then mirrored. The corner at (-0.4, 0) never shows, but it
    /// keeps the outline's edge away from the middle; with an edge along x = 0, shrinking the shape
    /// would open a slit there. The top reaches 0.7 + 0.1 = 0.8, the limit for a first layer.
    /// </summary>
    static readonly Cutout ShieldShape =
        Polygon((0, 0.7), (0.3, 0.56), (0.56, 0.52), (0.55, 0), (0.46, -0.28), (0.27, -0.52), (0, -0.68), (-0.4, 0))
            .Mirrored().Grown(0.1);
    /// <summary>
    /// Runs from 0.9 to -0.9, past both ends of the shield, so that it parts the shield completely.
    /// </summary>
    static readonly Cutout Crack = Stroke(0.12, (0.12, 0.9), (-0.14, 0.3), (0.16, 0.02), (-0.1, -0.34), (0.04, -0.9));

    /// <summary>
    /// The teeth reach 0.56 + 0.25 = 0.81 from the middle. The hole is cut last, from disc and
    /// teeth together.
    /// </summary>
    public static readonly Sprite Gear  = Sticker.Of("Gear",
        ((Disc(0.6) | Box(0.42, 0.5, 0.1, 0, 0.56).Around(6)) - Disc(0.28), White));
    public static readonly Sprite Cross = Sticker.Of("Cross", (Stroke(0.38, (-0.46, -0.46), (0.46, 0.46)).Around(4), White));

    public static readonly Sprite Exclamation = Sticker.Of("Exclamation",
        (Polygon((-0.1, 0.68), (0.1, 0.68), (0.03, 0), (-0.03, 0)).Grown(0.14) | Disc(0.21, 0, -0.57), White));

    /// <summary>Points right, so that turning it by an angle points it along that angle.</summary>
    public static readonly Sprite Arrow = Sticker.Of("Arrow",
        (Polygon((-0.68, 0.2), (0.02, 0.2), (0.02, 0.58), (0.7, 0), (0.02, -0.58), (0.02, -0.2), (-0.68, -0.2)).Grown(0.1), White));

    /// <summary>A plain arrowhead that points right.</summary>
    public static readonly Sprite Wedge = Sticker.Flat("Wedge", 64, Anchor.Middle,
        (Polygon((-0.3, 0.6), (0.4, 0), (-0.3, -0.6)).Grown(0.2), Color.White));

    /// <summary>
    /// The second layer is an ink line where the shackle enters the body: it spans -0.02 to 0.28,
    /// and the body, which ends at 0.2, then covers all but the top 0.08. Only first layers are
    /// shaded, so the body gets its darker lower edge from two boxes, the upper one 0.12 shorter.
    /// </summary>
    public static readonly Sprite Lock = Sticker.Of("Lock",
        (Box(1.3, 0.98, 0.2, 0, -0.29) | (Box(0.96, 1.4, 0.48, 0, 0.12) - Box(0.48, 0.92, 0.24, 0, 0.12)), Steel),
        (Box(1.5, 0.3, 0.1, 0, 0.13) & Box(0.98, 1, 0), UiOutline),
        (Box(1.3, 0.98, 0.2, 0, -0.29), DarkGold),
        (Box(1.3, 0.86, 0.2, 0, -0.23), Gold),
        (Disc(0.15, 0, -0.16) | Stroke(0.14, (0, -0.2), (0, -0.44)), UiOutline));

    /// <summary>Held by the tip of the pointing finger.</summary>
    public static readonly Sprite Hand = Sticker.Of("Hand", 200, new Vector2(0.4f, 0.92f),
        (Stroke(0.3, (-0.2, 0.68), (-0.2, -0.2)) | Stroke(0.28, (0.06, 0.16), (0.06, -0.2)) | Stroke(0.28, (0.3, 0.1), (0.3, -0.2))
            | Stroke(0.26, (0.53, 0.02), (0.53, -0.24)) | Box(1.01, 0.66, 0.28, 0.155, -0.29)
            | Stroke(0.29, (-0.6, -0.04), (-0.24, -0.42)) | Box(0.8, 0.26, 0.08, 0.15, -0.67), White),
        (Stroke(0.05, (-0.06, 0.26), (-0.06, 0)) | Stroke(0.05, (0.18, 0.22), (0.18, -0.02))
            | Stroke(0.05, (0.42, 0.16), (0.42, -0.06)), UiOutline),
        (Box(0.84, 0.1, 0.03, 0.15, -0.57), UiOutline),
        (Box(0.8, 0.22, 0.07, 0.15, -0.69), InmateOrange));

    /// <summary>
    /// Each disc covers the middle of the one before, which leaves a white rim 0.17 wide and an ink
    /// ring of 0.07 around the glass.
    /// </summary>
    public static readonly Sprite Magnifier = Sticker.Of("Magnifier",
        (Disc(0.6, -0.2, 0.22) | Stroke(0.32, (0.1, -0.08), (0.62, -0.6)), White),
        (Disc(0.43, -0.2, 0.22), UiOutline),
        (Disc(0.36, -0.2, 0.22), Cyan),
        (Stroke(0.1, Outlines.Arc(0.22, 100, 170, 4, (-0.2, 0.22))), White));

    /// <summary>
    /// The lobes come from one mirrored disc, but the glint is placed on the left lobe only, as if
    /// lit from one side.
    /// </summary>
    public static readonly Sprite Heart = Sticker.Of("Heart",
        (Disc(0.43, 0.37, 0.3).Mirrored() | Polygon((-0.6, 0.06), (0, 0.3), (0.6, 0.06), (0, -0.6)).Grown(0.1), UiBad),
        (Stroke(0.13, Outlines.Arc(0.24, 100, 170, 4, (-0.37, 0.3))), Shine));

    /// <summary>
    /// Eyes and tooth gaps are drawn once on the right and mirrored. The gaps run to -0.8, past the
    /// jaw's edge at -0.77, so they join the outline.
    /// </summary>
    public static readonly Sprite Skull = Sticker.Of("Skull",
        (Box(1.48, 1.22, 0.58, 0, 0.19) | Box(0.86, 0.7, 0.16, 0, -0.42), White),
        ((Disc(0.21, 0.31, 0.1) | Stroke(0.07, (0.14, -0.54), (0.14, -0.8))).Mirrored(), UiOutline),
        (Polygon((0, -0.17), (0.06, -0.29), (-0.06, -0.29)).Grown(0.04), UiOutline));

    public static readonly Sprite Speaker = Sticker.Of("Speaker",
        (Polygon((-0.72, 0.2), (-0.44, 0.2), (-0.06, 0.54), (-0.06, -0.54), (-0.44, -0.2), (-0.72, -0.2)).Grown(0.09)
            | Stroke(0.17, Outlines.Arc(0.36, -40, 40, 6)) | Stroke(0.17, Outlines.Arc(0.72, -45, 45, 8)), White));

    /// <summary>
    /// Mirrored binds to the zigzag alone, which puts one on each side of the box.
    /// </summary>
    public static readonly Sprite Vibration = Sticker.Of("Vibration",
        (Box(0.8, 1.5, 0.16) | Stroke(0.13, (0.64, 0.42), (0.78, 0.21), (0.64, 0), (0.78, -0.21), (0.64, -0.42)).Mirrored(), White),
        (Box(0.56, 0.96, 0.06, 0, 0.12), UiInfo),
        (Disc(0.07, 0, -0.52), UiOutline));

    public static readonly Sprite Shield = Sticker.Of("Shield",
        (ShieldShape, Chrome),
        (ShieldShape.Grown(-0.15), UiInfo),
        (ShieldShape.Grown(-0.15) & Box(1, 2, 0, -0.5), Color.White.WithAlpha(0.25f)));

    /// <summary>
    /// The crack is cut from both layers, or the second would paint over it. It is 0.12 wide and
    /// the outline grows 0.11 from either side, so it fills with ink and shows as a dark line.
    /// </summary>
    public static readonly Sprite BrokenShield = Sticker.Of("Broken shield",
        (ShieldShape - Crack, Chrome),
        (ShieldShape.Grown(-0.15) - Crack, UiBad));

    public static readonly Sprite Star = Sticker.Of("Star",
        (StarShape, Gold),
        (Stroke(0.1, (-0.02, 0.5), (-0.15, 0.24), (-0.42, 0.19)), Shine));

    /// <summary>The hollow in which a star that has not been earned would sit.</summary>
    public static readonly Sprite StarSocket = Sticker.Flat("Star socket", 128, Anchor.Middle, (StarShape, DarkWood.WithAlpha(0.3f)));

    /// <summary>Its upper edge is open, to be laid over a bubble's outline.</summary>
    public static readonly Sprite SpeechTail = Sticker.Flat("Speech tail", 64, Anchor.Middle,
        (Polygon((-0.7, 0.4), (0.7, 0.4), (0, -0.6)).Grown(0.19) & Box(2, 2, 0, 0, -0.6), UiOutline),
        (Polygon((-0.84, 0.6), (0.84, 0.6), (0, -0.6)), White));

    /// <summary>Beams that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Rays = Sticker.Painted("Rays", 340, Anchor.Middle, (point, pixel) =>
    {
        const int Beams = 12;
        var reach = point.Length();
        // The cosine is positive in twelve sectors of 15 degrees. Times reach / Beams it is
        // roughly the distance to the beam's edge, so the edge stays about two pixels soft at any
        // distance from the middle.
        var beam = Scalars.Clamp01(0.5f + MathF.Cos(Beams * MathF.Atan2(point.X, point.Y)) * reach / Beams / (2 * pixel));
        // The gaps are filled in at the centre and are fully open from 1 / 2.4 = 0.42 outwards.
        // The second factor stays at 1 up to 0.23 and falls to 0 at the rim, so the square's
        // corners are empty. At 0.7 a beam has an alpha of 1.3 * 0.3 = 0.39.
        return Color.White.WithAlpha(float.Lerp(beam, 1, Scalars.Clamp01(1 - reach * 2.4f)) * Scalars.Clamp01(1.3f * (1 - reach)));
    });
}
