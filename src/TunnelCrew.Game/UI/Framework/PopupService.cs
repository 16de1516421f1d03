namespace TunnelCrew.Game;

/// <summary>Makes popups on its own canvas, each above the ones before it.</summary>
public sealed class PopupService : ServiceScopeBase<PopupService>
{
    public IReadOnlyList<Template<BasePopup>> PopupPrefabs { get; init; } = [];

    public UiCanvas Canvas => field = field.OrNull() ?? Entity.Get<UiCanvas>();

    public List<IPopup> Popups => [.. UIService.Current.Panels.OfType<IPopup>()];

    /// <summary>The popup comes closed, for the caller to fill in and open.</summary>
    public T? Create<T>(UiCanvas? canvas = null, Template<BasePopup>? prefab = null) where T : class, IPopup
    {
        prefab ??= PopupPrefabs.FirstOrDefault(template => template.Prototype is T);
        if (prefab is null)
        {
            Log.Error("Popup prefab can not be found on popupPrefabs List. Please add prefab to list on PopupService!");
            return null;
        }
        return prefab.Create((canvas ?? Canvas).Transform) as T;
    }

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IPopup => Create<T>()?.Open(delay, duration);

    /// <summary>Shows off some news for a moment. The wait is the popup's own, since the sender may be gone before it ends.</summary>
    public void ShowFor<T>(float seconds, Action<T> fill) where T : BasePopup
    {
        if (Create<T>() is not { } popup)
            return;
        fill(popup);
        popup.Open();
        DelayMethod.DelayConstTime(popup, popup.Close, seconds);
    }

    public T? Get<T>() where T : class, IPopup => UIService.Current.Get<T>();

    public void Hide<T>(float? delay = null, float? duration = null) where T : class, IPopup => UIService.Current.Hide<T>(delay, duration);

    public bool IsVisible<T>() where T : class, IPopup => UIService.Current.IsOpen<T>();

    public bool IsAnyVisible() => Popups.Exists(popup => popup.IsOpen);

    public void HideAll(float? delay = null, float? duration = null) => Popups.ForEach(popup => popup.Close(delay, duration));
}
