namespace TunnelCrew.Game;

/// <summary>Stands still for a moment before moving on.</summary>
public abstract class StateIdle(IFiniteStateAgent agent, FSMStates next) : BaseState(agent)
{
    float timeCounter;

    protected float IdleStateTime { get; set; } = 1;

    public override void EnterState()
    {
        Movement.StopMovement();
        timeCounter = 0;
    }

    public override void ExecuteState()
    {
        if (IdleStateTime > timeCounter)
            timeCounter += Time.Delta;
        else
            ChangeState(next);
    }
}

/// <summary>An enemy's pause between two strolls.</summary>
public sealed class StateIdleEnemy(IFiniteStateAgent agent) : StateIdle(agent, FSMStates.Patrol);

/// <summary>The one frame that a crew member waits before falling in behind the player.</summary>
public sealed class StateIdleAlly(IFiniteStateAgent agent) : StateIdle(agent, FSMStates.FollowTrackPoint)
{
    public override void ExecuteState() => ChangeState(FSMStates.FollowTrackPoint);
}

/// <summary>An officer's halt of a second or two.</summary>
public sealed class StateIdlePolice(IFiniteStateAgent agent) : StateIdle(agent, FSMStates.MoveTarget)
{
    public override void EnterState()
    {
        base.EnterState();
        IdleStateTime = Dice.Whole(1, 3);
    }
}
