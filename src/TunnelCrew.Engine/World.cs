namespace TunnelCrew.Engine;

/// <summary>
/// One run of a game, from launch to quit. It owns all of the run's state and decides the order of a frame; whoever
/// steps it (a window, a test or a bot) decides how long a frame is. There is one world at a time.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly List<Action> releases = [];
    bool hasQuit;

    public World(Platform platform, AssetRegistry assets)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous world has not been disposed.");
        Platform = platform;
        Assets = assets;
        current = this;
        MainThread.Claim();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Platform Platform { get; }

    public AssetRegistry Assets { get; }

    /// <summary>How often the game would like to be stepped each second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host not to let the screen dim or blank, however long nothing is touched.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        var hooks = Hooks.Current;
        MainThread.Claim();
        Time.BeginFrame(seconds);

        InputRouter.Current.Deliver();

        Stage.AdvanceLoads();
        hooks.StartNewComponents();
        Stage.FinishComingUp();

        var physics = Simulation.Current;
        while (Time.BeginPhysicsStep())
        {
            physics.BeginStep();
            hooks.Run(Hook.PhysicsStep);
            physics.FinishStep();
        }
        Time.EndPhysicsSteps();
        physics.Interpolate(Time.StepFraction);

        hooks.Run(Hook.Frame);

        MainThread.RunPosted();
        Scheduler.Current.Resume(endOfFrame: false);
        Tweens.Advance();
        PuppetShow.Current.Advance();

        // Cameras go first, so that a widget placed in its late hook agrees with the picture that is drawn.
        CameraDirector.DirectAll();
        hooks.Run(Hook.LateFrame);

        Scheduler.Current.Resume(endOfFrame: true);
        Pool.TakeBackDue();
        Destruction.Current.Sweep();
        UiStack.ArrangeAll();
        Platform.Preferences.EndFrame(seconds);
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            InputRouter.Current.LetGo();
        Hooks.Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>
    /// Lets time pass while the game is paused and plays no frames, so that the store still keeps the data folder for as
    /// long as the game runs.
    /// </summary>
    public void Idle(float seconds) => Platform.Preferences.EndFrame(seconds);

    public void SetPaused(bool isPaused)
    {
        Hooks.Broadcast(isPaused ? Hook.Paused : Hook.Resumed);
        if (isPaused)
            Platform.Preferences.Flush();
    }

    /// <summary>Tells every component that the game is closing. Disposing without this is what a crash looks like.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Hooks.Broadcast(Hook.Quit);
        Platform.Preferences.Flush();
    }

    /// <summary>Forgets the run, so that every static facade starts afresh in the next world.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        for (var i = releases.Count - 1; i >= 0; i--)
            releases[i]();
        DataAsset.ForgetRunOfAll();
        current = null;
    }

    internal void ReleaseAtEnd(Action release) => releases.Add(release);
}
