namespace TunnelCrew.Engine;

/// <summary>Clicks when the pointer goes down and comes up on it.</summary>
public sealed class UiButton : UiControl
{
    Action? clicked;

    /// <summary>A handler that is bound twice is still called once.</summary>
    public event Action? Clicked
    {
        add => clicked = clicked - value + value;
        remove => clicked -= value;
    }

    /// <summary>The part that sinks under the pointer. The button's own transform is left to whoever animates it.</summary>
    public UiRect? Face { get; set; }

    /// <summary>How far the face sinks.</summary>
    public float Travel { get; set; } = 8;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value)
                Face?.AnchoredPosition += new Vector2(0, value ? -Travel : Travel);
            field = value;
        }
    }

    public void ClearHandlers() => clicked = null;

    internal override void Press(Vector2 pixel) => IsPressed = true;

    internal override void Drag(Vector2 pixel) => IsPressed = UiPicker.TopmostAt(pixel) == this;

    internal override void Release(Vector2? pixel)
    {
        IsPressed = false;
        if (pixel is not { } at || UiPicker.TopmostAt(at) != this)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(clicked))
            Log.Guard(handler);
    }
}
