namespace TunnelCrew.Engine;

/// <summary>The upright screen in logical pixels, counted from the lower left corner, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner hides: in a window, all of it.</summary>
    public static Area SafeArea => new(Vector2.Zero, Size);
}
