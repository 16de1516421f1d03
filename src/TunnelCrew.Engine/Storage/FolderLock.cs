namespace TunnelCrew.Engine;

/// <summary>
/// Keeps a second game off a data folder for as long as this one runs. The system drops the lock with the process, so a
/// crash never leaves the folder shut. It holds the lock on a file rather than on a name, so a lock removed under the
/// game, or the whole folder with it, must be made again before a second game finds the name free.
/// </summary>
sealed class FolderLock : IDisposable
{
    readonly string path;
    readonly string folder;
    readonly Lock gate = new();
    FileStream? held;
    bool isLost;

    /// <summary>Where the system says the held file is, on a system that tells; it says otherwise once the file is gone.</summary>
    string? heldAt;

    FolderLock(string path, FileStream held)
    {
        this.path = path;
        folder = System.IO.Path.GetDirectoryName(path)!;
        Hold(held);
    }

    public string Path => path;

    /// <summary>Locks the folder, making the lock if need be; null where nothing in the folder can be written.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the lock.</exception>
    /// <exception cref="DataFolderLockBlockedException">Something that is not a lock stands at its name.</exception>
    public static FolderLock? Claim(string path)
    {
        try
        {
            return new FolderLock(path, Open(path));
        }
        catch (Exception failure) when (Disk.IsFailure(failure) && !CanBeWrittenIn(System.IO.Path.GetDirectoryName(path)!))
        {
            // Where nothing can be written, a second game cannot spoil the first one's save either.
            return null;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // Whatever stands there, a game that ran without its lock could run beside another and lose its progress.
            throw new DataFolderLockBlockedException(path);
        }
    }

    /// <summary>
    /// Makes the lock again if it has gone from its name or something else stands there now. Safe on any thread, and
    /// cheap while the lock is where it was. Once another game has taken the folder, it is that game's for good: the
    /// folder holds its progress now, and this game's values would overwrite it.
    /// </summary>
    public Keeping Keep()
    {
        lock (gate)
        {
            if (isLost)
                return Keeping.TakenByAnother;
            if (held is not null && IsAtItsName(held))
                return Keeping.Held;
            try
            {
                Directory.CreateDirectory(folder);
                Hold(Open(path));
                return Keeping.MadeAgain;
            }
            catch (DataFolderInUseException)
            {
                held?.Dispose();
                held = null;
                isLost = true;
                return Keeping.TakenByAnother;
            }
            catch (Exception failure) when (Disk.IsFailure(failure) || failure is DataFolderLockBlockedException)
            {
                // What stands in the way of a new lock stands in a second game's way too; this one tries again later.
                return Keeping.Held;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            held?.Dispose();
    }

    void Hold(FileStream stream)
    {
        held?.Dispose();
        held = stream;
        heldAt = WhereIs(stream);
    }

    bool IsAtItsName(FileStream stream)
    {
        // Windows removes no file that is open without sharing.
        if (OperatingSystem.IsWindows())
            return true;
        return heldAt is null ? File.Exists(path) : WhereIs(stream) == heldAt;
    }

    /// <summary>Where the system says an open file is now, or null if it does not tell.</summary>
    static string? WhereIs(FileStream stream) =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{stream.SafeFileHandle.DangerousGetHandle()}").LinkTarget : null;

    /// <exception cref="DataFolderInUseException">Another game holds the lock.</exception>
    /// <exception cref="DataFolderLockBlockedException">Something that is not a lock stands at its name.</exception>
    static FileStream Open(string path)
    {
        // A lock reached through a link would be taken on, or made as, a file outside the folder.
        if (Disk.IsLink(path) || Disk.IsFolder(path))
            throw new DataFolderLockBlockedException(path);
        FileStream stream;
        try
        {
            // Opened to be written too, because a pipe opened only to be read would wait for a writer.
            stream = OpenFor(path, FileAccess.ReadWrite);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock left by a game run as another user: locking needs no writing, so reading it is enough.
            stream = OpenFor(path, FileAccess.Read);
        }

        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new DataFolderLockBlockedException(path);
    }

    static FileStream OpenFor(string path, FileAccess access)
    {
        try
        {
            return new FileStream(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && File.Exists(path))
        {
            throw new DataFolderInUseException(System.IO.Path.GetDirectoryName(path)!);
        }
    }

    static bool CanBeWrittenIn(string folder) => Disk.Try(() =>
        File.Create(System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose()) is null;
}

enum Keeping
{
    Held,
    MadeAgain,

    /// <summary>The lock went while the game ran, and another game took the folder.</summary>
    TakenByAnother,
}
