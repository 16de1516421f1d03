namespace TunnelCrew.Engine;

/// <summary>
/// A value from 0 up, shown as a bar that fills from the left. With a handle the player can drag it; without one it is only a gauge.
/// </summary>
public sealed class UiSlider : UiControl
{
    Action<float>? changed;
    float value;

    /// <summary>Raised whoever changes the value. A handler that is bound twice is still called once.</summary>
    public event Action<float>? Changed
    {
        add => changed = changed - value + value;
        remove => changed -= value;
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool MovesInWholeSteps { get; set; }

    /// <summary>Shown up to the value.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Travels from its parent's left edge to the right one.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            var wanted = float.IsNaN(value) ? 0 : MovesInWholeSteps ? MathF.Round(value) : value;
            this.value = MathF.Max(0, MathF.Min(wanted, Max));
            Show();
            if (this.value != before)
                changed?.Invoke(this.value);
        }
    }

    UiRect Track => Handle?.Transform.Parent?.Rect ?? Rect;

    public void ClearHandlers() => changed = null;

    /// <summary>The logical pixel to which the handle must be dragged for a value.</summary>
    public Vector2 PixelOf(float wanted) =>
        Track.LocalToScreen(Track.Area.At(new Vector2(Scalars.ShareBetween(0, Max, wanted), 0.5f)));

    internal override void Press(Vector2 pixel) => Drag(pixel);

    internal override void Drag(Vector2 pixel) =>
        Value = Max * Scalars.ShareBetween(Track.Area.Min.X, Track.Area.Max.X, Track.ScreenToLocal(pixel).X);

    protected override void OnCreated()
    {
        base.OnCreated();
        Show();
    }

    void Show()
    {
        var share = Scalars.ShareBetween(0, Max, value);
        Fill?.FillAmount = share;
        Handle?.AnchorAt(new Vector2(share, 0.5f));
    }
}
