/*
 * Tweens the alpha of the entity's UiGroup between CloseFade and OpenFade, starting at whichever
 * end IsVisibleAtStart picks.
 */
namespace TunnelCrew.Game;

/// <summary>Fades a panel in and out.</summary>
public class UIFadeExtension : BasePanelExtension
{
    public float OpenFade { get; init; } = 1;

    public float CloseFade { get; init; }

    public bool IsVisibleAtStart { get; init; }

    protected UiGroup Group => Entity.Get<UiGroup>();

    protected override void ShowInitialState() => Group.Alpha = IsVisibleAtStart ? OpenFade : CloseFade;

    /// <summary>
    /// A delay or duration from the panel wins, even an explicit 0; only null falls back to this
    /// extension's own values.
    /// </summary>
    protected override Sequence Opening(Sequence sequence, float? delay, float? duration) =>
        sequence.WithDelay(delay ?? OpenDelay).Append(Group.TweenAlpha(OpenFade, duration ?? OpenDuration).WithEase(OpenEase));

    protected override Sequence Closing(Sequence sequence, float? delay, float? duration) =>
        sequence.WithDelay(delay ?? CloseDelay).Append(Group.TweenAlpha(CloseFade, duration ?? CloseDuration).WithEase(CloseEase));
}
