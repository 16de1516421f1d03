/*
 * Steers by distance to the track point: beyond OrbitReach the ally runs there, and within it the
 * ally moves only on the player's stick events. It is immune from entry until the first frame
 * within reach. Stick moves count only once a walk has reported arrival through joinOrbit.
 */
namespace TunnelCrew.Game;

/// <summary>A crew member runs to its place in the ring round the player, and from there copies the player's stick.</summary>
public sealed class StateFollowTrackPoint : BaseState
{
    const float OrbitReach = 1;

    readonly CharacterAlly ally;
    readonly Action joinOrbit;
    readonly Action<Vector3> moveByPlayerOffset;
    bool inPlayerOrbit;

    public StateFollowTrackPoint(CharacterAlly ally) : base(ally)
    {
        this.ally = ally;
        joinOrbit = () => inPlayerOrbit = true;
        moveByPlayerOffset = MoveByPlayerOffset;
    }

    public override void EnterState()
    {
        ally.BondedCharacter?.PlayerMovement.OnPlayerMove += moveByPlayerOffset;
        ally.HealthSystemBase.SetAsImmune(true);
    }

    public override void ExecuteState()
    {
        if (ally.TrackPoint is not { IsAlive: true } point)
        {
            // Idle asks for this state again on its next frame, so the ally keeps retrying until a
            // live track point turns up.
            ChangeState(FSMStates.Idle);
        }
        else if (Vector3.Distance(ally.Transform.Position, point.Position) > OrbitReach)
        {
            Movement.SetSpeedRun();
            // Cleared before the walk is requested, since a walk that ends at once runs joinOrbit
            // inside that call, and clearing afterwards would wipe out the arrival.
            inPlayerOrbit = false;
            Movement.SetTargetDestination(point.Position, joinOrbit);
        }
        else
        {
            ally.HealthSystemBase.SetAsImmune(false);
            Movement.SetSpeedByLevelType();
        }
    }

    public override void ExitState()
    {
        Movement.StopMovement();
        ally.BondedCharacter?.PlayerMovement.OnPlayerMove -= moveByPlayerOffset;
    }

    void MoveByPlayerOffset(Vector3 stick)
    {
        if (inPlayerOrbit && !ally.HasCharacterDead)
            ally.AllyMovement.MovementMechanim3DAtDirection(stick);
    }
}
