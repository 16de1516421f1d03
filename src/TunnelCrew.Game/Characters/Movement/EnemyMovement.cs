namespace TunnelCrew.Game;

/// <summary>An opponent's movement, which wanders about the room that it guards.</summary>
public sealed class EnemyMovement : CombatCharacterMovement
{
    const float WanderRadius = 8;

    public override Vector3? GetRandomHeistReachablePosition()
    {
        var home = ((CharacterEnemy)Owner).SpawnedHeistChunk?.Transform ?? Transform;
        return FindNearestPointOnNavMesh(home.Position + Dice.PointInBall.Flat() * WanderRadius, float.PositiveInfinity);
    }
}
