using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Says what is missing when no window can be opened, where the library alone would crash.</summary>
public static class DisplayCheck
{
    const string NoDisplay = "Tunnel Crew needs a display to open its window on, and none could be reached.";
    const string NoOpenGl = "Tunnel Crew needs OpenGL 3.3, which the graphics driver of this display does not offer.";

    static readonly (string Start, string? Missing)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Error: 65542 ", NoOpenGl), // none at all
        ("GLFW: Error: 65543 ", NoOpenGl), // too old a version
        ("GLFW: Error: 65545 ", NoOpenGl), // no pixel format to draw in
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLAD: Cannot load OpenGL", NoOpenGl),
    ];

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
        if (Array.Find(FatalWarnings, fatal => warning.StartsWith(fatal.Start, StringComparison.Ordinal)).Missing is not { } missing)
            return;

        // The library would go on without a window and crash, and an exception cannot pass through its frames.
        Console.Error.WriteLine(missing);
        Environment.Exit(LaunchException.ExitStatus);
    }
}
