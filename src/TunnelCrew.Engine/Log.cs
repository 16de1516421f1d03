namespace TunnelCrew.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>Diagnostics for developers; the player never sees them. Write from the main thread only.</summary>
public static class Log
{
    /// <summary>The host listens here. It outlives a run, since a store is opened before its world exists.</summary>
    public static event Action<LogEntry>? Written;

    public static void Message(string text) => Written?.Invoke(new LogEntry(LogLevel.Message, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; a failure is logged with its stack so that the frame can go on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
