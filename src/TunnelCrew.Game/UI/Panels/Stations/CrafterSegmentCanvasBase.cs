namespace TunnelCrew.Game;

/// <summary>The board of a station that makes things, with a third face for the craft under way.</summary>
public abstract class CrafterSegmentCanvasBase : GroundSegmentCanvasBase
{
    public required SubPanelProgressionBase SubPanelProgressionBase { get; init; }

    public override void SetSegmentReferance(GroundSegmentBase groundSegment)
    {
        base.SetSegmentReferance(groundSegment);
        SubPanelProgressionBase.SetSegmentReferance(groundSegment);
    }

    /// <summary>A station also calls this a while after its unlock, by when the player may have placed an order.</summary>
    public override void OpenInteractivePanel()
    {
        if (GroundSegmentBase is not GroundSegmentCrafterBase { HasActivate: true, CanTakeOrder: true })
            return;
        base.OpenInteractivePanel();
        SubPanelProgressionBase.Close();
    }

    public override void OpenNointeractivePanel()
    {
        base.OpenNointeractivePanel();
        SubPanelProgressionBase.Close();
    }

    public void OpenProgressionPanel()
    {
        // Closed first, so that it starts afresh even when it is already showing.
        SubPanelProgressionBase.Close();
        SubPanelProgressionBase.Open();
        NoninteractivePanel.Close();
        InteractivePanel.Close();
    }
}
