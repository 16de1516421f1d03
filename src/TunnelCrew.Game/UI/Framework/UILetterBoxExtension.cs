/*
 * Moves two bars by mirrored offsets through one shared Slide, at a fixed pace that ignores the
 * delay and duration passed in.
 */
namespace TunnelCrew.Game;

/// <summary>Slides two black bars in from above and below, as in a film.</summary>
public sealed class UILetterBoxExtension : BasePanelExtension
{
    const float HiddenOffset = 250;
    const float SlideSeconds = 0.5f;

    public required UiRect UpSide { get; init; }

    public required UiRect DownSide { get; init; }

    protected override Sequence Opening(Sequence sequence, float? delay, float? duration)
    {
        // Puts both bars back outside first, so the slide in covers its full distance even if a
        // closing was cut short.
        UpSide.AnchoredPosition = new Vector2(0, HiddenOffset);
        DownSide.AnchoredPosition = new Vector2(0, -HiddenOffset);
        return Slide(sequence, offset: 0);
    }

    protected override Sequence Closing(Sequence sequence, float? delay, float? duration) => Slide(sequence, HiddenOffset);

    /// <summary>
    /// The lower bar takes the negated offset: 250 sends the upper one to 250 and the lower to
    /// -250, both at once.
    /// </summary>
    Sequence Slide(Sequence sequence, float offset) => sequence
        .Append(UpSide.TweenAnchoredPosition(Axis.Y, offset, SlideSeconds).WithEase(Ease.Linear))
        .Join(DownSide.TweenAnchoredPosition(Axis.Y, -offset, SlideSeconds).WithEase(Ease.Linear));
}
