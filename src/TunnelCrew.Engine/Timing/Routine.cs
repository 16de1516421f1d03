/*
 * Start runs the steps at once, up to the first wait that is not over, and hands the routine to
 * the Scheduler only if it is still running. From then on Resume moves the iterator on for as long
 * as its latest wait is over, so several steps can run in one frame. An exception in a step ends
 * the routine and is logged.
 */
namespace TunnelCrew.Engine;

/// <summary>A piece of behaviour spread over frames: an iterator that yields what it is waiting for.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    readonly bool survivesDeactivation;
    IEnumerator<Wait>? steps;
    Wait wait;

    Routine(Component owner, IEnumerator<Wait> steps, bool survivesDeactivation) =>
        (this.owner, epoch, this.steps, this.survivesDeactivation) = (owner, owner.RoutineEpoch, steps, survivesDeactivation);

    public bool IsRunning => steps is not null && owner.IsAlive && (survivesDeactivation || epoch == owner.RoutineEpoch);

    /// <summary>Abandons the remaining steps.</summary>
    public void Stop() => steps = null;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps, bool survivesDeactivation = false)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        if (!survivesDeactivation && !owner.Entity.IsActiveInScene)
        {
            Log.Error($"A routine cannot start on {owner}, which is inactive.");
            routine.Stop();
        }
        // The wait is still the default one, Frames from frame 0, which is already over, so the
        // first step runs here.
        routine.Resume(endOfFrame: false);
        if (routine.IsRunning)
            Scheduler.Current.Add(routine);
        return routine;
    }

    internal void Resume(bool endOfFrame)
    {
        try
        {
            var isDue = IsRunning && (endOfFrame ? wait.IsEndOfFrame : wait.IsOver);
            while (isDue)
            {
                // A step may stop its own routine, which clears steps; this local keeps Current
                // readable afterwards.
                var running = steps!;
                if (running.MoveNext())
                    wait = running.Current;
                else
                    Stop();
                // IsOver is false for an end-of-frame wait, so yielding one again holds until a
                // later end-of-frame pass.
                isDue = IsRunning && wait.IsOver;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"{owner}: {exception}");
        }
    }
}
