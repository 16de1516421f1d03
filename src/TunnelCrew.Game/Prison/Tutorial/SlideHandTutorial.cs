/*
 * Plays a looping round in which the hand fades in, can press, slides to To and fades out, its
 * caption scaling alongside.
 */
namespace TunnelCrew.Game;

/// <summary>A hand that presses and drags.</summary>
public sealed class SlideHandTutorial : BaseHandTutorial
{
    public Vector2 To { get; set; }

    public bool HasTapAnimation { get; set; }

    public override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, DelayBetweenLoops, To, HasTapAnimation) = (0.5f, 0, new Vector2(200, 0), true);
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        var round = BeginRound();
        // Only Restart builds the drag; otherwise the hand is placed and the round stays empty.
        if (RepeatType != RepeatType.Restart)
            return;

        // A press leaves the container at 0.8 of Scale, so each round starts by restoring it
        // instantly.
        round.Append(HandContainer.Transform.TweenScale(Scale, 0)).Append(HandImage.TweenAlpha(1, FadeSeconds));
        if (TextArea is not null)
            round.Join(TextArea.Transform.TweenScale(1, FadeSeconds).WithEase(Ease));
        if (HasTapAnimation)
            round.Append(HandContainer.Transform.TweenScale(PressedScale * Scale, 0.25f));
        // With To at (200, 0) and the panel at (50, 0), the container is tweened to (150, 0).
        round.Append(HandContainer.TweenAnchoredPosition(To - RectTransform.AnchoredPosition, Duration).WithEase(Ease))
            .Append(HandImage.TweenAlpha(0, FadeSeconds).WithDelay(0.2f));
        if (TextArea is not null)
            round.Join(TextArea.Transform.TweenScale(0, 0));
        round.AppendPause(DelayBetweenLoops).Looping();
    }
}
