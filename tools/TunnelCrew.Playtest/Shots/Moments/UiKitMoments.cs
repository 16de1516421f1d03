/*
 * Builds the pictures that show the interface kit: a settings panel on the screen, a workbench
 * panel standing in a level under a HUD, and a sheet of icons and text sizes. Each moment opens a
 * studio through its shoot, builds its entities there, steps the world and then snaps it, so that
 * the picture shows the state after the step. Pointer presses are made just before that last step
 * and not released, which leaves the controls drawn as held. The level moment also tests its own
 * picture and logs an error if the button is not drawn where it catches the pointer.
 */
namespace TunnelCrew.Playtest;

/// <summary>Every piece of the interface kit, on the screen and standing in a level.</summary>
static class UiKitMoments
{
    static readonly Mesh Bench = MeshBuilder.Model(b => b
        .Block(Palette.DarkWood, 0, (2.2, 0.8, 1), bevel: 0.06)
        .Block(Palette.PaleWood, (0, 0.8, 0), (2.6, 0.2, 1.3), bevel: 0.06));

    /// <summary>
    /// The names serve twice: the command picks moments by the start of their name, so "ui-" takes
    /// these, and each picture is saved under its moment's name.
    /// </summary>
    public static Moment[] All => [new("ui-panel", Panel), new("ui-level", Level), new("ui-glyphs", GlyphSheet)];

    static void Panel(Shoot shoot)
    {
        shoot.OpenStudio();
        var screen = new Entity("Screen").ScreenCanvas();
        screen.Backdrop();
        var panel = screen.Panel(940, 1680).At(0, -20);
        panel.Title("SETTINGS");
        panel.CloseButton();
        var rows = panel.Column(820, 0, spacing: 22).HeldBy(Anchor.Top).Pin(Anchor.Top, y: 110);

        var sound = rows.Card(820, 130);
        sound.Icon(Glyphs.Speaker, 92).Pin(Anchor.Left, 28, 4);
        var slider = sound.Slider(620).Pin(Anchor.Right, 30, 4);
        var haptics = rows.Card(820, 130);
        haptics.Icon(Glyphs.Vibration, 92).Pin(Anchor.Left, 28, 4);
        haptics.Switch(out _, out _).Pin(Anchor.Right, 290, 4);
        // Two switches stand side by side to show both states. This one is turned off by swapping
        // which of its two parts is active, without a click.
        haptics.Switch(out var on, out var off).Pin(Anchor.Right, 36, 4);
        (on.IsActive, off.IsActive) = (false, true);

        rows.Note("A long sentence wraps — and shrinks when it’s got to — so that it never leaves its café.").Sized(780, 90);
        var list = rows.ScrollList(820, 560);
        // The index counts from 0, so the levels run from 1 to 5. "Whisper", at index 2, gets
        // level 3, the one that AddCrewRow draws as locked.
        foreach (var (i, name) in Enumerable.Index(["Knuckles", "Big Sal", "Whisper", "Doc", "Tiny"]))
            AddCrewRow(list.Content, name, level: i + 1);

        rows.Bar(Palette.UiGood, 820, 56, value: 0.7f).Label("7/10", 36);
        var buttons = rows.Row(820, 132, spacing: 20);
        buttons.Button("UPGRADE", width: 400);
        var pressed = buttons.Button("PRESSED", width: 400);
        var more = rows.Row(820, 132, spacing: 20);
        more.Button("Not Enough Resources", width: 400).Interactable = false;
        more.Button("JOIN", Palette.UiAccent, 400);
        var small = rows.Row(820, 124, spacing: 24);
        foreach (var glyph in new[] { Glyphs.Gear, Glyphs.Magnifier, Glyphs.Speaker })
            small.IconButton(glyph);
        small.IconButton(Glyphs.Arrow, Palette.UiGood);

        // The panel is stepped once as built before the slider, the list and the button are
        // touched, because the press takes its point from the button's bounds on the screen. The
        // second step lets the new state reach the picture.
        shoot.Step();
        Thumb.Slide(slider, 0.6f);
        list.VerticalPosition = 0.85f;
        Pointer.Press(pressed.Rect.ScreenBounds.Center);
        shoot.Step();
        shoot.Snap();
    }

    static void AddCrewRow(UiRect list, string name, int level)
    {
        var row = list.Card(790, 170);
        row.Plate(Palette.Teal, 130, 130).Pin(Anchor.Left, 20, 3).Icon(level == 3 ? Glyphs.Lock : Glyphs.Skull, 96).At(0, 4);
        row.Note(name, 44, align: Anchor.Left).Sized(320, 56).Pin(Anchor.TopLeft, 174, 24);
        row.Stars(5, 54, out var stars).HeldBy(Anchor.Left).Pin(Anchor.BottomLeft, 170, 32);
        // Lights the first stars of the row: level 2 lights two of the five. A level above 5 would
        // make the slice throw.
        foreach (var star in stars[..level])
            star.IsActive = true;
        row.Button("HIRE", width: 260).Pin(Anchor.Right, 18, 3).Interactable = level != 3;
    }

    static void Level(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        studio.Look(at: new Vector3(0, 1.6f, 0), height: 14, pitch: 18, yaw: 12);
        var station = studio.Show(Bench).Entity.WorldCanvas(new Vector3(0, 1.3f, 0), 620, 520).Panel(620, 520);
        station.Title("TOOL CRAFTER", 460, Palette.UiInfo, height: 100);
        station.Well(200, 200).Pin(Anchor.TopLeft, 56, 90).Icon(Glyphs.Shield, 160);
        var prices = station.Column(260, 200).Pin(Anchor.TopRight, 56, 90);
        prices.Amount(Glyphs.Star, "120", 76);
        prices.Amount(Glyphs.Heart, "150");
        var upgrade = station.Button("UPGRADE").Pin(Anchor.Bottom, y: 62);
        upgrade.Icon(Glyphs.Hand, 200).HeldBy(Glyphs.Hand.Pivot).At(170, -10).Tilted(25);

        var hit = new Entity("Hit").FloatingCanvas(300, 200);
        hit.Label("CRT!\n128", 72, Palette.Yellow).Tilted(-8);
        hit.Transform.Position = new Vector3(-2.6f, 0.4f, 0);

        var hud = new Entity("HUD").ScreenCanvas();
        var counters = hud.Row(0, 68, spacing: 36).HeldBy(Anchor.TopLeft).Pin(Anchor.TopLeft, 44, 52);
        counters.Pill(Glyphs.Star, "12480", 250);
        counters.Pill(Glyphs.Heart, "7");
        counters.Pill(Glyphs.Shield, "3 / 5", color: Palette.Plum);
        hud.IconButton(Glyphs.Gear).Pin(Anchor.TopRight, 28, 24);
        var mission = hud.Smoke(520, 150).Pin(Anchor.TopLeft, 24, 160);
        mission.Icon(Glyphs.Exclamation, 110, Palette.Yellow).Pin(Anchor.Left, 12);
        mission.Label("Smash the bunk bed", 34, align: Anchor.Left).Inset(130, 70, 20, 14);
        mission.Bar(Palette.UiAccent, 364, value: 0.34f).Pin(Anchor.BottomRight, 26, 22).Label("1/3", 28);

        hud.Bubble("Thanks for saving me!", 380, 130).At(290, -520);
        // The trail is set ahead of the value, 0.7 against 0.45, so that the stretch between them
        // shows in the picture.
        hud.TrailingBar(Palette.UiBad, 150, 26, out var trail).At(-300, -330).Value = 0.45f;
        trail.Value = 0.7f;
        hud.Dial(Palette.UiGood, 130, out var filler).At(-60, -370).Icon(Glyphs.Lock, 60);
        filler.FillAmount = 0.65f;
        hud.Icon(Glyphs.Arrow, 110, Palette.Yellow).Pin(Anchor.Right, 16).Tilted(20);
        var prize = hud.Box().At(280, -740);
        prize.Icon(Glyphs.Rays, 420, Palette.Yellow);
        prize.Glow(Palette.Lamplight, 260);
        prize.Icon(Glyphs.Star, 170);

        hud.Stick("Stick").Enabled = true;
        // Drags the stick by (60, 50), about 78 units from where it was pressed, and keeps holding
        // it, so that it is pictured off its centre.
        Pointer.Press(new Vector2(270, 270));
        Pointer.Move(new Vector2(330, 320));
        shoot.Step();
        // No step runs between the snap and the check, so the picture and the pointer test
        // describe the same state of the world.
        CheckDrawnWhereClicked(upgrade, shoot.Snap());
    }

    /// <summary>Just inside its left edge the button must be green and catch the pointer, and just outside do neither.</summary>
    static void CheckDrawnWhereClicked(UiButton button, Picture picture)
    {
        // The insets count from the left edge in the button's own units. With an edge at -200 the
        // points are -186, which must pass both tests, and -208, which must fail both.
        foreach (var inset in new[] { 14, -8 })
        {
            var pixel = button.Rect.LocalToScreen(new Vector2(button.Rect.Area.Min.X + inset, 0));
            // The point is in screen pixels and the picture may have another size, so it is scaled
            // first: x 300 on a screen 1080 wide reads column 150 of a picture 540 wide.
            var color = picture[(int)(pixel.X / Screen.Width * picture.Width), (int)(pixel.Y / Screen.Height * picture.Height)];
            var (isGreen, isCaught) = (color.G > color.R + 0.2f, UiPicker.TopmostAt(pixel) == button);
            // The comparison with zero binds tighter than the inequality, so each test is held
            // against whether the point lies inside. Either one disagreeing logs the error.
            if (isGreen != inset > 0 || isCaught != inset > 0)
                Log.Error($"The button in the level is not drawn where it is clicked, at {pixel}.");
        }
    }

    static void GlyphSheet(Shoot shoot)
    {
        shoot.OpenStudio();
        var rows = new Entity("Screen").ScreenCanvas().Column(Screen.Width, Screen.Height, spacing: 20);
        var glyphs = Artwork.In<Sprite>(typeof(Glyphs));
        // Five icons of 190 take 950 units of a row; the last row holds whatever remains.
        foreach (var chunk in glyphs.Chunk(5))
        {
            var row = rows.Row(Screen.Width, 190);
            foreach (var glyph in chunk)
                row.Icon(glyph, 190);
        }
        // Sizes above 60 get the short text, as the long line would need far more width: 36 and 56
        // draw the sentence, 96 and 180 the two words.
        foreach (var size in new[] { UiTexts.SmallestFont, 36, 56, 96, 180 })
            rows.Word(size > 60 ? "Big Job!" : "The quick fox digs 0123456789", size);

        // Borrows the shield's picture but gives it borders, then draws it at 700 by 180, so that
        // sliced fitting can be judged on a shape much wider than the icon.
        var slab = new Sprite("Slab", Glyphs.Shield.Size, () => Glyphs.Shield.Picture) { Border = new Vector4(40, 60, 40, 60) };
        rows.Icon(slab, 0, Palette.Coral).Sized(700, 180).Fit = UiFit.Sliced;
        shoot.Step();
        shoot.Snap();
    }
}
