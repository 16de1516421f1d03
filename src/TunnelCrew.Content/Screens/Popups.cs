/*
 * Builds the game's popups in code and offers them as a list of templates. Popup gives the entity
 * a fading canvas, hands that canvas to a builder method and adds the component the builder
 * returns; the black bars take the same path without the fade. A builder lays out its widgets and
 * passes the component references to those it has to drive, so a widget and its reference must
 * change together. ShowOff and Announcement hold the layouts that several builders share.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>Every popup. Only those that wait for an answer stop the player; good news lets play go on beneath it.</summary>
public static class Popups
{
    static readonly Template<PopupStatGroup> Improvement = new("Improvement", entity =>
    {
        var row = entity.Widget().Row(0, 90, spacing: 24);
        var before = row.Word("0", 64, Mist);
        row.Icon(Glyphs.Arrow, 72, Yellow);
        // The new value is created here, after the arrow, so the row's children are added in
        // reading order: old, arrow, new. Creating it next to the old value would put both numbers
        // before the arrow.
        return entity.Add(new PopupStatGroup { FirstText = before, NewText = row.Word("0", 84, Lime) });
    });

    public static readonly IReadOnlyList<Template<BasePopup>> All =
    [
        Popup("Settings", Settings),
        Popup("Officer's welcome", Welcome),
        Popup("New tool", NewTool),
        Popup("New weapon", NewWeapon),
        Popup("New crew member", NewMember),
        Popup("New station", NewStation),
        Popup("Daily greeting", DailyGreeting),
        Popup("Countdown", Countdown),
        Popup("Spotlight", Spotlight),
        Popup("Blackout", Blackout),
        new("Black bars", entity => entity.Add(BlackBars(entity.ScreenCanvas()))),
    ];

    /// <summary>
    /// The builder only returns its component; adding it to the entity happens here, so a builder
    /// that also added it would attach it twice.
    /// </summary>
    static Template<BasePopup> Popup(string name, Func<UiCanvas, BasePopup> build) =>
        new(name, entity => entity.Add(build(entity.ScreenCanvas().Fading())));

    static SettingsPopup Settings(UiCanvas screen)
    {
        const float Inner = 760;
        screen.Backdrop();
        var panel = screen.Panel(880, 880);
        panel.Title("SETTINGS");
        // The 760 wide column leaves 60 free on each side of the 880 panel. Rows appear in the
        // order they are added, so Option must be called for sound before vibration, and the
        // controls hint comes last.
        var rows = panel.Column(Inner, 0, spacing: 20).HeldBy(Anchor.Top).Pin(Anchor.Top, y: 116);
        var volume = Option(Glyphs.Speaker, "Sound").Slider(400).Pin(Anchor.Right, 28, 4);
        // The switch hands out its two faces, and the ToggleButton added below to the same entity
        // receives them, so exactly one popup field stands for the whole control.
        var rumble = Option(Glyphs.Vibration, "Vibration").Switch(out var on, out var off).Pin(Anchor.Right, 40, 4);
        rows.Well(Inner, 160).ControlsHint(TunnelWall);
        return new()
        {
            Extensions = [panel.Springing()],
            SoundButton = volume,
            HapticButton = rumble.Entity.Add(new ToggleButton { OnPanel = on, OffPanel = off }),
            EscapeButton = panel.CloseButton(),
            BackButton = panel.Button("BACK").Pin(Anchor.Bottom, y: 72),
        };

        UiImage Option(Sprite icon, string name)
        {
            var card = rows.Card(Inner, 150);
            // The icon plate starts at 22 and is 108 wide, so it ends at 130; the name starts at
            // 152, which leaves the same gap of 22.
            card.Plate(UiInfo, 108, 108).Pin(Anchor.Left, 22, 4).Icon(icon, 78).At(0, 4);
            card.Note(name, 44, align: Anchor.Left).Sized(260, 70).Pin(Anchor.Left, 152, 4);
            return card;
        }
    }

    static PoliceSpeechPopup Welcome(UiCanvas screen)
    {
        screen.Backdrop(0.4f);
        // Portrait and panel both hang on this invisible box, so springing the box moves them as
        // one.
        var board = screen.Box(980, 620, "Speech").HeldBy(Anchor.Bottom).Pin(Anchor.Bottom, y: 110);
        // The portrait is 400 high and raised by 370, so its lowest 30 overlap the panel. It is
        // added before the panel, which therefore covers that strip and makes the officer stand
        // behind it.
        board.Icon(Portraits.Of(Costumes.Officer), 400).Pin(Anchor.TopRight, 30, -370);
        var panel = board.Panel(980, 620, GuardBlue);
        panel.Title("OFFICER GRUMBLE", 480, PoliceBlue, height: 100).Pin(Anchor.TopLeft, 70, -42);
        var words = panel.Group("Words");
        // This well takes up 62 + 170 = 232 from the bottom of the panel. The speech text is inset
        // by 250 there, so making the well taller means raising that inset too. The button sits in
        // the well and not in the words group, so fading the group leaves the button alone.
        var hint = panel.Well(880, 170).Pin(Anchor.Bottom, y: 62);
        hint.ControlsHint(TunnelWall);
        return new()
        {
            Extensions = [board.Springing()],
            TextAreaCanvasGroup = words,
            SpeechText = words.Note("", 52).Inset(60, 250, 60, 84),
            NextButton = hint.Button("NEXT", width: 190, height: 124).Pin(Anchor.Right, 16),
        };
    }

    static CraftToolPopup NewTool(UiCanvas screen)
    {
        var show = ShowOff(screen, Orange);
        return new()
        {
            Extensions = [show.Entrance],
            PopupStatGroup = Improvement,
            GlowT = show.Glow,
            HeaderText = show.Header,
            CraftObjectIcon = show.Picture,
            CraftObjectLevelText = show.Name,
            StatGroupParent = show.Stats,
        };
    }

    static UpgradeWeaponPopup NewWeapon(UiCanvas screen)
    {
        var show = ShowOff(screen, Red);
        return new()
        {
            Extensions = [show.Entrance],
            PopupStatGroup = Improvement,
            GlowT = show.Glow,
            HeaderText = show.Header,
            CraftObjectIcon = show.Picture,
            CraftObjectLevelText = show.Name,
            StatGroupParent = show.Stats,
        };
    }

    /// <summary>
    /// Lays out the stage that tools and weapons share; only the ribbon colour differs. Header,
    /// name and picture start empty because the popup component fills them in, and the stat rows go
    /// under the returned Stats transform.
    /// </summary>
    static Showcase ShowOff(UiCanvas screen, Color ribbon)
    {
        // A plain shape dims the level here. BlackBars uses a Backdrop of zero darkness just to
        // hold the player, so putting a Backdrop here would stop play beneath the reward.
        screen.Shape(UiOutline.WithAlpha(0.8f));
        var stage = screen.Box(800, 960, "Showcase").At(0, 60);
        // The rays are added before the picture so that they lie behind it, and both share one
        // centre.
        var glow = stage.Icon(Glyphs.Rays, 860, Yellow).At(0, 110);
        var picture = stage.Icon(null, 400).At(0, 110);
        var header = stage.Title("", 760, ribbon).Caption;
        var name = stage.Label("", 84).Sized(860, 110).At(0, -200);
        var plate = stage.Smoke(560, 190, 44).At(0, -380);
        plate.Label("Damage per second", 34, Cream).Sized(500, 50).Pin(Anchor.Top, y: 18);
        return new(stage.Springing(), glow.Transform, header, picture, name, plate.Box().At(0, -28).Transform);
    }

    static UnlockCrewPopup NewMember(UiCanvas screen)
    {
        var (plate, text) = Announcement(screen, Purple, height: 230);
        return new() { Extensions = [plate.Springing()], UnlockedText = text };
    }

    static UnlockSegmentPopup NewStation(UiCanvas screen)
    {
        var (plate, text) = Announcement(screen, Orange, height: 300);
        return new()
        {
            Extensions = [plate.Springing()],
            PanelBG = plate,
            UnlockedText = text,
            Colors = [Orange, Red, Purple, Green, Teal],
        };
    }

    static PopupDailyReward DailyGreeting(UiCanvas screen)
    {
        var (plate, text) = Announcement(screen, Teal, height: 230);
        // The text is fixed here because this popup component is given no label, unlike the two
        // unlock popups.
        text.Text = "WELCOME\nBACK!";
        return new() { Extensions = [plate.Springing()] };
    }

    /// <summary>Below the player, since a station's board and people's talk are above.</summary>
    static (UiImage Plate, UiLabel Text) Announcement(UiCanvas screen, Color color, float height)
    {
        var plate = screen.Plate(color, 660, height, 52).At(0, -470);
        plate.Icon(Glyphs.Star, 150).Pin(Anchor.TopLeft, -52, -52).Tilted(18);
        plate.Icon(Glyphs.Star, 110).Pin(Anchor.BottomRight, -38, -30).Tilted(-14);
        return (plate, plate.Label("", 72).Inset(50, 26, 50, 16));
    }

    static LetterBoxPopup BlackBars(UiCanvas screen)
    {
        // While the camera is away, a held key would run the player on blind.
        screen.Backdrop(darkness: 0);
        screen.Entity.Add(new UILetterBoxExtension { UpSide = Bar(Anchor.Top), DownSide = Bar(Anchor.Bottom) });
        return new();

        // Holding and pinning the bar by the same edge keeps its full 230 inside the screen, flush
        // with that edge.
        UiRect Bar(Vector2 edge) => screen.Shape(Ink).Sized(Screen.Width, 230).HeldBy(edge).Pin(edge).Rect;
    }

    static AdsWarningPopup Countdown(UiCanvas screen)
    {
        screen.Backdrop();
        var panel = screen.Panel(620, 420);
        panel.Title("SHORT BREAK", 500);
        // The label's first text repeats Duration, so change the two together.
        return new() { Extensions = [panel.Springing()], Duration = 3, CounterText = panel.Label("3", 200).Inset(60, 60, 60, 90) };
    }

    static CutoutPopup Spotlight(UiCanvas screen)
    {
        const float Hole = 200, Rim = 4000;
        // The disc is 200 + 2 * 4000 = 8200 across with a rim 4000 thick, which leaves a clear
        // hole 200 wide. The rim is this thick so that darkness still reaches the far side of the
        // screen when the popup moves the hole towards an edge.
        var darkness = screen.Disc(Color.Clear, Hole + 2 * Rim, line: Rim);
        (darkness.BorderColor, darkness.BlocksPointer) = (UiOutline.WithAlpha(0.7f), true);
        var caption = screen.Label("").Sized(800, 200);
        return new() { CutoutObj = darkness.Rect, TextRectT = caption.Rect, Text = caption };
    }

    static BlackScreenPopup Blackout(UiCanvas screen)
    {
        screen.Backdrop(darkness: 1);
        return new();
    }

    sealed record Showcase(
        IUIPanelExtension Entrance, Transform Glow, UiLabel Header, UiImage Picture, UiLabel Name, Transform Stats);
}
