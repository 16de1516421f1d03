namespace TunnelCrew.Game;

/// <summary>The prison's HUD: what the player owns and what to do next.</summary>
public sealed class InGamePanel : HudPanel
{
    public UIResourceContainerPanel UIResourceContainerPanel => field ??= Entity.GetInChildren<UIResourceContainerPanel>();

    public UIMissionPanel UIMissionPanel => field ??= Entity.GetInChildren<UIMissionPanel>();
}
