using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>
/// The screens that frame the game: the start, the curtain between levels, and the notices that it is offline and that it
/// cannot save.
/// </summary>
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

    /// <summary>
    /// Slim banners side by side along the bottom, below the arrows at the screen's edge, and deaf to the pointer: nothing in
    /// the game needs a network, and play goes on without saving.
    /// </summary>
    public static void Notices(Component sheet)
    {
        var row = sheet.Row(0, 52, spacing: 16).Named("Notices").Pin(Anchor.Bottom, y: 12);
        var notSaving = Notice(row, "Not saving", "Progress cannot be saved", Cream, 450);
        row.Entity.Add(new SaveFailureController { NoticeObject = notSaving });
        var offline = Notice(row, "No internet", "No internet connection", Mist, 430);
        row.Entity.Add(new InternetConnectController { NoConnectionObject = offline });
    }

    static Entity Notice(Component row, string name, string text, Color ink, float width)
    {
        var banner = row.Smoke(width, 52, UiSurfaces.Round).Named(name);
        banner.Disc(UiBad, 20, line: 0).Pin(Anchor.Left, 22);
        banner.Label(text, 28, ink).Inset(52, 0, 18, 0);
        return banner.Hidden().Entity;
    }
}
