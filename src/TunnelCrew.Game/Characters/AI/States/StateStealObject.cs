namespace TunnelCrew.Game;

/// <summary>A crew member goes to pick up the loot it has been sent for.</summary>
public sealed class StateStealObject(CharacterAlly ally) : StateErrand(ally, repathInterval: 1)
{
    protected override Vector3 TargetPos => Ally.AllyHeistController.TargetHeistObject!.GetPosition();

    public override void EnterState()
    {
        Ally.AttackSystemBase.InterruptAttack();
        Ally.ActivateStealWarning(true);
        base.EnterState();
    }

    protected override void ReachDestination()
    {
        Ally.AllyHeistController.TakeObject();
        ChangeState(FSMStates.DeliverHeistObject);
    }
}
