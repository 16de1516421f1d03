namespace TunnelCrew.Game;

/// <summary>A rescued keeper on the way to the station, which opens when the walk ends.</summary>
public sealed class StateMoveTarget(CharacterSegmentNpc keeper) : BaseState(keeper)
{
    public override void EnterState() => Movement.SetTargetDestination(keeper.TargetPos, () => ChangeState(FSMStates.Idle));

    public override void ExitState()
    {
        Log.Message(keeper.ToString());
        Log.Message($"{keeper.ReleatedGroundSegment}");
        keeper.ReleatedGroundSegment?.ActivateGroundSegment();
        keeper.Transform.Position = keeper.TargetPos;
        Movement.StopMovement();
    }
}
