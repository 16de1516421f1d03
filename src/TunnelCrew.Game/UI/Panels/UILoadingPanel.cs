namespace TunnelCrew.Game;

/// <summary>The curtain behind which levels change.</summary>
public sealed class UILoadingPanel : BasePanel
{
    protected override void PreOpen() => Transform.MoveToLastSibling();

    protected override void PostClose() => Transform.MoveToLastSibling();
}
