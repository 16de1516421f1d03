using System.Runtime.InteropServices;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>The native window in which the game is shown. A process has one at a time.</summary>
public sealed partial class GameWindow : IDisposable
{
    const string Title = "Tunnel Crew";

    // Leaves room for a title bar and a task bar.
    const float ShareOfMonitor = 0.88f;

    /// <param name="size">In pixels; without one the window is fitted to the monitor.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        DisplayCheck.Install();
        // Elsewhere a window is measured in real pixels already, and asking for density would scale it twice.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow | density);
        var (width, height) = size ?? (540, 960);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        NativeImage.Lend(Content.Logo.WindowIcon.Picture, Raylib.SetWindowIcon);
        if (size is null)
            FitToMonitor();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The logical pixel under the mouse, which may be off the screen.</summary>
    public Vector2 MousePixel
    {
        get
        {
            // The mouse is counted from the top, and on a dense display in coarser steps than the picture.
            var mouse = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
            return Viewport.ToLogical(mouse with { Y = Raylib.GetRenderHeight() - mouse.Y });
        }
    }

    /// <summary>Draws the running world, shows it and collects the window's events.</summary>
    public void Show()
    {
        Raylib.BeginDrawing();
        Renderer.Draw(Viewport);
        Raylib.EndDrawing();
    }

    /// <summary>Like <see cref="Show"/>, and returns what was drawn.</summary>
    public unsafe Picture Capture()
    {
        var viewport = Viewport;
        Raylib.BeginDrawing();
        Renderer.Draw(viewport);
        var image = ReadWindow();
        Raylib.EndDrawing();

        var picture = Picture.Paint(viewport.Width, viewport.Height, (x, y) =>
            Color.FromBytes(((uint*)image.Data)[(viewport.Y + y) * image.Width + viewport.X + x]).WithAlpha(1));
        Raylib.UnloadImage(image);
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Goes by way of a copy, because some drivers hand back unsmoothed edges when the window is read directly.</summary>
    static Image ReadWindow()
    {
        const uint drawTarget = 0x8CA9;
        const int colorOnly = 0x4000;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(drawTarget, copy.Id);
        CopyFramebuffer(0, 0, width, height, 0, 0, width, height, colorOnly);
        Rlgl.DisableFramebuffer();
        var image = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        return image;
    }

    // The binding declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void CopyFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);

    static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        var fitted = Viewport.Fit((int)room.X, (int)(room.Y * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fitted.Width, fitted.Height)) / 2;
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
