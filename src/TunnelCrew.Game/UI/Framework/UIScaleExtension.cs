namespace TunnelCrew.Game;

/// <summary>Grows a panel from nothing and shrinks it back, always at its own pace.</summary>
public sealed class UIScaleExtension : BasePanelExtension
{
    public bool IsVisibleAtStart { get; init; }

    protected override void ShowInitialState() => Transform.LocalScale = IsVisibleAtStart ? Vector3.One : Vector3.Zero;

    protected override Sequence Opening(Sequence sequence, float? delay, float? duration) =>
        sequence.WithDelay(OpenDelay).Append(Transform.TweenScale(1, OpenDuration).WithEase(OpenEase));

    protected override Sequence Closing(Sequence sequence, float? delay, float? duration) =>
        sequence.WithDelay(CloseDelay).Append(Transform.TweenScale(0, CloseDuration).WithEase(CloseEase));
}
