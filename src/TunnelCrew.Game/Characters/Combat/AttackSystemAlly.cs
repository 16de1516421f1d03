namespace TunnelCrew.Game;

/// <summary>A crew member's attacks, which wait while it is fetching or carrying loot.</summary>
public sealed class AttackSystemAlly : AttackSystemBase
{
    public CharacterAlly CharacterAlly => (CharacterAlly)Owner;

    public override bool AttackLogic() =>
        CharacterAlly.AllyHeistController is { HasAllocated: false, HasCarriedObject: false } && base.AttackLogic();

    protected override void SetTargetTypes() => AllowedTargetTypes.UnionWith([typeof(BreakableBase), typeof(CharacterEnemy)]);
}
