/*
 * Comes to the front both before it opens and after it has closed, and looks its progress bar up
 * on first use, then keeps it.
 */
namespace TunnelCrew.Game;

/// <summary>The curtain behind which levels change.</summary>
public sealed class UILoadingPanel : BasePanel
{
    public ProgressBar? ProgressBar => field ??= Entity.FindInChildren<ProgressBar>();

    protected override void PreOpen() => Transform.BringToFront();

    protected override void PostClose() => Transform.BringToFront();
}
