namespace TunnelCrew.Desktop;

/// <summary>Why the program cannot start, in one sentence meant for whoever started it.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    public const int ExitStatus = 2;
}
