namespace TunnelCrew.Game;

/// <summary>A piece of the HUD that hovers over something in the level. While it is hidden it is given no calls at all.</summary>
public abstract class WorldWidget : Component
{
    const float PopSeconds = 0.3f;
    const float FadeSeconds = 0.4f;
    const float SecondsUntilReclaimed = 2;

    Tween? fadeSequence;
    Routine? following;
    float hideAt = float.PositiveInfinity;
    bool uiRemoved;

    /// <summary>True from the start of its showing to the end of its hiding.</summary>
    public bool HasActive => following is { IsRunning: true };

    /// <summary>What it hovers over; once that is gone it stays where it is.</summary>
    protected abstract Transform? Anchor { get; }

    /// <summary>How far above the anchor, in world units.</summary>
    protected abstract float Height { get; }

    /// <summary>Whether it fades in and out, through a group on its entity, instead of popping.</summary>
    protected virtual bool Fades => false;

    /// <summary>The camera that it sees the level through, when that is not the main one.</summary>
    protected Camera? Eye { get; set; }

    UiGroup Group => field ??= Entity.Get<UiGroup>();

    /// <summary>A widget that pops ignores this while it shows, so that a flurry of hits does not keep it bouncing.</summary>
    public void ShowUI()
    {
        if (uiRemoved || !IsAlive || !Entity.IsActiveInScene || (HasActive && !Fades))
            return;
        fadeSequence?.Kill();
        fadeSequence = Fades
            ? Group.TweenAlpha(1, FadeSeconds).WithEase(Ease.InSine)
            : Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        if (!HasActive)
            following = StartRoutine(Follow());
    }

    public void HideUI()
    {
        if (!HasActive)
            return;
        hideAt = float.PositiveInfinity;
        fadeSequence?.Kill();
        fadeSequence = Fades
            ? Group.TweenAlpha(0, FadeSeconds).WithEase(Ease.OutSine)
            : Transform.TweenScale(0, PopSeconds).WithEase(Ease.InBack);
        fadeSequence.OnComplete(HideInstant);
    }

    public void HideInstant()
    {
        hideAt = float.PositiveInfinity;
        fadeSequence?.Kill();
        following?.Stop();
        if (Fades)
            Group.Alpha = 0;
        else
            Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Hides it for good where it stands; soon afterwards it goes back to the pool, or is destroyed.</summary>
    public void Deinitialize()
    {
        if (uiRemoved)
            return;
        uiRemoved = true;
        HideUI();
        following?.Stop();
        Pool.Despawn(Entity, SecondsUntilReclaimed);
    }

    /// <summary>Starts hidden, whatever an earlier loan from the pool left behind.</summary>
    protected void BeginHidden()
    {
        uiRemoved = false;
        HideInstant();
    }

    /// <summary>Replaces any earlier deadline.</summary>
    protected void HideAfter(float seconds) => hideAt = Time.Now + seconds;

    // At the end of the frame the camera has made its move, so the widget does not trail it.
    IEnumerator<Wait> Follow()
    {
        while (true)
        {
            if (Anchor is { IsAlive: true } anchor && (Eye ?? Camera.Main) is { } camera)
                Transform.Position = camera.WorldToScreen(anchor.Position + Vector3.UnitY * Height) with { Z = 0 };
            if (Time.Now >= hideAt)
                HideUI();
            yield return Wait.EndOfFrame;
        }
    }
}
