using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The screens that frame the game: the start, the curtain between levels, and the notice that it is offline.</summary>
static class Menus
{
    const float BelowTitle = -560;

    public static void Start(Component sheet)
    {
        var screen = sheet.SubCanvas("Start").Fading();
        screen.Underground();
        screen.GameTitle();
        screen.Entity.Add(new ProgressionPanel { StartButton = screen.Button("START", width: 520, height: 150).At(0, BelowTitle) });
    }

    public static void Loading(Component sheet)
    {
        // It is up from the first frame, so that the HUD is never seen over an empty world.
        var screen = sheet.SubCanvas("Loading").Fading(0.3f, startsVisible: true);
        screen.Underground();
        screen.GameTitle();
        var bar = screen.Bar(UiAccent, 720, 64).At(0, BelowTitle);
        bar.Entity.Add(new ProgressBar { Filler = bar, FillDuration = 1.7f });
        screen.Label("Digging in...", 48, Cream).Sized(720, 70).At(0, BelowTitle - 90);
        screen.Entity.Add<UILoadingPanel>();
    }

    /// <summary>Slim, and deaf to the pointer, because nothing in the game needs a network.</summary>
    public static void OfflineBanner(Component sheet)
    {
        var banner = sheet.Smoke(430, 52, UiSurfaces.Round).Named("No internet").Pin(Anchor.Bottom, y: 12);
        banner.Disc(UiBad, 20, line: 0).Pin(Anchor.Left, 22);
        banner.Label("No internet connection", 28, Mist).Inset(52, 0, 18, 0);
        sheet.Entity.Add(new InternetConnectController { NoConnectionObject = banner.Hidden().Entity });
    }
}
