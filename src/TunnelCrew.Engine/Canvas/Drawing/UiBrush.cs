namespace TunnelCrew.Engine;

/// <summary>Adds one widget's quads to the list, under everything that its parents do to it.</summary>
readonly record struct UiBrush(UiDrawList List, UiPlacement Placement, Area Clip, float Alpha, UiButton? Button)
{
    /// <summary>False for a part of the widget's plane that is off screen, clipped away or behind the camera.</summary>
    public bool Reaches(Area area) => Placement.Bounds(area).Overlaps(Clip);

    public uint Ink(Color color) => color.WithAlpha(color.A * Alpha).ToBytes();

    /// <summary>The colour as the button above wears it: darker while it is pressed, grey while it is switched off.</summary>
    public Color Dulled(Color color)
    {
        if (Button is not { Interactable: false })
            return Button is { IsPressed: true } ? color.Darker(0.14f) : color;
        var grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return new Color(grey, grey * 0.98f, grey * 1.06f, color.A);
    }

    /// <summary>Adds a quad over an area of the widget's plane, and returns its corners for further colouring.</summary>
    public Span<UiVertex> Quad(Area area, Area points, Area texels, in UiVertex shared, UiPaint paint)
    {
        var corners = List.AddQuad(paint, Clip);
        for (var i = 0; i < corners.Length; i++)
        {
            var share = new Vector2(i & 1, i >> 1);
            var position = Placement.Project(area.At(share));
            corners[i] = shared with { Position = position, Point = points.At(share), Texel = texels.At(share) };
        }
        return corners;
    }
}
