/*
 * Gives the jeep's board typed views of its station, sign and offer panel, each null when the base
 * holds another type. FillInteractivePanel reads the station's target heist and hands it to the
 * offer panel.
 */
namespace TunnelCrew.Game;

/// <summary>The jeep's board, which offers the next heist.</summary>
public sealed class SegmentHeistProviderCanvas : GroundSegmentCanvasBase
{
    public GroundSegmentHeistProvider? GroundSegmentHeistProvider => GroundSegmentBase as GroundSegmentHeistProvider;

    public HeistProviderSubPanelPassive? HeistProviderSubPanelPassive => NoninteractivePanel as HeistProviderSubPanelPassive;

    public HeistProviderSubPanelActive? HeistProviderSubPanelActive => InteractivePanel as HeistProviderSubPanelActive;

    protected override void FillInteractivePanel()
    {
        // With no station of this type or no target heist, SetPanel is not called and the panel
        // stays as it was.
        if (GroundSegmentHeistProvider?.TargetHeistMapData is { } heist)
            HeistProviderSubPanelActive?.SetPanel(heist);
    }
}
