namespace TunnelCrew.Game;

/// <summary>The player's attacks. A gun also shows its range on the ground, and decides the player's health.</summary>
public sealed class AttackSystemPlayer : AttackSystemBase
{
    ShotRangeIndicator shotRangeIndicator = null!;

    public CharacterPlayer CharacterPlayer => (CharacterPlayer)Owner;

    public override void Initialize(CharacterBase characterBase)
    {
        base.Initialize(characterBase);
        shotRangeIndicator = Entity.GetInChildren<ShotRangeIndicator>();
    }

    public override void ActivateWeapon()
    {
        base.ActivateWeapon();
        if (ActiveWeapon?.WeaponBaseData is LongRangeWeaponData gun)
        {
            shotRangeIndicator.ActivateIndicator(gun.FireDistance);
            CharacterPlayer.HealthSystemCombatCharacter.SetHealthByLevel(gun.CharacterHealth);
        }
        else
        {
            shotRangeIndicator.DeactivateIndicator();
        }
    }

    protected override void SetTargetTypes() => AllowedTargetTypes.UnionWith([typeof(BreakableBase), typeof(CharacterEnemy)]);
}
