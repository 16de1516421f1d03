namespace TunnelCrew.Game;

/// <summary>The bar, and the plea, over a keeper or a crew member who waits to be freed.</summary>
public sealed class NPCDurationBar : UIDurationBar
{
    public UiLabel? SpeechText { get; init; }

    public required UiSlider Slider { get; init; }

    protected override float Height => 3;

    protected override float Fill
    {
        get => Slider.Value;
        set => Slider.Value = value;
    }

    public override void Initialize(IDurationCompleteInvoker invoker, string? speech = null)
    {
        SpeechText?.Text = speech ?? "";
        base.Initialize(invoker, speech);
    }
}
