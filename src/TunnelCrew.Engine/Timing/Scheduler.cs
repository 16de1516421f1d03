/*
 * Keeps running routines in the order they were added and drops the ended ones only after the
 * end-of-frame pass.
 */
namespace TunnelCrew.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public static Scheduler Current => PerRun<Scheduler>.Value;

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so a routine started during this pass, which has already run
        // its first steps, waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(endOfFrame);
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
