namespace TunnelCrew.Engine;

/// <summary>Bold text that wraps and shrinks to stay inside its rectangle.</summary>
public sealed class UiLabel : UiWidget
{
    readonly TextLayout layout = new();

    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Hug();
        }
    } = "";

    /// <summary>The height of an em, in the rectangle's units.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            Hug();
        }
    } = 40;

    /// <summary>How small the text may get in order to fit; without one it keeps its size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Breaks lines at spaces. A line break in the text always counts.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the rectangle as wide as the text, so that a row closes up around it.</summary>
    public bool HugsText { get; init; }

    /// <summary>Where the text sits in the rectangle: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size, up to about 0.15.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is drawn out downwards, as a share of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    public Vector2 TextSize => Layout.Size;

    /// <summary>The lines as they are broken on screen.</summary>
    public IEnumerable<string> Lines => Layout.Lines.Select(line => Text.Substring(line.Start, line.Length));

    /// <summary>True when the text sticks out of the rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>True when the font has no shape for one of the characters.</summary>
    public bool LacksGlyph => Text.Any(character => character != '\n' && !Typeface.Bold.Has(character));

    internal TextLayout Layout
    {
        get
        {
            layout.Fit(new TextRequest(Text, Rect.Area.Size, FontSize, MinFontSize ?? FontSize, Wraps));
            return layout;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Hug();
    }

    void Hug()
    {
        if (HugsText && Entity is not null)
            Rect.Width = TextLayout.NaturalWidth(Text) * FontSize;
    }
}
