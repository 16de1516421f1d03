namespace TunnelCrew.Engine;

public enum UiFit
{
    /// <summary>As large as fits without changing shape.</summary>
    Contain,
    Stretch,

    /// <summary>Stretched, while the sprite's rims keep their size.</summary>
    Sliced,
}

public enum UiFill
{
    Rightwards,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A sprite, or without one a plain shape: a box that may be rounded, rimmed, shaded and blurred.</summary>
public sealed class UiImage : UiWidget
{
    public Sprite? Sprite { get; set; }

    /// <summary>A shape's colour, or a sprite's tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour more and more towards the bottom edge.</summary>
    public Color Shade { get; set; } = Color.White;

    public UiFit Fit { get; set; }

    /// <summary>Never more than half the shorter side, so a huge radius makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The rim lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>How wide a shape's edges are blurred, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>
    /// For a shape whose middle is covered or clear: only this far in from its edges is drawn, which saves pixels.
    /// </summary>
    public float? Band { get; set; }

    public UiFill Fill { get; set; }

    /// <summary>The share that shows.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1;

    /// <summary>
    /// Stops the pointer from reaching what lies behind. One that covers the screen stops the direction keys too.
    /// </summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    protected override void OnEnabled() => Enlist();

    protected override void OnDisabled() => Roster<UiImage>.Current.Remove(this);

    // Only blockers are ever looked up; everything else is found by walking its canvas.
    void Enlist()
    {
        if (BlocksPointer)
            Roster<UiImage>.Current.Add(this);
        else
            Roster<UiImage>.Current.Remove(this);
    }
}
