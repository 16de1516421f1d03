namespace TunnelCrew.Game;

/// <summary>An opponent who guards one room of a heist, and may have a hat to lose.</summary>
public class CharacterEnemy : AICharacterCombat
{
    DroppableHat? droppableHat;

    public required Transform HeadRigTransform { get; init; }

    public HeistChunk? SpawnedHeistChunk { get; private set; }

    public void AssaignChunk(HeistChunk room) => SpawnedHeistChunk = room;

    public void EquipHat(Template<DroppableHat> hat)
    {
        droppableHat = Pool.Spawn(hat, HeadRigTransform);
        droppableHat.Transform.LocalPosition = Vector3.Zero;
        droppableHat.Initialize();
    }

    public void WhipOffHat()
    {
        droppableHat.OrNull()?.WhipOffHat();
        droppableHat = null;
    }

    public override void GetDamage(AttackData attackData)
    {
        base.GetDamage(attackData);
        WhipOffHat();
    }
}
