namespace TunnelCrew.Content;

/// <summary>Names the tool or weapon that a workshop would make next, with the level where it is an improvement.</summary>
public sealed class OfferName : Component
{
    (WeaponBaseData? Item, int Level) shown;

    public required UiLabel Label { get; init; }

    GroundSegmentWorkshop Workshop => field ??= Entity.FindInParents<GroundSegmentWorkshop>()!;

    protected override void OnFrame()
    {
        if (Workshop.Target is not { } item)
            return;
        // Levels count from 0 in the rules and from 1 on screen.
        var level = Workshop is GroundSegmentWeaponCrafter { TargetWeaponSameCurrentWeapon: true } ? item.WeaponUpgradeLevel + 2 : 1;
        Show(item, level);
    }

    public void Show(WeaponBaseData item, int level)
    {
        if (shown == (item, level))
            return;
        shown = (item, level);
        Label.Text = level > 1 ? $"{item.WeaponName} Lv {level}" : item.WeaponName;
    }
}
