/*
 * Builds the prison's display and the heist's out of widgets, and hands the parts to the panel
 * components that run them. Prison and Heist go the same way: make a root, give it the layer for
 * markers and bubbles, lay out the top edge, and add the panel once the widgets it refers to
 * exist. Both pass on the Counter template together with the transform under which counters
 * belong, and both share TopRow and SettingsButton.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The two heads-up displays. Both keep to the top of the screen, and leave the rest to the level.</summary>
static class Huds
{
    const float CounterWidth = 196;
    const float RowHeight = 72;

    static readonly Template<UICurrencyPanel> Counter = new("Counter", entity =>
    {
        var pill = entity.Widget(CounterWidth, RowHeight).Pill(null, "0", CounterWidth, RowHeight);
        return entity.Add(new UICurrencyPanel
        {
            CurrencyBGImage = pill,
            CurrencyImage = pill.Emblem,
            CurrencyText = pill.Caption,
            ColorTypeA = Plum,
            ColorTypeB = TunnelWall,
        });
    });

    public static void Prison(Component sheet)
    {
        // Only the instruments leave when the camera does, so that talk and markers still show between the black bars.
        var hud = sheet.Box(name: "Prison HUD").Inset();
        Widgets.AddLayer(hud, coveredTop: 400);
        var instruments = hud.SubCanvas("Instruments").Fading();
        var counters = instruments.SubCanvas("Counters");
        var purse = counters.Entity.Add(new UIResourceContainerPanel
        {
            UICurrencyPanel = Counter,
            ParentTransform = TopRow(counters).Transform,
        });
        // The row of counters reaches from 48 to 48 + 72 = 120 below the top edge, so a strip of
        // 140 covers it however many counters it holds. Bubbles that touch the strip fade.
        counters.Box(Screen.Width, 140, "Counters' strip").Pin(Anchor.Top).Entity.Add<KeepClear>();
        var settings = SettingsButton(instruments);
        hud.Entity.Add(new InGamePanel
        {
            SettingsButton = settings,
            Panels = [instruments.Entity.Add(new BasePanel { Panels = [purse, MissionCard.Build(instruments)] })],
        });
    }

    public static void Heist(Component sheet)
    {
        // The fade sits on the root here, so the markers and bubbles under it go with the rest,
        // unlike in the prison.
        var hud = sheet.SubCanvas("Heist HUD").Fading();
        Widgets.AddLayer(hud, coveredTop: 200);
        var row = TopRow(hud);
        var take = row.Box(CounterWidth, RowHeight, "Take");
        var loot = row.Box(380, RowHeight, "Loot");
        var progress = loot.Bar(UiAccent, 380, RowHeight - 8);
        // The bag is 72 * 1.3 = 93.6 wide and starts 16 outside the bar, so it ends at 77.6. The
        // left inset of 80 on the text clears it.
        loot.Icon(Icons.MoneyBag, RowHeight * 1.3f).Pin(Anchor.Left, -16);
        var alarm = hud.Plate(Navy, 520, 104, UiSurfaces.Round).Named("Alarm").Pin(Anchor.Top, y: 170);
        alarm.Label("POLICE!", 60).Inset(110, 12, 110, 4);
        hud.Entity.Add(new InGameHeistPanel
        {
            UICurrencyPanel = Counter,
            CurrencyParentTransform = take.Transform,
            TargetSlider = progress,
            TargetText = loot.Label("0 / 0", 42).Inset(80, 0, 24, 0),
            CrewText = row.Pill(Portraits.Of(Costumes.Knuckles), "0 / 0", 230, RowHeight).Caption,
            AlarmIndicator = alarm.Hidden().Entity,
            Lights = [Beacon(alarm, Anchor.Left), Beacon(alarm, Anchor.Right)],
            SettingsButton = SettingsButton(hud),
        });
    }

    static UiStack TopRow(Component hud) => hud.Row(0, RowHeight, spacing: 28).HeldBy(Anchor.TopLeft).Pin(Anchor.TopLeft, 42, 48);

    static UiButton SettingsButton(Component hud) =>
        hud.IconButton(Glyphs.Gear, size: 108).Named("Settings").Pin(Anchor.TopRight, 28, 26);

    /// <summary>
    /// A lamp is 124 wide and hangs 14 over the end of the plate, which leaves 110 inside: the
    /// inset that the alarm's words keep at both ends. Change these together.
    /// </summary>
    static UiImage Beacon(Component alarm, Vector2 side)
    {
        var lamp = alarm.Disc(White, 124).Pin(side, -14);
        lamp.Disc(White.WithAlpha(0.7f), 34, line: 0).At(-20, 22);
        return lamp;
    }
}
