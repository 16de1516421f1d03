namespace TunnelCrew.Engine;

/// <summary>The folder that holds one player's save, log and event files. One game at a time may have it open.</summary>
public sealed class DataFolder : IDisposable
{
    public const string SaveName = "save.json";

    readonly FileStream? claim;
    readonly Journal log;
    readonly TimeProvider clock;
    readonly FilePreferenceStore preferences;

    DataFolder(string path, Platform basis)
    {
        string InFolder(string name) => Path.Combine(path, name);

        // A folder that cannot be made shows up as a save that cannot be written, which is reported once.
        Disk.Try(() => Directory.CreateDirectory(path));
        claim = Claim(InFolder("game.lock"));

        log = new Journal(InFolder("game.log"));
        clock = basis.Clock;
        Log.Written += WriteToLog;

        preferences = new FilePreferenceStore(InFolder(SaveName));
        Platform = basis with
        {
            Preferences = preferences,
            Analytics = new AnalyticsClient(new Journal(InFolder("analytics.jsonl"))),
            Attribution = new AttributionClient(new Journal(InFolder("attribution.jsonl"))),
            RemoteConfig = new RemoteConfigClient(() => File.ReadAllText(InFolder("remote-config.json"))),
        };
    }

    /// <summary>The platform that was passed in, now keeping its files here.</summary>
    public Platform Platform { get; }

    /// <summary>Opens the folder, making it if need be. Dispose of it after the world that ran on it.</summary>
    /// <exception cref="DataFolderInUseException">Another game has it open.</exception>
    public static DataFolder Open(string path, Platform? basis = null) => new(Path.GetFullPath(path), basis ?? new Platform());

    public void Dispose()
    {
        preferences.Dispose();
        Log.Written -= WriteToLog;
        claim?.Dispose();
    }

    // The system drops the lock with the process, so a crash never leaves the folder shut.
    static FileStream? Claim(string lockPath)
    {
        var folder = Path.GetDirectoryName(lockPath)!;
        try
        {
            // Opened to be written too, because a pipe opened only to be read would wait for a writer.
            var claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (claim.CanSeek)
                return claim;
            claim.Dispose();
        }
        catch (Exception failure) when (Disk.IsFailure(failure) && !CanBeWrittenIn(folder))
        {
            // Where nothing can be written, a second game cannot spoil the first one's save either.
            return null;
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && IsFile(lockPath))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // Whatever stands there, a game that ran without its lock could run beside another and lose its progress.
        }
        throw new DataFolderLockBlockedException(lockPath);
    }

    /// <summary>True of a file, or of a link that leads to one.</summary>
    static bool IsFile(string path)
    {
        try
        {
            return Disk.Target(path) is FileInfo { Exists: true };
        }
        catch (IOException)
        {
            return false;
        }
    }

    static bool CanBeWrittenIn(string folder) => Disk.Try(() =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose()) is null;

    void WriteToLog(LogEntry entry) => log.Append($"{clock.GetUtcNow().UtcDateTime:s}Z {entry.Level,-7} {entry.Text}");
}

/// <summary>A second game was started on a data folder. The message is meant for the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running on {folder}. Close it first, or choose another data folder.");

/// <summary>Something that is not the game's lock stands where the lock is kept. The message is meant for the player.</summary>
public sealed class DataFolderLockBlockedException(string lockPath)
    : Exception($"The game cannot lock its data folder against a second copy while {lockPath} is in the way; remove it and start the game again.");
