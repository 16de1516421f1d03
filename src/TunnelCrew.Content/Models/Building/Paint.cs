namespace TunnelCrew.Content;

/// <summary>What a shape is coated with: a colour, or a fade from its lowest point to its highest, lit or glowing.</summary>
public readonly record struct Paint(Color Bottom, Color Top, bool Glows = false)
{
    public static implicit operator Paint(Color color) => new(color, color);
}

/// <summary>Turns a colour of the palette into a richer paint.</summary>
public static class Paints
{
    public static Paint FadingTo(this Color bottom, Color top) => new(bottom, top);

    /// <summary>Darker towards the foot, which stands in for the shadows that we do not cast.</summary>
    public static Paint Shaded(this Color color, double depth = 0.3) => new(color.InShade(depth), color);

    /// <summary>The colour out of the light. Shade leans to violet, because plain black makes warm paints muddy.</summary>
    public static Color InShade(this Color color, double depth = 0.3) => Color
        .Lerp(color, Palette.Ink.WithAlpha(color.A), (float)depth);

    public static Paint Glowing(this Color color) => new(color, color, Glows: true);

    public static Paint Glowing(this Paint paint) => paint with { Glows = true };
}
