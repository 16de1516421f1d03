/*
 * Either levels up the selected weapon or replaces it with another. SetTargetCraft picks the
 * target and which of the two applies, at Initialize and after each claim. ClaimCraftObject does
 * that work at once and gets back a function that fills the popup, which it uses only after the
 * craft is closed and the next target chosen.
 */
namespace TunnelCrew.Game;

/// <summary>The gun bench, which improves the player's weapon to its limit and then makes the next.</summary>
public sealed class GroundSegmentWeaponCrafter : GroundSegmentWorkshop
{
    public WeaponBaseData? TargetWeaponData { get; private set; }

    public bool TargetWeaponSameCurrentWeapon { get; private set; }

    public WeaponCrafterNPC? WeaponCrafterNPC => CharacterSegmentNpc as WeaponCrafterNPC;

    public override WeaponBaseData? Target => TargetWeaponData;

    protected override IReadOnlyList<WeaponBaseData> Wares => Armoury.Weapons;

    static WeaponContainer Armoury => DataBaseManager.ItemContainer.WeaponContainer;

    public override void Initialize()
    {
        SetTargetCraft();
        base.Initialize();
    }

    public override void CompleteCraftSequence()
    {
        WeaponCrafterNPC?.OncraftEnd();
        base.CompleteCraftSequence();
    }

    public override void ClaimCraftObject()
    {
        if (!IsCrafting || TargetWeaponData is not { } weapon)
            return;
        var describe = TargetWeaponSameCurrentWeapon ? LevelUp(weapon) : Replace(weapon);
        base.ClaimCraftObject();
        SetTargetCraft();
        ShowResult(describe);
    }

    static Action<UpgradeWeaponPopup> LevelUp(WeaponBaseData weapon)
    {
        // Taken before the upgrade, since the weapon object itself changes; the second reading is
        // made when the popup is filled.
        var before = new UpgradeWeaponLevelData(weapon.WeaponUpgradeLevel, weapon);
        weapon.UpgradeWeapon();
        return popup => popup.SetPopupDataWithLevel(before, new UpgradeWeaponLevelData(weapon.WeaponUpgradeLevel, weapon));
    }

    static Action<UpgradeWeaponPopup> Replace(WeaponBaseData weapon)
    {
        var old = Equip(weapon, Armoury.Weapons);
        return popup => popup.SetPopupDataWithSO(old, weapon);
    }

    void SetTargetCraft()
    {
        TargetWeaponData = Armoury.GetNextLockedWeaponData();
        // Despite the name of the search, its result may be unlocked already. The selected weapon
        // is levelled up, while a locked one, or one unlocked but not selected, replaces the
        // selection.
        TargetWeaponSameCurrentWeapon =
            TargetWeaponData is { HasUnlocked: true } && TargetWeaponData == WeaponContainer.SelectedOf(Armoury.Weapons);
    }
}
