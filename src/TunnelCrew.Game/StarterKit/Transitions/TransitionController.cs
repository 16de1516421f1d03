namespace TunnelCrew.Game;

/// <summary>Covers the screen while something changes behind it, and slides in the black bars of a cut-scene.</summary>
public sealed class TransitionController : Component
{
    const float BarOffset = 200;
    const float BarSeconds = 0.4f;

    /// <summary>The first that was created; any later one removes its own entity.</summary>
    public static TransitionController? Instance => PerRun<Holder>.Value.Instance.OrNull();

    /// <summary>The cover: clear at alpha 0, and inactive while it is not needed.</summary>
    public required UiGroup TransitionCanvasGroup { get; init; }

    public required Entity MoviePanel { get; init; }

    public required UiRect UpMovieImage { get; init; }

    public required UiRect DownMovieImage { get; init; }

    public void Initialized()
    {
        TransitionCanvasGroup.Alpha = 0;
        MoviePanel.IsActive = false;
        UpMovieImage.AnchoredPosition = new Vector2(0, BarOffset);
        DownMovieImage.AnchoredPosition = new Vector2(0, -BarOffset);
    }

    public Tween StartTransition(float duration) => Cover(duration);

    public Wait WaitStartCompletion(float duration) => Cover(duration).Completion;

    public void EndTransition(float delay) => Clear(0.25f).WithDelay(delay).Unscaled();

    public void DirectTransition(float duration) => DirectTransitionAction(null, actionDelay: 0, duration);

    /// <summary>Cuts to the cover, runs the action at once, and clears again after the delay.</summary>
    public void DirectTransitionAction(Action? action, float actionDelay, float duration)
    {
        TransitionCanvasGroup.Entity.IsActive = true;
        TransitionCanvasGroup.Alpha = 1;
        action?.Invoke();
        Clear(duration).WithDelay(actionDelay).Unscaled();
    }

    /// <summary>Both delays count from the moment that the screen is covered: the clearing does not wait for a late action.</summary>
    public void TransitionAction(Action? action, float actionDelay, bool actionStartDelayState, float actionStartDelay) =>
        Cover(0.2f).Unscaled().OnComplete(() =>
        {
            if (actionStartDelayState)
                RunAfter(actionStartDelay, action).Forget();
            else
                Log.Guard(action);
            Clear(0.2f).WithDelay(actionDelay).Unscaled();
        });

    public void TransitionAction(float actionDelay) =>
        Cover(0.5f).Unscaled().OnComplete(() => Clear(0.3f).WithDelay(actionDelay).Unscaled());

    public async Task AsyncTransitionAction(Task task, float actionDelay, bool actionStartDelayState, float actionStartDelay)
    {
        await After(Cover(0.2f).Completion);
        if (actionStartDelayState)
            await After(Wait.UnscaledSeconds(actionStartDelay));
        await task;
        await After(Wait.UnscaledSeconds(actionDelay));
        await After(Clear(0.2f).Completion);
    }

    public async Task TransitionActionAwaitable(Action? action, float actionDelay)
    {
        await After(Cover(0.2f).Unscaled().Completion);
        action?.Invoke();
        await After(Clear(0.3f).WithDelay(actionDelay).Unscaled().Completion);
    }

    public async Task TransitionAwaitable(float actionDelay)
    {
        await After(Cover(0.05f).Unscaled().Completion);
        await After(Wait.Seconds(actionDelay));
        await After(Clear(0.3f).Unscaled().Completion);
    }

    /// <summary>A routine that hands the clearing tween to the callback. Without a callback the screen stays covered.</summary>
    public IEnumerator<Wait> TransitionScene(Action<Tween>? callback)
    {
        yield return Cover(0.5f).Completion;
        callback?.Invoke(Clear(0.25f));
    }

    public void OpenMovieEffect(float delay) => RunAfter(delay, () =>
    {
        MoviePanel.IsActive = true;
        SlideBars(offset: 0);
    }).Forget();

    public async Task CloseMovieEffect()
    {
        await After(SlideBars(BarOffset).Completion);
        MoviePanel.IsActive = false;
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Entity.IsActive = false;
            Entity.Destroy();
            return;
        }
        PerRun<Holder>.Value.Instance = this;
        Initialized();
    }

    Tween Cover(float seconds)
    {
        TransitionCanvasGroup.Entity.IsActive = true;
        return TransitionCanvasGroup.TweenAlpha(1, seconds).WithEase(Ease.OutSine);
    }

    Tween Clear(float seconds) =>
        TransitionCanvasGroup.TweenAlpha(0, seconds).OnComplete(() => TransitionCanvasGroup.Entity.IsActive = false);

    Tween SlideBars(float offset)
    {
        UpMovieImage.TweenAnchoredPosition(Axis.Y, offset, BarSeconds);
        return DownMovieImage.TweenAnchoredPosition(Axis.Y, -offset, BarSeconds);
    }

    async Task RunAfter(float unscaledSeconds, Action? action)
    {
        await After(Wait.UnscaledSeconds(unscaledSeconds));
        action?.Invoke();
    }

    sealed class Holder
    {
        public TransitionController? Instance;
    }
}
