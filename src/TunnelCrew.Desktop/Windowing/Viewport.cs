using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>The part of the window that shows the game's screen, in real pixels from the lower left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest upright screen that fits, centred.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(Rounding.HalfToEven(Screen.Width * scale), 1);
        var height = Math.Max(Rounding.HalfToEven(Screen.Height * scale), 1);
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToLogical(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    /// <summary>Whether the window shows more than the screen, beside it or above and below.</summary>
    public bool HasSurround => X > 0 || Y > 0;

    /// <summary>Fills the screen with a colour, and aims all drawing at it. Whatever is beside it is left as it is.</summary>
    internal void Clear(Color color)
    {
        if (HasSurround)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(X, Y, Width, Height);
        }
        Wipe(color);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(X, Y, Width, Height);
    }

    static void Wipe(Color color)
    {
        var bytes = color.ToBytes();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }
}
