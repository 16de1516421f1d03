namespace TunnelCrew.Game;

/// <summary>The attacks of enemies and police, which are only ever meant for the player and the crew.</summary>
public sealed class AttackSystemEnemy : AttackSystemBase
{
    public CharacterEnemy CharacterEnemy => (CharacterEnemy)Owner;

    protected override void SetTargetTypes() => AllowedTargetTypes.UnionWith([typeof(CharacterPlayer), typeof(CharacterAlly)]);
}
