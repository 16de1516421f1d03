namespace TunnelCrew.Game;

/// <summary>The mind of a heist enemy, who strolls about its room. The fighting is up to its attack system.</summary>
public sealed class EnemyFSMController : FSMStateController
{
    protected override FSMStates RegisterStates(IFiniteStateAgent agent, Dictionary<FSMStates, BaseState> states)
    {
        states[FSMStates.Idle] = new StateIdleEnemy(agent);
        states[FSMStates.Patrol] = new StatePatrol(agent);
        states[FSMStates.AttackState] = new StateAttackEnemy((IFiniteStateCombatAgent)agent);
        states[FSMStates.Die] = new StateDie(agent);
        return FSMStates.Idle;
    }

    protected override void SetInteractedTypes() =>
        AllowedInteractedTypes.UnionWith([typeof(CharacterPlayer), typeof(CharacterAlly)]);
}
