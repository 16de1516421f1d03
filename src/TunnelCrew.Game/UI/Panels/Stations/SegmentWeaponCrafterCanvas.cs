/*
 * Joins the crafter board to the weapon crafter through typed views of the base's segment and
 * panels, each null on a type mismatch. FillInteractivePanel logs the station's target weapon and
 * passes it to the active panel.
 */
namespace TunnelCrew.Game;

/// <summary>The weapon crafter's board, which offers the next weapon or level.</summary>
public sealed class SegmentWeaponCrafterCanvas : CrafterSegmentCanvasBase
{
    public GroundSegmentWeaponCrafter? GroundSegmentWeaponCrafter => GroundSegmentBase as GroundSegmentWeaponCrafter;

    public WeaponCrafterSubPanelPassive? WeaponCrafterSubPanelPassive => NoninteractivePanel as WeaponCrafterSubPanelPassive;

    public WeaponCrafterSubPanelActive? WeaponCrafterSubPanelActive => InteractivePanel as WeaponCrafterSubPanelActive;

    public WeaponCrafterSubPanelProgression? WeaponCrafterSubPanelProgression =>
        SubPanelProgressionBase as WeaponCrafterSubPanelProgression;

    protected override void FillInteractivePanel()
    {
        // Without a target weapon there is nothing to log or offer, so both steps are skipped.
        if (GroundSegmentWeaponCrafter?.TargetWeaponData is not { } weapon)
            return;
        Log.Message(weapon.ToString());
        WeaponCrafterSubPanelActive?.SetPanel(weapon);
    }
}
