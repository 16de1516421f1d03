namespace TunnelCrew.Game;

/// <summary>Shows one full screen at a time.</summary>
public sealed class MenuService : ServiceScopeBase<MenuService>
{
    public IUIPanel? CurrentMenu { get; set; }

    public List<IUIPanel> Menus => [.. UIService.Current.Panels];

    public T? Get<T>() where T : class, IUIPanel => UIService.Current.Get<T>();

    /// <summary>Only the current menu is ever closed, whatever <paramref name="hideAll"/> says.</summary>
    public void Show<T>(float? delay = null, float? duration = null, bool hideAll = true) where T : class, IUIPanel
    {
        // A menu may have gone with its level.
        if (CurrentMenu is not Component { IsAlive: false })
            CurrentMenu?.Close(delay, duration);
        CurrentMenu = Get<T>();
        CurrentMenu?.Open(delay, duration);
    }

    public void Hide<T>(float? delay = null, float? duration = null) where T : class, IUIPanel =>
        UIService.Current.Hide<T>(delay, duration);
}
