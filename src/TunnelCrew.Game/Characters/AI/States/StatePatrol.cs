namespace TunnelCrew.Game;

/// <summary>An enemy's stroll to some spot in its room, given up if it takes too long.</summary>
public sealed class StatePatrol : BaseState
{
    const float PatrolDuration = 4;

    readonly Action rest;
    float timer;

    public StatePatrol(IFiniteStateAgent agent) : base(agent) => rest = () => ChangeState(FSMStates.Idle);

    public override void EnterState()
    {
        timer = 0;
        Movement.SetRandomHeistPositionAndMove(rest);
    }

    public override void ExecuteState()
    {
        timer += Time.Delta;
        if (timer > PatrolDuration)
            rest();
    }

    public override void ExitState() => Movement.StopMovement();
}
