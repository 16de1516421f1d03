namespace TunnelCrew.Game;

/// <summary>What weapons, shots and radars know of whoever wields them.</summary>
public interface IAttackable
{
    Transform AttackerTransform { get; }

    Transform MeleeSlashFxParent { get; }

    CharacterMovement CharacterMovement { get; }

    AttackSystemBase AttackSystemBase { get; }

    CharacterAnimationController CharacterAnimationController { get; }

    LevelType CurrentLevelType { get; }

    void AttackTarget(AttackData attackData);
}
