namespace TunnelCrew.Tests;

/// <summary>
/// A store that saves into a folder which a test can break and mend. A file where the folder should be refuses every write,
/// even to root. Each write runs at once, on the game's thread, so that the next frame knows how it went.
/// </summary>
public sealed class BreakableSaveFolder : IDisposable
{
    readonly TemporaryFolder parent = new();

    public BreakableSaveFolder()
    {
        Directory.CreateDirectory(Folder);
        Store = new FilePreferenceStore(Path) { WriteScheduler = new WritesAtOnce() };
    }

    public FilePreferenceStore Store { get; }

    public string Path => System.IO.Path.Combine(Folder, "save.json");

    string Folder => parent["data"];

    public void Break()
    {
        Directory.Delete(Folder, recursive: true);
        File.WriteAllText(Folder, "");
    }

    public void Mend()
    {
        File.Delete(Folder);
        Directory.CreateDirectory(Folder);
    }

    public void Dispose()
    {
        Store.Dispose();
        parent.Dispose();
    }

    sealed class WritesAtOnce : TaskScheduler
    {
        protected override void QueueTask(Task task) => TryExecuteTask(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => [];
    }
}
