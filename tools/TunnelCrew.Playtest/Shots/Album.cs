namespace TunnelCrew.Playtest;

/// <summary>Every moment that the shots command can draw: one line for each file in the Moments folder.</summary>
static class Album
{
    public static IReadOnlyList<Moment> Moments { get; } =
    [
        .. RendererMoments.All,
        .. EffectMoments.All,
        .. ModelMoments.All,
        .. UiKitMoments.All,
        .. FigureMoments.All,
        .. StationMoments.All,
        .. TourMoments.All,
        .. ScreenMoments.All,
        .. DiggingMoments.All,
        .. HeistMoments.All,
    ];
}
