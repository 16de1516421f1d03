/*
 * Makes digging tools one after another. TargetDiggingToolData is the next in line, picked at
 * Initialize and again after each claim; once it is null the smithy has nothing left to offer. A
 * claim equips the tool before the base closes the craft.
 */
namespace TunnelCrew.Game;

/// <summary>The smithy, which makes the next digging tool.</summary>
public sealed class GroundSegmentToolCrafter : GroundSegmentWorkshop
{
    public DiggingToolData? TargetDiggingToolData { get; private set; }

    public override WeaponBaseData? Target => TargetDiggingToolData;

    protected override IReadOnlyList<WeaponBaseData> Wares => Armoury.DiggingToolDatas;

    static WeaponContainer Armoury => DataBaseManager.ItemContainer.WeaponContainer;

    public override void Initialize()
    {
        // Set before the base call, which takes a null target to mean that a recorded craft can no
        // longer be claimed.
        TargetDiggingToolData = Armoury.GetNextLockedToolData();
        base.Initialize();
    }

    public override void ClaimCraftObject()
    {
        if (!IsCrafting || TargetDiggingToolData is not { } tool)
            return;
        var old = Equip(tool, Armoury.DiggingToolDatas);
        PrisonLevelHolder.CharacterPlayer.AttackSystemBase.ActivateWeapon();
        EnvironmentActivityService.ActivateBreakableIndicators();
        base.ClaimCraftObject();
        // The search moves past this tool only once Equip has unlocked it; the popup below uses
        // the local copy.
        TargetDiggingToolData = Armoury.GetNextLockedToolData();
        ShowResult<CraftToolPopup>(popup => popup.SetPopupData(old ?? tool, tool));
    }
}
