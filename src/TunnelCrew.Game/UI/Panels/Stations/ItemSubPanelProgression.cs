namespace TunnelCrew.Game;

/// <summary>A craft under way, with a picture of what it will be.</summary>
public abstract class ItemSubPanelProgression : SubPanelProgressionBase
{
    public required UiImage WeaponIconImage { get; init; }

    public required UiImage WeaponIconCompleteImage { get; init; }

    protected abstract WeaponBaseData? Item { get; }

    protected override void PreOpen()
    {
        base.PreOpen();
        WeaponIconImage.Sprite = WeaponIconCompleteImage.Sprite = Item?.ShopIcon;
    }
}

/// <summary>A digging tool being made.</summary>
public sealed class ToolCrafterSubPanelProgression : ItemSubPanelProgression
{
    public GroundSegmentToolCrafter? GroundSegmentToolCrafter => OwnerSegment as GroundSegmentToolCrafter;

    protected override WeaponBaseData? Item => GroundSegmentToolCrafter?.TargetDiggingToolData;
}

/// <summary>A weapon being made or improved.</summary>
public sealed class WeaponCrafterSubPanelProgression : ItemSubPanelProgression
{
    public GroundSegmentWeaponCrafter? GroundSegmentWeaponCrafter => OwnerSegment as GroundSegmentWeaponCrafter;

    protected override WeaponBaseData? Item => GroundSegmentWeaponCrafter?.TargetWeaponData;
}
