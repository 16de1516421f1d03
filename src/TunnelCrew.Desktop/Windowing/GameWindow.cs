using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>The native window in which the game is shown. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Tunnel Crew";

    // Leaves room for a title bar and a task bar.
    const float ShareOfMonitor = 0.88f;

    /// <param name="size">In pixels; without one the window is fitted to the monitor.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Elsewhere a window is measured in real pixels already, and asking for density would scale it twice.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow | density);
        var (width, height) = size ?? (540, 960);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitToMonitor();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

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
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginDrawing();
        Renderer.Draw(viewport);
        var rowsFromTop = (uint*)Rlgl.ReadScreenPixels(width, height);
        Raylib.EndDrawing();

        var picture = new Picture(viewport.Width, viewport.Height);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                picture[x, y] = Color.FromBytes(rowsFromTop[(height - 1 - viewport.Y - y) * width + viewport.X + x]);
        }
        Raylib.MemFree(rowsFromTop);
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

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
