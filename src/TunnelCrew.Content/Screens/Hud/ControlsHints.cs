namespace TunnelCrew.Content;

/// <summary>All that there is to know about the controls, in a picture and two lines.</summary>
static class ControlsHints
{
    const float KeySize = 56;

    /// <summary>Takes up 670 by 150, from the left edge of a plate.</summary>
    public static void ControlsHint(this Component plate, Color ink)
    {
        var keys = plate.Box(3 * KeySize, 2 * KeySize, "Keys").Pin(Anchor.Left, 26);
        foreach (var (key, x, y) in new[] { ("W", 0, 1), ("A", -1, 0), ("S", 0, 0), ("D", 1, 0) })
        {
            var cap = keys.Plate(Palette.White, KeySize, KeySize, 14).At(x * KeySize, (y - 0.5f) * KeySize);
            cap.Note(key, 28, Palette.Ink).Inset(0, 6, 0, 0);
        }
        plate.Note("Drag or WASD to move", 36, ink, Anchor.Left).Sized(450, 48).Pin(Anchor.Left, 216, 24);
        plate.Note("Walk up to things to hit them", 28, ink.WithAlpha(0.8f), Anchor.Left).Sized(450, 40).Pin(Anchor.Left, 216, -24);
    }
}
