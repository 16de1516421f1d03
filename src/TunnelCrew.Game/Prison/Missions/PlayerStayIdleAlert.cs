namespace TunnelCrew.Game;

/// <summary>Nudges a player who has stood still for a while towards the mission button.</summary>
public sealed class PlayerStayIdleAlert : Component
{
    UIMissionPanel? uIMissionPanel;
    float timeThreshold;
    float lasActionTime;

    public void Initialize()
    {
        timeThreshold = SettingsConfiguration.GameSettings.IdleTimeThreshold;
        uIMissionPanel = Hud.Prison.UIMissionPanel;
    }

    public void SetActionTime() => lasActionTime = Time.Now;

    protected override void OnFrame()
    {
        if (uIMissionPanel is null || Time.Now - lasActionTime <= timeThreshold)
            return;
        SetActionTime();
        uIMissionPanel.ActivateHandIndicator(true);
    }
}
