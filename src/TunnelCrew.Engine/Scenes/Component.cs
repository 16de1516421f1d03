namespace TunnelCrew.Engine;

/// <summary>
/// One piece of an entity's behaviour. A constructor only sets fields: the world is first touched in <see cref="OnCreated"/>.
/// </summary>
public abstract class Component
{
    static int lastInstanceId;

    bool isCreated;

    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    /// <summary>Higher in a component made later. The number itself differs between runs, so never save it or seed from it.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public bool IsAlive => Entity is { IsAlive: true };

    /// <summary>The component's own switch; it runs only while its entity is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal int EnlistedHooks { get; set; }

    /// <summary>A routine remembers the epoch it began in, so stopping them all is one increment.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the first step at once. The routine ends when the entity is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Makes a wait awaitable. It resumes on the main thread, and never if this component has died meanwhile.</summary>
    public WaitAwaiter After(Wait wait) => new(this, wait);

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Once, when the whole template or scene has been built; also on inactive entities.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>Called as the component joins its entity, even a dormant one, for those that are part of its structure.</summary>
    internal virtual void OnAttached() { }

    internal void Create()
    {
        isCreated = true;
        Call(Hook.Created);
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches, calling the hook for the change.</summary>
    internal void Refresh()
    {
        var shouldRun = isCreated && Enabled && Entity.IsLive && Entity.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Hooks.Current.Enlist(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }
}
