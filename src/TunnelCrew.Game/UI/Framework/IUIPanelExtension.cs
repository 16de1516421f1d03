namespace TunnelCrew.Game;

/// <summary>An animation with which a panel comes and goes. The panel waits for its flag to clear.</summary>
public interface IUIPanelExtension
{
    IUIPanel? Panel { get; }

    UiGroup? CanvasGroup { get; }

    UiRect? RectTransform { get; }

    int InstanceID { get; }

    bool IsStarted { get; }

    bool IsOppening { get; }

    bool IsClosing { get; }

    float OpenDuration { get; }

    float CloseDuration { get; }

    float OpenDelay { get; }

    float CloseDelay { get; }

    void Initialize(IUIPanel? iPanel);

    void Open(float? delay, float? duration);

    void Close(float? delay, float? duration);
}
