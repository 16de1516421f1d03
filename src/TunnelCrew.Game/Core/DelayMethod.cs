namespace TunnelCrew.Game;

/// <summary>Runs an action a little later. The wait dies with its owner, and also when the owner is deactivated.</summary>
public static class DelayMethod
{
    public static void DelayConstTime(Component owner, Action? action, float delay) =>
        owner.StartRoutine(RunAfter(Wait.Seconds(delay), action));

    public static void DelayOneFrame(Component owner, Action? action) => DelayNumberedFrame(owner, action, 1);

    /// <summary>With no frames to wait, the action runs inside the call.</summary>
    public static void DelayNumberedFrame(Component owner, Action? action, int frameCount) =>
        owner.StartRoutine(RunAfter(Wait.Frames(frameCount), action));

    static IEnumerator<Wait> RunAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
