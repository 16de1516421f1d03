/*
 * Opens the shared crafter board up to the converter's own station and panels through typed views,
 * each null when the base holds another type. FillInteractivePanel passes no item, because
 * SetPanel here needs no target to show.
 */
namespace TunnelCrew.Game;

/// <summary>The converter's board, which offers tokens for coins.</summary>
public sealed class SegmentConverterCanvas : CrafterSegmentCanvasBase
{
    public GroundSegmentConverter? GroundSegmentConverter => GroundSegmentBase as GroundSegmentConverter;

    public ConverterSubPanelPassive? ConverterSubPanelPassive => NoninteractivePanel as ConverterSubPanelPassive;

    public ConverterSubPanelActive? ConverterSubPanelActive => InteractivePanel as ConverterSubPanelActive;

    public ConverterSubPanelProgression? ConverterSubPanelProgression => SubPanelProgressionBase as ConverterSubPanelProgression;

    protected override void FillInteractivePanel() => ConverterSubPanelActive?.SetPanel();
}
