namespace TunnelCrew.Engine;

/// <summary>Tells a disk that is full, read-only or gone, which the game must survive, from a bug.</summary>
static class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What a path leads to at the end of any links, since a link tells its own size and kind, not its target's.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static FileSystemInfo Target(string path) => File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);

    /// <summary>True of a link, whether or not anything is at its other end.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>True of a folder itself, not of a link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && !IsLink(path);

    /// <summary>The name that <see cref="SetAside"/> would give what stands at the path now.</summary>
    public static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Stands(name));

    /// <summary>
    /// Moves whatever stands at a path (a link itself, never what it leads to) to the first free name for damaged files,
    /// where the player can still find it, and returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        // A link to a folder is renamed as a folder is; the folder it leads to stays where it is.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>True if anything at all stands at the path, a link to nothing included.</summary>
    public static bool Stands(string path) => Path.Exists(path) || IsLink(path);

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
