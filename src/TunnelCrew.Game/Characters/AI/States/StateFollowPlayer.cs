namespace TunnelCrew.Game;

/// <summary>An officer makes for a spot near the player. Each picks his own, so that the wave fans out instead of queueing.</summary>
public sealed class StateFollowPlayer(CharacterPolice police) : BaseState(police)
{
    const float MoveTimeSamePoint = 3;
    const float Spread = 5;
    const float CloseEnough = 2;

    readonly CharacterPlayer? player = police.SceneLevelHolder?.CharacterPlayer;
    float timer;

    // The first goal is the middle of the first room, which brings the wave in through the entrance.
    Vector3 targetPosition;

    public override void ExecuteState()
    {
        if (player is not { HasCharacterDead: false })
            return;

        timer += Time.Delta;
        if (timer > MoveTimeSamePoint)
        {
            timer = 0;
            targetPosition = (player.Transform.Position + Dice.PointInBall * Spread).Flat();
        }

        if (Vector3.Distance(police.Transform.Position, player.Transform.Position) > CloseEnough)
            Movement.SetTargetDestination(targetPosition, null);
        else
            Movement.StopMovement();
    }

    public override void ExitState() => Movement.StopMovement();
}
