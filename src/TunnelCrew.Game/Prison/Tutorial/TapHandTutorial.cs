/*
 * Presses and releases the hand in unscaled time, one round per tap, each round starting the next
 * when it completes.
 */
namespace TunnelCrew.Game;

/// <summary>A hand that taps, in one place or in several by turns.</summary>
public sealed class TapHandTutorial : BaseHandTutorial
{
    public override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, DelayBetweenLoops) = (0.3f, 0.3f);
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        var round = BeginRound().Unscaled();
        // Restart fades the group in and out around each tap; otherwise it stays opaque.
        var fading = RepeatType == RepeatType.Restart ? CanvasGroup : null;
        if (fading is null)
            CanvasGroup?.Alpha = 1;
        else
            round.Append(fading.TweenAlpha(1, FadeSeconds));
        round.Append(HandContainer.Transform.TweenScale(PressedScale * Scale, Duration).WithEase(Ease))
            .Append(HandContainer.Transform.TweenScale(Scale, Duration).WithEase(Ease));
        if (fading is not null)
            round.Append(fading.TweenAlpha(0, FadeSeconds));
        // A fresh round, unlike a loop, lets BeginRound take the next position. By default a tap
        // lasts 0.3 + 0.3 + 0.3 = 0.9 seconds, without fades.
        round.AppendPause(DelayBetweenLoops).OnComplete(() => PlayHandAnimation(isFirst: false));
    }
}
