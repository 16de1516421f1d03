namespace TunnelCrew.Game;

/// <summary>A breakable that the HUD points the way to, such as a safe.</summary>
public sealed class IndicatableBreakablePropData : BreakablePropData
{
    public Sprite? IndicatorSprite { get; init; }

    public required Template<Indicator> OffScreenIndicator { get; init; }

    public required Template<Indicator> InScreenIndicator { get; init; }
}
