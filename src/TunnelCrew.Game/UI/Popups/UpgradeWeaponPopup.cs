/*
 * Shows the weapon popup in two cases: a different weapon, compared with the one before it or with
 * 0, and a higher level of the same weapon, compared with the level below.
 */
namespace TunnelCrew.Game;

public readonly record struct UpgradeWeaponLevelData(int Level, WeaponBaseData WeaponBaseData);

/// <summary>Celebrates a new weapon, or the next level of the one in hand.</summary>
public sealed class UpgradeWeaponPopup : ItemPopup
{
    const string Header = "WEAPON UPGRADED";

    public void SetPopupDataWithSO(WeaponBaseData? exWeaponBaseData, WeaponBaseData newWeaponBaseData) =>
        ShowItem(Header, newWeaponBaseData, exWeaponBaseData?.WeaponDPS ?? 0);

    public void SetPopupDataWithLevel(UpgradeWeaponLevelData exWeaponBaseData, UpgradeWeaponLevelData newWeaponBaseData)
    {
        var weapon = newWeaponBaseData.WeaponBaseData;
        // Expects the weapon's level to be raised already: at level 2 the old figure is that of
        // level 1. At level 0 the floor keeps the lookup from going to -1.
        ShowItem(Header, weapon, exWeaponBaseData.WeaponBaseData.GetDPSByLevel(Math.Max(weapon.WeaponUpgradeLevel - 1, 0)));
    }
}
