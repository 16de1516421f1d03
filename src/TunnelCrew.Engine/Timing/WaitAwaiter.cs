/*
 * Turns an await into a routine on the owner, which yields the wait and then calls the
 * continuation; a wait already over skips this.
 */
using System.Runtime.CompilerServices;

namespace TunnelCrew.Engine;

/// <summary>Lets an async method wait on the game's clock; see <see cref="Component.After"/>.</summary>
public readonly struct WaitAwaiter(Component owner, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => wait.IsOver;

    public WaitAwaiter GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        MainThread.Claim();
        // Deactivating the owner does not cancel the await, but if the owner dies first, the
        // continuation is never called.
        Routine.Start(owner, Then(wait, continuation), survivesDeactivation: true);
    }

    static IEnumerator<Wait> Then(Wait wait, Action continuation)
    {
        yield return wait;
        continuation();
    }
}
