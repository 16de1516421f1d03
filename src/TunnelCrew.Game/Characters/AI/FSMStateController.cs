namespace TunnelCrew.Game;

/// <summary>The mind of a computer-controlled character: the states it can be in, and the one it is in.</summary>
public abstract class FSMStateController : Component
{
    readonly Dictionary<FSMStates, BaseState> characterStates = [];
    BaseState? currentState;

    public FSMStates CurrentFsm { get; private set; }

    public HashSet<Type> AllowedInteractedTypes { get; } = [];

    public void Init(IFiniteStateAgent agent)
    {
        var first = RegisterStates(agent, characterStates);
        SetInteractedTypes();
        ChangeState(first);
    }

    /// <summary>Ignores a state that this kind of character lacks, and starts the current one afresh.</summary>
    public void ChangeState(FSMStates state)
    {
        if (!characterStates.TryGetValue(state, out var next))
            return;
        currentState?.ExitState();
        (CurrentFsm, currentState) = (state, next);
        next.EnterState();
    }

    /// <summary>Fills in this kind's states and names the one to begin in.</summary>
    protected abstract FSMStates RegisterStates(IFiniteStateAgent agent, Dictionary<FSMStates, BaseState> states);

    protected abstract void SetInteractedTypes();

    protected override void OnFrame() => currentState?.ExecuteState();
}
