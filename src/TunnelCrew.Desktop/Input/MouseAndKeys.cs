using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Tells the game what the player's mouse and keyboard have done since the last frame.</summary>
sealed class MouseAndKeys
{
    // The library compares the button from one frame to the next, and so misses a touchpad's tap, which fits between two.
    // Any click does end the current gesture, though: so we plant one that no mouse can make, and watch for it to go.
    const Gesture Planted = Gesture.PinchIn;
    const uint SetGestureEvent = 17;

    static readonly (KeyboardKey Key, Directions Direction)[] Bindings =
    [
        (KeyboardKey.W, Directions.Up), (KeyboardKey.Up, Directions.Up),
        (KeyboardKey.A, Directions.Left), (KeyboardKey.Left, Directions.Left),
        (KeyboardKey.S, Directions.Down), (KeyboardKey.Down, Directions.Down),
        (KeyboardKey.D, Directions.Right), (KeyboardKey.Right, Directions.Right),
    ];

    Vector2 lastPixel;
    bool isPressed;

    public MouseAndKeys() => PlantGesture();

    public void Feed(GameWindow window)
    {
        FeedMouse(window.MousePixel);
        var held = Directions.None;
        foreach (var (key, direction) in Bindings)
        {
            if (Raylib.IsKeyDown(key))
                held |= direction;
        }
        DirectionKeys.Held = held;
    }

    static unsafe void PlantGesture()
    {
        var planting = new AutomationEvent { Type = SetGestureEvent };
        planting.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(planting);
    }

    void FeedMouse(Vector2 pixel)
    {
        var isDown = (bool)Raylib.IsMouseButtonDown(MouseButton.Left);
        var wasTapped = !isDown && !isPressed && Raylib.GetGestureDetected() != Planted && !IsOtherButtonInUse();
        PlantGesture();

        if (wasTapped || (isDown && !isPressed))
            Pointer.Press(pixel);
        else if (isPressed && pixel != lastPixel)
            Pointer.Move(pixel);
        if (wasTapped || (isPressed && !isDown))
            Pointer.Release(pixel);
        (isPressed, lastPixel) = (isDown, pixel);

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            Pointer.Scroll(pixel, notches);
    }

    static bool IsOtherButtonInUse()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }
        return false;
    }
}
