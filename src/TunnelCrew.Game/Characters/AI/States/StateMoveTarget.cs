namespace TunnelCrew.Game;

/// <summary>A rescued keeper on the way to the station, which opens when the walk ends.</summary>
public sealed class StateMoveTarget(CharacterSegmentNpc keeper) : BaseState(keeper)
{
    const float StepSeconds = 0.35f;

    public override void EnterState() => Movement.SetTargetDestination(keeper.TargetPos, () => ChangeState(FSMStates.Idle));

    public override void ExitState()
    {
        Log.Message(keeper.ToString());
        Log.Message($"{keeper.ReleatedGroundSegment}");
        keeper.ReleatedGroundSegment?.ActivateGroundSegment();
        Movement.StopMovement();
        // Paths keep to the walking line, and the keeper's place lies a step behind it.
        keeper.Transform.TweenPosition(keeper.TargetPos, StepSeconds).WithEase(Ease.OutSine);
        keeper.Transform.TweenLocalAngles(Vector3.Zero, StepSeconds);
    }
}
