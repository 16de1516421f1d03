namespace TunnelCrew.Game;

/// <summary>The player's attacks. A gun also shows its range on the ground, and decides the player's health.</summary>
public sealed class AttackSystemPlayer : AttackSystemBase
{
    public CharacterPlayer CharacterPlayer => (CharacterPlayer)Owner;

    ShotRangeIndicator ShotRangeIndicator => field ??= Entity.GetInChildren<ShotRangeIndicator>();

    public override void ActivateWeapon()
    {
        base.ActivateWeapon();
        if (ActiveWeapon?.WeaponBaseData is LongRangeWeaponData gun)
        {
            ShotRangeIndicator.ActivateIndicator(gun.FireDistance);
            CharacterPlayer.HealthSystemCombatCharacter.SetHealthByLevel(gun.CharacterHealth);
        }
        else
        {
            ShotRangeIndicator.DeactivateIndicator();
        }
    }

    protected override void SetTargetTypes() => AllowedTargetTypes.UnionWith([typeof(BreakableBase), typeof(CharacterEnemy)]);
}
