namespace TunnelCrew.Game;

/// <summary>Slides a panel in and out along one axis.</summary>
public sealed class UIMoveExtension : BasePanelExtension
{
    public bool IsVertical { get; init; }

    public float OpenPosVal { get; init; }

    public float ClosePosVal { get; init; }

    /// <summary>The seconds that the slide in takes; the durations play no part in a slide.</summary>
    public float OpenFade { get; init; } = 1;

    /// <summary>The seconds that the slide out takes.</summary>
    public float CloseFade { get; init; }

    Axis Axis => IsVertical ? Axis.Y : Axis.X;

    UiRect Rect => Entity.Get<UiRect>();

    protected override Sequence Opening(Sequence sequence, float? delay, float? duration)
    {
        Log.Message("extension open");
        Rect.AnchoredPosition = Rect.AnchoredPosition.WithElement((int)Axis, ClosePosVal);
        return sequence.WithDelay(delay ?? OpenDelay).Append(Rect.TweenAnchoredPosition(Axis, OpenPosVal, OpenFade).WithEase(OpenEase));
    }

    protected override Sequence Closing(Sequence sequence, float? delay, float? duration) =>
        sequence.WithDelay(delay ?? CloseDelay).Append(Rect.TweenAnchoredPosition(Axis, ClosePosVal, CloseFade).WithEase(CloseEase));
}
