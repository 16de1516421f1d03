namespace TunnelCrew.Game;

/// <summary>A panel that is shown once and then destroys itself.</summary>
public class BasePopup : BasePanel, IPopup
{
    const float DestroyDelay = 0.1f;

    protected override void PostClose() => Entity.Destroy(DestroyDelay);
}
