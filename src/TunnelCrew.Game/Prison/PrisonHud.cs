namespace TunnelCrew.Game;

/// <summary>The way from anything in the prison to the display that it reports to.</summary>
static class PrisonHud
{
    public static InGamePanel Panel => UIService.Current.Get<InGamePanel>()!;

    public static ObjectsInfoPanel Widgets => Panel.ObjectsInfoPanel;
}
