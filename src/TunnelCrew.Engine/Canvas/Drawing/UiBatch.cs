namespace TunnelCrew.Engine;

/// <summary>What decides the colour of a quad's pixels.</summary>
public enum UiSource
{
    /// <summary>A rounded box, worked out for each pixel.</summary>
    Shape,
    Sprite,
    Glyph,
}

/// <summary>How quads are coloured; swept ones show only a share of a turn.</summary>
public readonly record struct UiPaint(UiSource Source, Sprite? Sprite = null, bool IsSwept = false);

/// <summary>A run of quads that are painted alike and cut to the same logical pixels.</summary>
public record struct UiBatch(UiPaint Paint, Area Clip, int FirstQuad, int QuadCount);
