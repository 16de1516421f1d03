namespace TunnelCrew.Engine;

/// <summary>Keeps the preferences in a save file, which it rewrites in the background soon after they change.</summary>
public sealed class FilePreferenceStore : PreferenceStore, IDisposable
{
    /// <summary>A shower of pickups changes the store every frame; the disk hears of it this often.</summary>
    const float SecondsBetweenWrites = 0.4f;

    /// <summary>How long a removed lock may stay away before a second game could find the folder free.</summary>
    const float SecondsBetweenKeeps = 1;

    readonly SaveFile file;
    readonly FolderLock? guard;

    /// <summary>Belongs to the writing thread for as long as a write runs.</summary>
    readonly List<KeyValuePair<string, object>> snapshot = [];

    Task<Outcome>? write;
    float secondsSinceWrite = SecondsBetweenWrites;
    float secondsSinceKeep;
    bool isFailing;

    /// <summary>Where the writes run: away from the game's thread, unless a test holds them back to pause while one is due.</summary>
    public TaskScheduler WriteScheduler { get; init; } = TaskScheduler.Default;

    public FilePreferenceStore(string path)
        : this(path, guard: null)
    {
    }

    /// <param name="guard">Kept in the background, so that the save is written only while this game has the folder.</param>
    internal FilePreferenceStore(string path, FolderLock? guard)
    {
        this.guard = guard;
        file = new SaveFile(path);
        foreach (var (key, value) in file.Load())
            Values[key] = value;
        HasChanged = file.WasRecovered;
    }

    public override bool IsFailingToSave => isFailing;

    /// <summary>Lets a write that has begun finish, and starts none: after a crash the values may be half changed.</summary>
    public void Dispose() => FinishWrite();

    internal override void EndFrame(float seconds)
    {
        secondsSinceWrite += seconds;
        secondsSinceKeep += seconds;
        if (write is { IsCompleted: true })
            FinishWrite();
        if (write is null && secondsSinceWrite >= SecondsBetweenWrites && (HasChanged || guard is not null && secondsSinceKeep >= SecondsBetweenKeeps))
            WriteChanges();
    }

    internal override void Flush()
    {
        FinishWrite();
        WriteChanges();
        FinishWrite();
    }

    void WriteChanges()
    {
        var writes = HasChanged;
        HasChanged = false;
        secondsSinceKeep = 0;
        if (writes)
        {
            secondsSinceWrite = 0;
            snapshot.Clear();
            snapshot.AddRange(Values);
        }
        else if (guard is null)
        {
            return;
        }
        write = Task.Factory.StartNew(
            () => KeepAndWrite(writes), CancellationToken.None, TaskCreationOptions.DenyChildAttach, WriteScheduler);
    }

    Outcome KeepAndWrite(bool writes)
    {
        var keeping = guard?.Keep() ?? Keeping.Held;
        if (keeping == Keeping.TakenByAnother)
            return new(keeping, new IOException(
                $"Another copy of the game opened the folder after its lock {guard!.Path} was removed, and keeps its own progress there."), []);
        List<string> setAside = [];
        return new(keeping, writes ? Disk.Try(() => setAside = file.Write(snapshot)) : null, setAside);
    }

    void FinishWrite()
    {
        if (write is null)
            return;
        var (keeping, failure, setAside) = write.Result;
        write = null;

        if (keeping == Keeping.MadeAgain)
            Log.Warning($"{guard!.Path} was removed while the game ran, and is made again, so that no second game starts beside this one.");
        foreach (var line in setAside)
            Log.Warning(line);
        if (keeping == Keeping.TakenByAnother && !isFailing)
            Log.Error($"Progress cannot be saved to {file.Path} any more. {failure!.Message}");
        else if (failure is not null && !isFailing)
            Log.Error($"Progress cannot be saved to {file.Path}; the game goes on and will keep trying. {failure.Message}");
        else if (failure is null && isFailing)
            Log.Message("Progress is being saved again.");
        isFailing = failure is not null;
        HasChanged |= isFailing;
    }

    /// <summary>What a write in the background did, for the game's thread to report.</summary>
    readonly record struct Outcome(Keeping Lock, Exception? Failure, List<string> SetAside);
}
