namespace TunnelCrew.Tests;

/// <summary>Runs what could hang on another thread, so that a hang fails its own test rather than the whole run.</summary>
static class Unhung
{
    /// <returns>What it threw.</returns>
    public static Exception? Run(Action action, string hang)
    {
        var running = Task.Run(action);
        Assert.True(((IAsyncResult)running).AsyncWaitHandle.WaitOne(TimeSpan.FromMinutes(1)), hang);
        return running.Exception?.InnerException;
    }
}
