namespace TunnelCrew.Playtest;

/// <summary>
/// Works the screen as a player does: only through the pointer, so whatever would stop a player stops this too.
/// The game hears of each gesture in its next frame.
/// </summary>
public static class Thumb
{
    const int SpotsAcross = 7;

    public static void Tap(Vector2 pixel)
    {
        Pointer.Press(pixel);
        Pointer.Release(pixel);
    }

    /// <summary>Taps a control if a player could, and says whether it did.</summary>
    public static bool Tap(UiControl control)
    {
        if (!control.IsReachable)
            return false;
        Tap(control.Rect.VisibleBounds.Center);
        return true;
    }

    /// <summary>Drags a slider to a value if a player could, and says whether it did.</summary>
    public static bool Slide(UiSlider slider, float value)
    {
        if (!slider.IsReachable)
            return false;
        Drag(slider.Rect.VisibleBounds.Center, slider.PixelOf(value));
        return true;
    }

    public static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Pointer.Move(to);
        Pointer.Release(to);
    }

    /// <summary>
    /// Holds the stick at a push, first pressing on a free spot if need be. False when it is off or the screen has none.
    /// </summary>
    public static bool Push(Joystick stick, Vector2 push)
    {
        if (!stick.IsRunning || (stick.Center ?? PressOnFreeSpot()) is not { } centre)
            return false;
        Pointer.Move(centre + (push.Length() > 1 ? push.Normalized() : push) * stick.Radius);
        return true;
    }

    /// <summary>Lets go of the stick.</summary>
    public static void Lift() => Pointer.Release(-Vector2.One);

    static Vector2? PressOnFreeSpot()
    {
        for (var i = 0; i < SpotsAcross * SpotsAcross; i++)
        {
            var spot = Screen.SafeArea.At(new Vector2(i % SpotsAcross + 0.5f, i / SpotsAcross + 0.5f) / SpotsAcross);
            if (UiPicker.TopmostAt(spot) is not null)
                continue;
            Pointer.Press(spot);
            return spot;
        }
        return null;
    }
}
