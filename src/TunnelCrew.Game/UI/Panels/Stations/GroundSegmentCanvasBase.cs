namespace TunnelCrew.Game;

/// <summary>The board above a station: a sign while the player is away, its controls while the player stands there.</summary>
public abstract class GroundSegmentCanvasBase : BasePanel
{
    public required SubPanelBase NoninteractivePanel { get; init; }

    public required SubPanelBase InteractivePanel { get; init; }

    protected GroundSegmentBase GroundSegmentBase { get; private set; } = null!;

    public virtual void SetSegmentReferance(GroundSegmentBase groundSegment)
    {
        GroundSegmentBase = groundSegment;
        NoninteractivePanel.SetSegmentReferance(groundSegment);
        InteractivePanel.SetSegmentReferance(groundSegment);
    }

    public virtual void OpenInteractivePanel()
    {
        FillInteractivePanel();
        NoninteractivePanel.Close();
        InteractivePanel.Open();
    }

    public virtual void OpenNointeractivePanel()
    {
        NoninteractivePanel.Open();
        InteractivePanel.Close();
    }

    /// <summary>Puts the station's present offer on the controls, just before they open.</summary>
    protected virtual void FillInteractivePanel() { }

    protected override void PreOpen() => OpenNointeractivePanel();
}

/// <summary>The crew manager's board, whose rows fill themselves.</summary>
public sealed class SegmentCrewManagerCanvas : GroundSegmentCanvasBase;

/// <summary>The graveyard's board, whose rows fill themselves.</summary>
public sealed class SegmentGraveyardCanvas : GroundSegmentCanvasBase;
