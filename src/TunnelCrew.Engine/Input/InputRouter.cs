/*
 * Queues pointer actions as they are posted and applies them in that order when Deliver runs. A
 * press picks one receiver: the topmost control if it answers, else an answering list around it,
 * or the joystick if no widget is there. That control stays in the held field, which later moves
 * and the release go to, until End clears it. Once the queue is empty, the direction keys get
 * their say over the joystick.
 */
namespace TunnelCrew.Engine;

/// <summary>Hands each press to the widget under it, or else to the joystick, and keeps it there until it ends.</summary>
sealed class InputRouter
{
    /// <summary>A press on a button in a list that strays this many logical pixels was meant to scroll.</summary>
    const float ScrollThreshold = 20;
    const float ScrollPerNotch = 120;

    readonly Queue<(PointerAction Action, Vector2 Pixel, float Notches)> pending = new();
    UiControl? held;
    Vector2 pressedAt;

    public static InputRouter Current => PerRun<InputRouter>.Value;

    public Directions Keys { get; set; }

    static Joystick? Stick => Roster<Joystick>.Current is { Count: > 0 } sticks ? sticks[0] : null;

    public void Post(PointerAction action, Vector2 pixel, float notches = 0) => pending.Enqueue((action, pixel, notches));

    /// <summary>A window without focus never hears that a key or button came up.</summary>
    public void LetGo()
    {
        // The keys clear at once, but the cancel waits its turn behind actions already queued.
        Keys = Directions.None;
        Post(PointerAction.Cancel, default);
    }

    public void Deliver()
    {
        CancelIfDeaf();
        while (pending.TryDequeue(out var next))
        {
            // Catching per action lets the rest of the queue, and the keys after it, still be
            // handled when one handler throws.
            try
            {
                Handle(next.Action, next.Pixel, next.Notches);
                CancelIfDeaf();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        Stick?.FollowKeys(Keys == Directions.None || UiPicker.IsScreenBlocked ? null : DirectionKeys.Push);
    }

    static UiScroll? ListAround(UiWidget? widget) =>
        widget?.Entity.FindInParents<UiScroll>() is { Answers: true } list ? list : null;

    void Handle(PointerAction action, Vector2 pixel, float notches)
    {
        switch (action)
        {
            case PointerAction.Press:
                End(null);
                Begin(pixel);
                break;
            case PointerAction.Move:
                Drag(pixel);
                break;
            case PointerAction.Release:
                End(pixel);
                break;
            case PointerAction.Scroll:
                ListAround(UiPicker.TopmostAt(pixel))?.ScrollBy(-notches * ScrollPerNotch);
                break;
            case PointerAction.Cancel:
                End(null);
                break;
        }
    }

    void Begin(Vector2 pixel)
    {
        if (!Screen.SafeArea.Contains(pixel))
            return;
        pressedAt = pixel;
        var topmost = UiPicker.TopmostAt(pixel);
        // A widget that does not answer still keeps the press from the joystick.
        if (topmost is null)
            Stick?.Grab(pixel);
        held = topmost is UiControl { Answers: true } control ? control : ListAround(topmost);
        held?.Press(pixel);
    }

    void Drag(Vector2 pixel)
    {
        // Only vertical straying counts: pressed at y 300, a button keeps the press at 320 and
        // loses it to the list at 321.
        if (held is UiButton && MathF.Abs(pixel.Y - pressedAt.Y) > ScrollThreshold && ListAround(held) is { } list)
        {
            End(null);
            held = list;
            list.Press(pressedAt);
        }
        held?.Drag(pixel);
        Stick?.Drag(pixel);
    }

    void End(Vector2? pixel)
    {
        var control = held;
        // Cleared before the release is passed on, so a handler that throws or calls back in finds
        // nothing held.
        held = null;
        Stick?.Drop();
        control?.Release(pixel);
    }

    void CancelIfDeaf()
    {
        if (held is { Answers: false })
            End(null);
    }
}
