namespace TunnelCrew.Game;

/// <summary>The mind of a station keeper, who walks to the station once rescued and then works or waits there.</summary>
public sealed class SegmentNpcFSMController : FSMStateController
{
    protected override FSMStates RegisterStates(IFiniteStateAgent agent, Dictionary<FSMStates, BaseState> states)
    {
        states[FSMStates.Idle] = new StateIdleNPC(agent);
        states[FSMStates.Craft] = new StateCraft(agent);
        states[FSMStates.MoveTarget] = new StateMoveTarget((CharacterSegmentNpc)agent);
        return FSMStates.Idle;
    }

    protected override void SetInteractedTypes() => AllowedInteractedTypes.Add(typeof(CharacterEnemy));
}

/// <summary>A keeper with nothing to do.</summary>
public sealed class StateIdleNPC(IFiniteStateAgent agent) : BaseState(agent);
