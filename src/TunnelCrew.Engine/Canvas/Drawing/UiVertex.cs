namespace TunnelCrew.Engine;

/// <summary>One corner of a quad, laid out as the renderer uploads it.</summary>
public struct UiVertex
{
    /// <summary>The logical pixel times its depth, and the depth.</summary>
    public Vector3 Position;

    /// <summary>Local units from the middle of the image; for a glyph, ems.</summary>
    public Vector2 Point;

    /// <summary>The place in the sprite or the glyph atlas, as shares from the lower left.</summary>
    public Vector2 Texel;

    public uint Color;

    public uint BorderColor;

    /// <summary>Half the width, half the height, the corner radius and the border width.</summary>
    public Vector4 Shape;

    /// <summary>The blur of a shape or the swelling of a glyph, and the share of a turn that shows.</summary>
    public Vector2 Style;
}
