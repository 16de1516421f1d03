namespace TunnelCrew.Game;

/// <summary>A piece of the interface that opens and closes.</summary>
public interface IUIPanel
{
    bool IsStarted { get; }

    /// <summary>True from the end of an opening to the end of a closing.</summary>
    bool IsOpen { get; }

    bool IsOppening { get; }

    bool IsClosing { get; }

    UiCanvas? Canvas { get; }

    UiGroup? CanvasGroup { get; }

    UiRect RectTransform { get; }

    /// <summary>The panels that open and close with this one.</summary>
    IReadOnlyList<IUIPanel> Panels { get; }

    IReadOnlyList<IUIPanelExtension> Extensions { get; }

    void Open();

    void Open(float duration);

    void Open(float? delay, float? duration);

    void Close();

    void Close(float duration);

    void Close(float? delay, float? duration);

    void SetInteractable(bool isInteractible);
}

/// <summary>A panel that is made for one showing, on top of everything else.</summary>
public interface IPopup : IUIPanel;
