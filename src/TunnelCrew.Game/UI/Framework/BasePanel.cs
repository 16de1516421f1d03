/*
 * Runs a panel's opening and closing as routines, of which one at a time is current. Open and
 * Close replace the current routine with a new one, which calls the Pre hook, starts the child
 * panels and extensions, waits until its own progress routine and all of those have finished, then
 * sets the flags and calls the Post hook. Creation must come first, since it finds the canvas,
 * group and rectangle that the movements use. Subclasses join in through the hooks and the two
 * progress routines.
 */
namespace TunnelCrew.Game;

/// <summary>
/// A screen, a popup or a part of one. It opens and closes together with its child panels and its animations, and
/// either movement may interrupt the other.
/// </summary>
public class BasePanel : Component, IUIPanel
{
    /// <summary>
    /// Holds the closing routine as well, so that starting either movement can stop the other.
    /// </summary>
    Routine? uiOpeningRoutine;

    public IReadOnlyList<IUIPanel> Panels { get; set; } = [];

    /// <summary>Author here only those on other entities: the panel finds the ones on its own and puts them first.</summary>
    public IReadOnlyList<IUIPanelExtension> Extensions { get; set; } = [];

    public UiCanvas? Canvas { get; private set; }

    public UiGroup? CanvasGroup { get; private set; }

    public UiRect RectTransform { get; private set; } = null!;

    public bool IsStarted { get; private set; }

    public bool IsOpen { get; private set; }

    public bool IsOppening { get; private set; }

    public bool IsClosing { get; private set; }

    protected SFXService SFXService => SFXService.Current;

    public void Open() => Open(null, null);

    public void Open(float duration) => Open(null, duration);

    public void OpenDelayed(float delay) => Open(delay, null);

    public virtual void Open(float? delay, float? duration)
    {
        // Only an opening under way is refused. A panel that is already open goes through the
        // whole opening again, PreOpen included.
        if (IsOppening)
            return;
        // A stopped closing never reaches the line that clears its flag, so it is cleared here;
        // otherwise the next Close would be ignored.
        IsClosing = false;
        Run(CROpen(delay, duration));
    }

    public void Close() => Close(null, null);

    public void Close(float duration) => Close(null, duration);

    public void CloseDelayed(float delay) => Close(delay, null);

    public virtual void Close(float? delay, float? duration)
    {
        if (IsClosing)
            return;
        IsOppening = false;
        Run(CRClose(delay, duration));
    }

    /// <summary>
    /// Without a group on the entity this does nothing, as do its two neighbours for a missing
    /// group or canvas.
    /// </summary>
    public virtual void SetInteractable(bool isInteractible) => CanvasGroup?.Interactable = isInteractible;

    public void SetBlocksRaycasts(bool blocksRaycasts) => CanvasGroup?.BlocksPointer = blocksRaycasts;

    public void SetCanvasState(bool isEnabled) => Canvas?.Enabled = isEnabled;

    protected void PlayClick() => SFXService.PlayOneShot(SfxKeyContainer.button_click);

    protected override void OnCreated()
    {
        // Comes before registration, so that UIService receives a panel whose parts are already
        // found.
        InternalInitialize();
        ServiceProvider.GetService<UIService>()?.Add(this);
    }

    protected override void OnDestroyed() => ServiceProvider.GetService<UIService>()?.Remove(this);

    protected virtual void Initialize() { }

    /// <summary>The place to bind buttons and fill in texts.</summary>
    protected virtual void PreOpen() { }

    /// <summary>Skipped when a closing interrupts the opening.</summary>
    protected virtual void PostOpen() { }

    /// <summary>The place to unbind buttons and stop animations.</summary>
    protected virtual void PreClose() { }

    /// <summary>Skipped when an opening interrupts the closing.</summary>
    protected virtual void PostClose() { }

    /// <summary>
    /// Override this to add the panel's own animation: the opening is not complete until it ends.
    /// </summary>
    protected virtual IEnumerator<Wait> CROpenProgress()
    {
        yield return Wait.NextFrame;
    }

    protected virtual IEnumerator<Wait> CRCloseProgress()
    {
        yield return Wait.NextFrame;
    }

    void InternalInitialize()
    {
        if (IsStarted)
            return;
        Canvas = Entity.Find<UiCanvas>();
        CanvasGroup = Entity.Find<UiGroup>();
        RectTransform = Entity.Find<UiRect>() ?? Entity.Add<UiRect>();
        SetBlocksRaycasts(false);
        SetInteractable(false);

        Extensions = [.. Entity.Components.OfType<IUIPanelExtension>(), .. Extensions];
        // Extensions can already use the canvas, group and rectangle here, but the subclass's
        // Initialize has not run yet.
        foreach (var extension in Extensions)
            extension.Initialize(this);

        // Whatever position was authored is dropped, so a panel laid out beside the screen for
        // editing lands on its anchor.
        RectTransform.AnchoredPosition = Vector2.Zero;
        Initialize();
        IsStarted = true;
    }

    void Run(IEnumerator<Wait> movement)
    {
        uiOpeningRoutine?.Stop();
        uiOpeningRoutine = StartRoutine(movement);
    }

    IEnumerator<Wait> CROpen(float? delay, float? duration)
    {
        SetCanvasState(true);
        SetBlocksRaycasts(true);
        SetInteractable(true);
        PreOpen();
        IsOppening = true;
        // The panel does not sit out the delay itself: it is already visible and has run PreOpen
        // while children and extensions receive the delay.
        foreach (var child in Panels)
            child.Open(delay, duration);
        foreach (var extension in Extensions)
            extension.Open(delay, duration);

        // A child panel raises its flag inside its own routine. Tested before that, the waits
        // below would end at once.
        yield return Wait.NextFrame;
        yield return Wait.For(StartRoutine(CROpenProgress()));
        // Everything moves at the same time, so waiting in turn costs only the longest: an
        // extension of 0.3 seconds and a child of 0.5 take about 0.5, not 0.8.
        yield return WhileAny(Extensions, static extension => extension.IsOppening);
        yield return WhileAny(Panels, static child => child.IsOppening);

        IsOpen = true;
        IsOppening = false;
        PostOpen();
    }

    IEnumerator<Wait> CRClose(float? delay, float? duration)
    {
        PreClose();
        IsClosing = true;
        foreach (var child in Panels)
            child.Close(delay, duration);
        foreach (var extension in Extensions)
            extension.Close(delay, duration);

        yield return Wait.NextFrame;
        yield return Wait.For(StartRoutine(CRCloseProgress()));
        yield return WhileAny(Extensions, static extension => extension.IsClosing);
        yield return WhileAny(Panels, static child => child.IsClosing);

        IsClosing = false;
        IsOpen = false;
        PostClose();
        // Input and canvas go off last, so the panel stays visible while it animates. An
        // interrupted closing never gets here, and IsOpen stays true.
        SetInteractable(false);
        SetBlocksRaycasts(false);
        SetCanvasState(false);
    }

    // An indexed loop, since the condition is tested on every frame of the animation.
    static Wait WhileAny<T>(IReadOnlyList<T> parts, Func<T, bool> isMoving) => Wait.While(() =>
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (isMoving(parts[i]))
                return true;
        }
        // An empty list also ends here, so a panel without children or extensions is not held up.
        return false;
    });
}
