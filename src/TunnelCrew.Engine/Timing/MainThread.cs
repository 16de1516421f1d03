using System.Collections.Concurrent;

namespace TunnelCrew.Engine;

/// <summary>Brings every awaited task back to the thread that steps the world, at the routines' point in the frame.</summary>
public static class MainThread
{
    static FrameContext Context => PerRun<FrameContext>.Value;

    /// <summary>Lets a task run on without being awaited; a failure is logged.</summary>
    public static void Forget(this Task task)
    {
        Claim();
        _ = LogFailureOf(task);
    }

    internal static void Claim()
    {
        if (SynchronizationContext.Current == Context)
            return;
        Context.Displaced = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    internal static void RunPosted()
    {
        var posted = Context.Posted;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var callback); left--)
            Log.Guard(callback);
    }

    // Not async void, which would make a host's own context wait for ever for a task whose owner has died.
    static async Task LogFailureOf(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    sealed class FrameContext : SynchronizationContext, IDisposable
    {
        public ConcurrentQueue<Action> Posted { get; } = new();

        public SynchronizationContext? Displaced { get; set; }

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue(() => d(state));

        public void Dispose()
        {
            if (Current == this)
                SetSynchronizationContext(Displaced);
        }
    }
}
