namespace TunnelCrew.Engine;

/// <summary>
/// The mouse or finger, in logical pixels. The host reports what it does; the game hears of it, in order, at the start
/// of the next frame, so a click that is shorter than a frame still counts.
/// </summary>
public static class Pointer
{
    public static void Press(Vector2 pixel) => InputRouter.Current.Post(PointerAction.Press, pixel);

    public static void Move(Vector2 pixel) => InputRouter.Current.Post(PointerAction.Move, pixel);

    public static void Release(Vector2 pixel) => InputRouter.Current.Post(PointerAction.Release, pixel);

    /// <summary>Turns the wheel; positive notches go towards the top of a list.</summary>
    public static void Scroll(Vector2 pixel, float notches) => InputRouter.Current.Post(PointerAction.Scroll, pixel, notches);
}

enum PointerAction
{
    Press,
    Move,
    Release,
    Scroll,
    Cancel,
}
