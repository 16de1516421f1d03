/*
 * Runs a panel's opening and closing tweens, while subclasses decide what moves. Initialize comes
 * first: it finds the panel, group and rect and sets the starting look. Open and Close then take a
 * fresh sequence from NewSequence, have Opening or Closing fill it, and append the call that
 * clears their flag.
 */
namespace TunnelCrew.Game;

/// <summary>An animation with which a panel comes and goes. Starting one movement abandons the other.</summary>
public abstract class BasePanelExtension : Component, IUIPanelExtension
{
    public IUIPanel? Panel { get; private set; }

    public UiGroup? CanvasGroup { get; private set; }

    public UiRect? RectTransform { get; private set; }

    public int InstanceID => InstanceId;

    public bool IsStarted { get; private set; }

    public bool IsOppening { get; private set; }

    public bool IsClosing { get; private set; }

    public float OpenDelay { get; init; }

    public float CloseDelay { get; init; }

    public float OpenDuration { get; init; } = 0.25f;

    public float CloseDuration { get; init; } = 0.25f;

    public Ease OpenEase { get; init; }

    public Ease CloseEase { get; init; }

    public void Initialize(IUIPanel? iPanel)
    {
        // A repeated call stops here, so ShowInitialState cannot snap a panel that is already in
        // use back to its starting look.
        if (IsStarted)
            return;
        Panel = iPanel ?? Entity.FindInParents<IUIPanel>();
        CanvasGroup = Entity.Find<UiGroup>();
        RectTransform = Entity.Find<UiRect>();
        ShowInitialState();
        IsStarted = true;
    }

    public void Open(float? delay, float? duration)
    {
        // Raised before the sequence is built and lowered by its last step, so the flag covers the
        // delay as well as the movement.
        IsOppening = true;
        Opening(NewSequence(), delay, duration).AppendCall(() => IsOppening = false);
    }

    public void Close(float? delay, float? duration)
    {
        IsClosing = true;
        Closing(NewSequence(), delay, duration).AppendCall(() => IsClosing = false);
    }

    protected virtual void ShowInitialState() { }

    /// <summary>Fills the sequence. Each kind of animation decides whether it heeds the panel's delay and duration.</summary>
    protected abstract Sequence Opening(Sequence sequence, float? delay, float? duration);

    protected abstract Sequence Closing(Sequence sequence, float? delay, float? duration);

    Sequence NewSequence()
    {
        // Both directions share this id, so an opening and a closing do not pull at the same
        // values together.
        Tweens.Kill(this);
        return Tweens.Sequence(this).WithId(this);
    }
}
