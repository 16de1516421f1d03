namespace TunnelCrew.Game;

/// <summary>
/// Every weapon that a character can hold, hidden until it is wanted. It must come before the attack system on its entity,
/// or it would hide the weapon that has just been taken up.
/// </summary>
public sealed class CharacterCustomization : CharacterPart
{
    List<WeaponBase> weaponBases = [];

    public override void Initialize(CharacterBase characterBase)
    {
        base.Initialize(characterBase);
        weaponBases = Entity.FindAllInChildren<WeaponBase>();
    }

    public override void PostInitialize()
    {
        foreach (var weapon in weaponBases)
            weapon.Initialize(Owner);
    }

    public WeaponBase? GetWeapon(WeaponBaseData weaponBaseData) => weaponBases.Find(weapon => weapon.WeaponBaseData == weaponBaseData);
}
