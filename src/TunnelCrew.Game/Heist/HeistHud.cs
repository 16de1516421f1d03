namespace TunnelCrew.Game;

/// <summary>The way from anything on a heist to the HUD that shows it.</summary>
static class HeistHud
{
    public static InGameHeistPanel Panel => UIService.Current.Get<InGameHeistPanel>()!;
}
