namespace TunnelCrew.Engine;

/// <summary>Keeps the preferences in a save file, which it rewrites in the background soon after they change.</summary>
public sealed class FilePreferenceStore : PreferenceStore, IDisposable
{
    /// <summary>A shower of pickups changes the store every frame; the disk hears of it this often.</summary>
    const float SecondsBetweenWrites = 0.4f;

    readonly SaveFile file;

    /// <summary>Belongs to the writing thread for as long as a write runs.</summary>
    readonly List<KeyValuePair<string, object>> snapshot = [];

    Task<Exception?>? write;
    float secondsSinceWrite = SecondsBetweenWrites;
    bool isFailing;

    /// <summary>Where the writes run: away from the game's thread, unless a test holds them back to pause while one is due.</summary>
    public TaskScheduler WriteScheduler { get; init; } = TaskScheduler.Default;

    public FilePreferenceStore(string path)
    {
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
        if (write is { IsCompleted: true })
            FinishWrite();
        if (write is null && secondsSinceWrite >= SecondsBetweenWrites)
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
        if (!HasChanged)
            return;
        HasChanged = false;
        secondsSinceWrite = 0;
        snapshot.Clear();
        snapshot.AddRange(Values);
        write = Task.Factory.StartNew(
            () => Disk.Try(() => file.Write(snapshot)), CancellationToken.None, TaskCreationOptions.DenyChildAttach, WriteScheduler);
    }

    void FinishWrite()
    {
        if (write is null)
            return;
        var failure = write.Result;
        write = null;

        if (failure is not null && !isFailing)
            Log.Error($"Progress cannot be saved to {file.Path}; the game goes on and will keep trying. {failure.Message}");
        else if (failure is null && isFailing)
            Log.Message("Progress is being saved again.");
        isFailing = failure is not null;
        HasChanged |= isFailing;
    }
}
