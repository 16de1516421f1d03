/*
 * Shows the new tool through ItemPopup, counting the old damage as 0 when no tool came before.
 */
namespace TunnelCrew.Game;

/// <summary>Celebrates a new digging tool.</summary>
public sealed class CraftToolPopup : ItemPopup
{
    public void SetPopupData(WeaponBaseData? exWeaponBaseData, WeaponBaseData newWeaponBaseData) =>
        ShowItem("AXE UPGRADED", newWeaponBaseData, exWeaponBaseData?.WeaponDPS ?? 0);
}
