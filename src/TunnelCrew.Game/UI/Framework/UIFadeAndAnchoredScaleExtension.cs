namespace TunnelCrew.Game;

/// <summary>Grows a panel from its pivot and shrinks it back, with a quick fade each way.</summary>
public sealed class UIFadeAndAnchoredScaleExtension : UIFadeExtension
{
    public float FadeDuration => OpenDuration / 2;

    protected override Sequence Opening(Sequence sequence, float? delay, float? duration) => sequence
        .WithDelay(delay ?? OpenDelay)
        .Append(Group.TweenAlpha(OpenFade, FadeDuration).WithEase(Ease.Linear))
        .Join(Transform.TweenScale(1, duration ?? OpenDuration).WithEase(OpenEase));

    protected override Sequence Closing(Sequence sequence, float? delay, float? duration) => sequence
        .WithDelay(delay ?? CloseDelay)
        .Append(Group.TweenAlpha(CloseFade, FadeDuration).WithEase(Ease.Linear))
        .Join(Transform.TweenScale(0, duration ?? CloseDuration).WithEase(CloseEase));
}
