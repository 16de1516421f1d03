namespace TunnelCrew.Game;

/// <summary>What a state knows of the character it steers.</summary>
public interface IFiniteStateAgent
{
    bool HasPrisonAgent { get; }

    AIMovement AIMovement { get; }

    FSMStateController FSMStateController { get; }

    CharacterAnimationController CharacterAnimationController { get; }
}

/// <summary>A steered character that also fights.</summary>
public interface IFiniteStateCombatAgent : IFiniteStateAgent
{
    AttackSystemBase AttackSystemBase { get; }

    AIAgentLogic AIAgentLogic { get; }
}
