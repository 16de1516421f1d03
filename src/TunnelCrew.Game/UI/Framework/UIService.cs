namespace TunnelCrew.Game;

/// <summary>Knows every panel that exists, so that the rules can ask for one by its kind.</summary>
public sealed class UIService : ServiceScopeBase<UIService>
{
    readonly List<IUIPanel> panels = [];

    public IReadOnlyList<IUIPanel> Panels => panels;

    public void Add(IUIPanel panel)
    {
        if (!panels.Contains(panel))
            panels.Add(panel);
    }

    public void Remove(IUIPanel panel) => panels.Remove(panel);

    /// <summary>The newest of its kind, since an older one may be on its way out.</summary>
    public T? Get<T>() where T : class, IUIPanel => (T?)panels.FindLast(static panel => panel is T);

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IUIPanel => Get<T>()?.Open(delay, duration);

    public void Hide<T>(float? delay = null, float? duration = null) where T : class, IUIPanel => Get<T>()?.Close(delay, duration);

    public bool IsOpen<T>() where T : class, IUIPanel => Get<T>() is { IsOpen: true };
}
