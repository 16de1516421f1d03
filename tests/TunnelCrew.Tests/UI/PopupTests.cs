/*
 * Plays through the popups of a running game: settings, officer's speech, weapon upgrade,
 * announcements and the advert countdown. Most tests start in the prison, create a popup through
 * PopupService, fill it with data and then open it, in that order. The Show helper opens a popup,
 * waits until it is open and checks its legibility; OpenSettings goes through the HUD's button as
 * a player would. Closing is confirmed by waiting for IsAlive to turn false.
 */
namespace TunnelCrew.Tests;

public sealed class PopupTests
{
    [Fact]
    public void Settings_take_effect_at_once_and_are_there_after_a_relaunch()
    {
        using var game = TestGame.InPrison();
        var settings = OpenSettings(game);
        Legibility.Check(settings);
        Assert.True(UiPicker.IsScreenBlocked);
        game.Slide(settings.SoundButton, 0.3f);
        game.Press(settings.HapticButton.Button);
        Assert.Equal(0.3f, Listener.Volume, 0.01f);
        Assert.Equal((false, true), (Haptics.Enabled, settings.HapticButton.OffPanel!.IsActive));
        // The switch flips each way while the card is open, not only once.
        game.Press(settings.HapticButton.Button);
        Assert.Equal((true, true), (Haptics.Enabled, settings.HapticButton.OnPanel!.IsActive));
        game.Press(settings.HapticButton.Button);
        Assert.False(Haptics.Enabled);
        game.Press(settings.BackButton);
        game.RunUntil(() => !settings.IsAlive);
        Assert.False(UiPicker.IsScreenBlocked);

        // Both settings were changed and the card closed before this, so what is read next can
        // only come from what was saved.
        game.Relaunch();
        Assert.Equal(0.3f, Listener.Volume, 0.01f);
        settings = OpenSettings(game);
        Assert.Equal(0.3f, settings.SoundButton.Value, 0.01f);
        Assert.True(settings.HapticButton.OffPanel!.IsActive);
        game.Press(settings.HapticButton.Button);
        Assert.True(Haptics.Enabled);
        game.Press(settings.EscapeButton);
        game.RunUntil(() => !settings.IsAlive);
    }

    /// <summary>
    /// Text that is no number is heard at full volume, and numbers outside 0 to 1 are brought to
    /// the nearer end: 40 becomes 1 and -1 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", 1)]
    [InlineData("40.0", 1)]
    [InlineData("-1.0", 0)]
    public void The_sound_slider_shows_the_volume_that_is_heard_whatever_the_save_holds(string saved, float heard)
    {
        // The preference is written in the callback passed to the game's start, before the volume
        // is checked. Slider and listener must agree exactly, without a tolerance.
        using var game = TestGame.InPrison(() => Preferences.SetText("Galtrove.SoundState.SoundFxVolume", saved));
        var settings = OpenSettings(game);
        Assert.Equal((heard, heard), (Listener.Volume, settings.SoundButton.Value));
        game.Press(settings.BackButton);
        game.RunUntil(() => !settings.IsAlive);
    }

    [Fact]
    public void A_held_key_does_not_move_the_player_while_the_camera_is_away()
    {
        using var game = TestGame.InPrison();
        game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);
        game.RunUntil(() => game.Panel<LetterBoxPopup>() is { IsOpen: true });
        var (bars, start) = (game.Panel<LetterBoxPopup>()!, game.Player.Transform.Position.X);
        // The key goes down while the bars are open and is not released, so the later movement
        // shows that a key already held counts once the camera is back.
        DirectionKeys.Held = Directions.Right;
        game.RunUntil(() => bars.IsClosing);
        Assert.Equal(start, game.Player.Transform.Position.X, 0.01f);

        game.RunUntil(() => game.Player.Transform.Position.X > start + 0.5f, limit: 2);
    }

    [Fact]
    public void No_line_of_the_officers_is_lost_however_quickly_the_player_presses_on()
    {
        using var game = TestGame.InPrison();
        var popups = game.Service<PopupService>();
        // This first popup is only a stopwatch: its opening time is measured so that the second
        // can be pressed 0.1 seconds before it is done.
        var unread = popups.Create<PoliceSpeechPopup>()!;
        unread.SetPopupData(["One."]);
        unread.Open();
        var opening = game.RunUntil(() => unread.IsOpen);
        unread.Close();
        game.RunUntil(() => !unread.IsAlive);

        var speech = popups.Create<PoliceSpeechPopup>()!;
        speech.SetPopupData(["One.", "Two.", "Three.", "Four."]);
        speech.Open();
        // Pressed just before the popup has opened, while the first line is still to fade away.
        game.Run(opening - 0.1f);
        Assert.True(Thumb.Tap(speech.NextButton));
        game.Step();
        // Proves that the tap really came before the popup had opened; if the opening became
        // shorter, the case would no longer be tested.
        Assert.False(speech.IsOpen);
        game.Run(1.5f);
        // One early tap moves on by exactly one line, and that line has come in fully instead of
        // being caught by the first line's fade.
        Assert.Equal(("Two.", 1f), (speech.SpeechText.Text, speech.TextAreaCanvasGroup.Alpha));

        // Again once a line has faded, before the next has come in.
        Assert.True(Thumb.Tap(speech.NextButton));
        game.Run(0.35f);
        // An alpha of 0 confirms that the next tap falls in the gap between two lines. Starting
        // from "Two.", the two taps must end on "Four.", so neither is swallowed and neither
        // counts double.
        Assert.Equal(0, speech.TextAreaCanvasGroup.Alpha);
        Assert.True(Thumb.Tap(speech.NextButton));
        game.Run(1.5f);
        Assert.Equal(("Four.", 1f), (speech.SpeechText.Text, speech.TextAreaCanvasGroup.Alpha));
    }

    [Fact]
    public void A_weapon_level_is_compared_by_damage_per_second()
    {
        using var game = TestGame.InPrison();
        var gun = Weapons.TommyGun;
        gun.WeaponUpgradeLevel = 1;
        var popup = game.Service<PopupService>().Create<UpgradeWeaponPopup>()!;
        // The pairs hold a level and the gun: level 0 is the old side, level 1 the new one.
        popup.SetPopupDataWithLevel(new(0, gun), new(1, gun));
        Show(game, popup);

        var stats = popup.Entity.GetInChildren<PopupStatGroup>();
        // At a fire rate of 1, damage and damage per second would be the same number, and the
        // comparison below could not tell them apart.
        Assert.NotEqual(1, gun.WeaponFireRate);
        // The cast drops the fraction, so 12.9 is shown as 12.
        Assert.Equal(($"{(int)gun.GetDPSByLevel(0)}", $"{(int)gun.GetDPSByLevel(1)}"), (stats.FirstText.Text, stats.NewText.Text));
    }

    [Fact]
    public void Good_news_is_legible_and_lets_play_go_on()
    {
        using var game = TestGame.InPrison();
        foreach (var tool in Tools.All)
            Announce<CraftToolPopup>(popup => popup.SetPopupData(Tools.Spoon, tool));
        foreach (var member in Crew.All)
            Announce<UnlockCrewPopup>(popup => popup.SetPopupData(member));

        // Takes one popup through its whole life and waits for it to be gone before the next is
        // made, so that announcements do not overlap. The screen must stay unblocked while it is
        // open.
        void Announce<T>(Action<T> fill) where T : BasePopup
        {
            var popup = game.Service<PopupService>().Create<T>()!;
            fill(popup);
            Show(game, popup);
            Assert.False(UiPicker.IsScreenBlocked);
            popup.Close();
            game.RunUntil(() => !popup.IsAlive, limit: 1);
        }
    }

    [Fact]
    public void A_station_is_announced_a_word_to_a_line_in_its_own_colour_for_three_seconds()
    {
        using var game = TestGame.InPrison();
        var popup = game.Service<PopupService>().Create<UnlockSegmentPopup>()!;
        popup.SetPopupData(game.Station<GroundSegmentConverter>(), "COIN PRESS\nUNLOCKED");
        Show(game, popup);

        // Spaces break lines just as the newline does, so two written lines become three.
        Assert.Equal(["COIN", "PRESS", "UNLOCKED"], popup.UnlockedText.Lines);
        // The expected colour hangs on the position in Colors, so reordering that list would
        // change this station's colour.
        Assert.Equal(popup.Colors[4], popup.PanelBG.Color);
        // Below the player, since a station's board and people's talk are above.
        Assert.True(popup.PanelBG.Rect.ScreenBounds.Max.Y < Camera.Main!.WorldToScreen(game.Player.Transform.Position).Y);
        // Show has already waited for the opening to end, so the three seconds run from the fully
        // open popup to the start of its closing.
        Assert.Equal(3, game.RunUntil(() => popup.IsClosing), 0.1f);
    }

    [Fact]
    public void A_countdown_runs_to_nought_and_then_says_that_it_has_closed()
    {
        using var game = TestGame.InPrison();
        var popup = game.Service<PopupService>().Create<AdsWarningPopup>()!;
        List<string> shown = [];
        var closings = 0;
        popup.CloseAction = () => closings++;
        Show(game, popup);
        // The text is noted repeatedly until the popup is gone, and Distinct then keeps the first
        // sight of each value, giving the order of the countdown.
        game.Keep(() => shown.Add(popup.CounterText.Text), () => !popup.IsAlive);

        Assert.Equal(["3", "2", "1", "0"], shown.Distinct());
        Assert.Equal(1, closings);
    }

    static SettingsPopup OpenSettings(TestGame game)
    {
        game.Press(game.Panel<InGamePanel>()!.SettingsButton);
        game.RunUntil(() => game.Panel<SettingsPopup>() is { IsOpen: true });
        return game.Panel<SettingsPopup>()!;
    }

    static void Show(TestGame game, BasePopup popup)
    {
        popup.Open();
        // Legibility is judged only once the popup has opened, since a fading or growing one would
        // fail for the wrong reason.
        game.RunUntil(() => popup.IsOpen);
        Legibility.Check(popup);
    }
}
