using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Says what is missing when no window can be opened, where the library alone would crash.</summary>
static class DisplayCheck
{
    const string NoDisplay = "Tunnel Crew needs a display to open its window on, and none could be reached.";
    const string NoOpenGl = "Tunnel Crew needs OpenGL 3.3, which the graphics driver of this display does not offer.";

    /// <summary>Call this before the window is opened. From then on the library's warnings go to the game's log.</summary>
    public static unsafe void Install()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException(NoDisplay);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(warning);
        var missing = warning switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => NoOpenGl,
            _ => null,
        };
        if (missing is null)
            return;

        // The library would go on without a window and crash, and an exception cannot pass through its frames.
        Console.Error.WriteLine(missing);
        Environment.Exit(LaunchException.ExitStatus);
    }
}
