namespace TunnelCrew.Game;

/// <summary>The way from anything in a level to the display that it reports to. Both displays outlive their levels.</summary>
static class Hud
{
    public static InGamePanel Prison => Find<InGamePanel>();

    public static InGameHeistPanel Heist => Find<InGameHeistPanel>();

    public static ObjectsInfoPanel WidgetsOf(LevelType level) =>
        level == LevelType.PrisonLevel ? Prison.ObjectsInfoPanel : Heist.ObjectsInfoPanel;

    static T Find<T>() where T : HudPanel =>
        UIService.Current.Get<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
