/*
 * Plays the opening of the game in a whole TestGame and checks what the player sees: splash,
 * loading curtain, officer's speech, mission card and the two warning banners. The tests share no
 * state; each builds its own game, moves time on with RunUntil until a condition holds, then looks
 * up panels or scene objects and asserts on them. Waits come before checks because text, fades and
 * scales change over several frames. Relaunch starts the game again, to show which screens appear
 * only once.
 */
namespace TunnelCrew.Tests;

public sealed class OpeningScreensTests
{
    [Fact]
    public void A_launch_shows_the_splash_then_the_curtain_and_loads_each_scene_once()
    {
        List<string> loaded = [];
        // The handler is added in the callback given to the constructor, because the splash can be
        // found as soon as the game is built; a later subscription could miss the boot scene.
        using var game = new TestGame(() => Stage.SceneLoaded += scene => loaded.Add(scene.Path));
        var splash = Stage.Find<LoadingController>()!;
        game.RunUntil(() => splash.LogoTextImage.FillAmount == 1);
        // With the logo wholly filled, only the boot scene may have loaded, so the splash is not
        // held up by the larger scenes.
        Assert.Equal([BootScene.Path], loaded);

        // The curtain is up from its first frame, so that the HUD is never seen over an empty world.
        game.RunUntil(() => game.Panel<UILoadingPanel>() is not null);
        var curtain = game.Panel<UILoadingPanel>()!;
        Assert.Equal(1, curtain.CanvasGroup!.Alpha);
        game.RunUntil(() => game.Level is not null);
        Assert.True(curtain.IsOpen && UiPicker.IsScreenBlocked);
        Legibility.Check(curtain);

        game.RunUntilPlayable();
        Assert.Equal([BootScene.Path, MainScene.Path, GameScene.Path, PrisonScene.Path], loaded);
        // Four scenes were loaded but three stay open: the boot scene has been left behind.
        Assert.Equal([MainScene.Path, GameScene.Path, PrisonScene.Path], Stage.OpenScenes.Select(scene => scene.Path));
        Assert.Equal(1, curtain.ProgressBar!.Filler.Value);
        Assert.False(game.Panel<ProgressionPanel>()!.StartButton.Rect.IsVisible);
        Assert.Single(Stage.FindAll<CharacterPlayer>());
    }

    [Fact]
    public void The_officer_speaks_then_a_hand_points_at_the_mission_and_neither_comes_back()
    {
        using var game = new TestGame();
        game.RunUntilPlayable();
        var speech = game.Panel<PoliceSpeechPopup>()!;
        foreach (var opening in (string[])["Alright, inmate", "Your first mission"])
        {
            // The text is awaited first and the alpha second, since a new line can already be set
            // while its text area is still faded out.
            game.RunUntil(() => speech.SpeechText.Text.StartsWith(opening, StringComparison.Ordinal));
            game.RunUntil(() => speech.TextAreaCanvasGroup.Alpha == 1);
            Legibility.Check(speech);
            Assert.True(UiPicker.IsScreenBlocked);
            game.Press(speech.NextButton);
        }

        var card = game.Panel<UIMissionPanel>()!;
        // The speech must be gone before the hand is looked for; 0.75 accepts a hand that has not
        // reached full size.
        game.RunUntil(() => !speech.IsAlive && card.HandIndicator.LocalScale.X > 0.75f);
        Legibility.Check(card);
        var hints = card.UiReferance.FindAllInChildren<UiLabel>();
        Assert.Contains(hints, hint => hint.Text.Contains("WASD", StringComparison.Ordinal));
        game.Press(card.CamTransitionButton);
        Assert.True(game.Service<CameraService>().HasFocusActive);
        Assert.False(card.UiReferance.IsActive);
        // The button must first be seen to go. Waiting only for it to be reachable could be met
        // before the camera had left.
        game.RunUntil(() => !card.CamTransitionButton.Rect.IsVisible);
        game.RunUntil(() => card.CamTransitionButton.IsReachable);

        game.Relaunch();
        game.Run(1);
        Assert.Null(game.Panel<PoliceSpeechPopup>());
        // The card still exists after a relaunch but its content is inactive, whereas the speech
        // is not created at all.
        Assert.False(game.Panel<UIMissionPanel>()!.UiReferance.IsActive);
    }

    [Fact]
    public void The_offline_banner_takes_no_input_and_leaves_when_the_network_comes()
    {
        // The platform's delegate captures this variable, so setting it to true later changes the
        // answer the running game gets.
        var isOnline = false;
        using var game = TestGame.InPrison(platform: new Platform { IsNetworkReachable = () => isOnline });
        var banner = Stage.Find<InternetConnectController>()!.NoConnectionObject.Get<UiRect>();
        Legibility.Check(banner);
        Assert.Null(UiPicker.TopmostAt(banner.ScreenBounds.Center));

        isOnline = true;
        game.RunUntil(() => !banner.IsVisible, limit: 1);
    }

    [Fact]
    public void The_notice_that_progress_cannot_be_saved_takes_no_input_and_covers_neither_the_offline_banner_nor_the_start()
    {
        using var save = new BreakableSaveFolder();
        // The folder is broken before the game is built, so the store fails from the start of
        // play.
        save.Break();
        using var game = TestGame.InPrison(platform: new Platform { Preferences = save.Store });
        game.ExpectError("Progress cannot be saved");
        var notice = Stage.Find<SaveFailureController>()!.NoticeObject.Get<UiRect>();
        // Full scale matters as much as visibility: bounds measured while the notice is still
        // growing would be too small and could hide an overlap.
        game.RunUntil(() => notice.IsVisible && notice.Transform.LocalScale == Vector3.One, limit: 1);
        Legibility.Check(notice);
        Assert.Null(UiPicker.TopmostAt(notice.ScreenBounds.Center));

        var offline = Stage.Find<InternetConnectController>()!.NoConnectionObject.Get<UiRect>();
        Assert.True(offline.IsVisible);
        Legibility.Check(offline);
        Assert.False(notice.ScreenBounds.Overlaps(offline.ScreenBounds));

        game.Service<UIService>().Show<ProgressionPanel>();
        game.RunUntil(() => game.Panel<ProgressionPanel>() is { IsOpen: true });
        Assert.False(notice.ScreenBounds.Overlaps(game.Panel<ProgressionPanel>()!.StartButton.Rect.ScreenBounds));
    }
}
