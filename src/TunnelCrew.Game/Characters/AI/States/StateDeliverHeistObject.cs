/*
 * Ends a loot run by arrival or by the ally dropping out of view; both paths go through
 * ReachDestination, which delivers and returns to following.
 */
namespace TunnelCrew.Game;

/// <summary>A crew member runs the loot out to the delivery point. Out of sight is far enough.</summary>
public sealed class StateDeliverHeistObject(CharacterAlly ally) : StateErrand(ally, repathInterval: 0.5f)
{
    protected override Vector3 TargetPos => ((HeistLevelHolder)Ally.SceneLevelHolder!).ChunkDeliveryPoint.Transform.Position;

    public override void EnterState()
    {
        // Running is set before the walk starts, because a short walk can end inside the base
        // call, and ExitState would already have restored the normal speed.
        Movement.SetSpeedRun();
        base.EnterState();
    }

    public override void ExecuteState()
    {
        if (Ally.IsObjectVisible())
            base.ExecuteState();
        else
            ReachDestination();
    }

    public override void ExitState()
    {
        base.ExitState();
        Movement.SetSpeedByLevelType();
        Ally.ActivateStealWarning(false);
    }

    protected override void ReachDestination()
    {
        Ally.AllyHeistController.DeliverHeistObject();
        ChangeState(FSMStates.FollowTrackPoint);
    }
}
