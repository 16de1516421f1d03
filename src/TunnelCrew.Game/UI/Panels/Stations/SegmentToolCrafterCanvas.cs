/*
 * Joins the crafter board to the tool crafter through typed views of the base's segment and
 * panels, each null on a type mismatch. FillInteractivePanel passes the station's target tool to
 * the active panel.
 */
namespace TunnelCrew.Game;

/// <summary>The tool crafter's board, which offers the next digging tool.</summary>
public sealed class SegmentToolCrafterCanvas : CrafterSegmentCanvasBase
{
    public GroundSegmentToolCrafter? GroundSegmentToolCrafter => GroundSegmentBase as GroundSegmentToolCrafter;

    public ToolCrafterSubPanelPassive? ToolCrafterSubPanelPassive => NoninteractivePanel as ToolCrafterSubPanelPassive;

    public ToolCrafterSubPanelActive? ToolCrafterSubPanelActive => InteractivePanel as ToolCrafterSubPanelActive;

    public ToolCrafterSubPanelProgression? ToolCrafterSubPanelProgression =>
        SubPanelProgressionBase as ToolCrafterSubPanelProgression;

    protected override void FillInteractivePanel()
    {
        // Once there is no next tool to offer, the panel is left untouched rather than filled with
        // nothing.
        if (GroundSegmentToolCrafter?.TargetDiggingToolData is { } tool)
            ToolCrafterSubPanelActive?.SetPanel(tool);
    }
}
