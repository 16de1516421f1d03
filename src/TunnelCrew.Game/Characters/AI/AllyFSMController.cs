/*
 * Picks a crew member's states once, during Init, by whether it is a prison agent, so
 * SetAsPrisonAgent has to come first. On a heist it starts in Idle, moves on to FollowTrackPoint,
 * and returns there after stealing and delivering.
 */
namespace TunnelCrew.Game;

/// <summary>The mind of a crew member: a captive in the prison, a follower and a porter on a heist.</summary>
public sealed class AllyFSMController : FSMStateController
{
    protected override FSMStates RegisterStates(IFiniteStateAgent agent, Dictionary<FSMStates, BaseState> states)
    {
        var ally = (CharacterAlly)agent;
        if (ally.HasPrisonAgent)
        {
            // As the only state registered here, it is never left: ChangeState ignores requests
            // for the others, even Die.
            states[FSMStates.ArrestedByPolice] = new StateArrestedByPolice(ally);
            return FSMStates.ArrestedByPolice;
        }

        states[FSMStates.Idle] = new StateIdleAlly(ally);
        states[FSMStates.FollowTrackPoint] = new StateFollowTrackPoint(ally);
        states[FSMStates.StealObject] = new StateStealObject(ally);
        states[FSMStates.DeliverHeistObject] = new StateDeliverHeistObject(ally);
        states[FSMStates.AttackState] = new StateAttackEnemy(ally);
        states[FSMStates.Die] = new StateDie(ally);
        return FSMStates.Idle;
    }

    protected override void SetInteractedTypes() => AllowedInteractedTypes.Add(typeof(CharacterEnemy));
}
