namespace TunnelCrew.Engine;

/// <summary>
/// A widget that answers the pointer anywhere in its rectangle. Even when it does not answer, it hides what lies behind.
/// </summary>
public abstract class UiControl : UiWidget
{
    /// <summary>The control's own switch; a button that is off looks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True when it is running and neither its own switch nor a group above it forbids an answer.</summary>
    public bool Answers
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (UiNode.Of(transform) is not { IsShown: true, Interactable: true })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    /// <summary>True when a press in the middle of what shows of it would reach it and be answered.</summary>
    public bool IsReachable => Rect.VisibleBounds is { IsEmpty: false } seen && UiPicker.TopmostAt(seen.Center) == this && Answers;

    internal abstract void Press(Vector2 pixel);

    internal abstract void Drag(Vector2 pixel);

    /// <summary>Ends a press, without a pixel when it was called off.</summary>
    internal virtual void Release(Vector2? pixel) { }
}
