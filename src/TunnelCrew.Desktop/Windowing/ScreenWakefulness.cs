using System.Runtime.InteropServices;

namespace TunnelCrew.Desktop;

/// <summary>
/// Keeps the screen from blanking while the player only watches, by restarting the desktop's idle timer now and then.
/// No setting is changed, so nothing is left behind however the game ends.
/// </summary>
sealed partial class ScreenWakefulness : IDisposable
{
    const float SecondsBetweenNudges = 20;
    const string X11 = "libX11.so.6";
    const uint DisplayRequired = 2;

    readonly nint display = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
    float secondsToNudge;

    public void Advance(float seconds)
    {
        secondsToNudge -= seconds;
        if (secondsToNudge > 0)
            return;
        secondsToNudge = SecondsBetweenNudges;
        if (OperatingSystem.IsWindows())
        {
            SetThreadExecutionState(DisplayRequired);
        }
        else if (display != 0)
        {
            XResetScreenSaver(display);
            XFlush(display);
        }
    }

    public void Dispose()
    {
        if (display != 0)
            XCloseDisplay(display);
    }

    [LibraryImport("kernel32.dll")]
    private static partial void SetThreadExecutionState(uint flags);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XResetScreenSaver(nint display);

    [LibraryImport(X11)]
    private static partial void XFlush(nint display);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);
}
