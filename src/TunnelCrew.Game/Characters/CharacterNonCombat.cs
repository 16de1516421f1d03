namespace TunnelCrew.Game;

/// <summary>Someone who walks about but never fights.</summary>
public class CharacterNonCombat : CharacterBase
{
    public virtual AIMovement AIMovement => (AIMovement)CharacterMovement;
}
