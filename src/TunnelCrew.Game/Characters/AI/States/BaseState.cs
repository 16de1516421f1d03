namespace TunnelCrew.Game;

/// <summary>
/// One thing that a character can be doing. A walk to somewhere near enough ends inside the call that starts it, and may
/// change the state there, so a state asks for its walk last.
/// </summary>
public abstract class BaseState(IFiniteStateAgent finiteStateAgent)
{
    protected AIMovement Movement => finiteStateAgent.AIMovement;

    protected CharacterAnimationController Animation => finiteStateAgent.CharacterAnimationController;

    public virtual void EnterState() { }

    /// <summary>Runs every frame.</summary>
    public virtual void ExecuteState() { }

    public virtual void ExitState() { }

    protected void ChangeState(FSMStates state) => finiteStateAgent.FSMStateController.ChangeState(state);
}

/// <summary>The dead do nothing.</summary>
public sealed class StateDie(IFiniteStateAgent agent) : BaseState(agent);
