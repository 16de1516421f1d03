namespace TunnelCrew.Game;

/// <summary>A crew member's trip to fetch or drop loot, safe from harm and asking the way again in case it is shoved.</summary>
public abstract class StateErrand : BaseState
{
    readonly float repathInterval;
    readonly Action reachDestination;
    float timer;

    protected StateErrand(CharacterAlly ally, float repathInterval) : base(ally)
    {
        Ally = ally;
        this.repathInterval = repathInterval;
        reachDestination = ReachDestination;
    }

    protected CharacterAlly Ally { get; }

    protected abstract Vector3 TargetPos { get; }

    public override void EnterState()
    {
        Ally.HealthSystemBase.SetAsImmune(true);
        Movement.SetTargetDestination(TargetPos, reachDestination);
    }

    public override void ExecuteState()
    {
        if (Time.Now - timer <= repathInterval)
            return;
        timer = Time.Now;
        Movement.SetTargetDestination(TargetPos, reachDestination);
    }

    public override void ExitState()
    {
        // A walk left running would report its arrival to an errand that is over.
        Movement.StopMovement();
        Ally.HealthSystemBase.SetAsImmune(false);
    }

    protected abstract void ReachDestination();
}
