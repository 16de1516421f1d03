namespace TunnelCrew.Engine;

/// <summary>Tells a disk that is full, read-only or gone, which the game must survive, from a bug.</summary>
static class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What a path leads to at the end of any links, since a link tells its own size and kind, not its target's.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static FileSystemInfo Target(string path) => File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);

    /// <summary>Runs a file operation and returns the disk's objection, if it had one.</summary>
    public static Exception? Try(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            return failure;
        }
    }
}
