/*
 * Runs the prison and a heist through TestGame and checks what the heads-up display shows: the
 * mission card, currency counters, target markers, speech bubbles and the summary panels at the
 * end of a level. Most tests fetch a panel, cause an event through play or a direct call, advance
 * time with Run or RunUntil, and compare texts, visibility or screen rectangles. RunUntil also
 * returns the time it took, which some tests assert on. Screen Y grows upwards, so a smaller Y
 * means lower on the screen.
 */
namespace TunnelCrew.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_finished_mission_is_paid_into_the_counters_and_the_next_slides_in()
    {
        using var game = TestGame.InPrison();
        var (hud, first) = (game.Panel<InGamePanel>()!, game.Mission!);
        var card = hud.UIMissionPanel;
        var counters = hud.Entity.FindAllInChildren<UICurrencyPanel>();
        // Sorting by X makes this a check of the order from left to right, independent of the
        // hierarchy.
        Assert.Equal(
            [CurrencyType.Token, CurrencyType.Coin, CurrencyType.Iron, CurrencyType.Rock],
            counters.OrderBy(counter => counter.Transform.Position.X).Select(counter => counter.CachedCurrencyData!.CurrencyType));
        // The card slides in, so its text alone is not enough; its button must be within reach
        // before the starting state is read.
        game.RunUntil(() => card.Description.Text == first.MissionDescription && card.CamTransitionButton.IsReachable);
        Assert.Equal(("0/1", 0), (card.RatioText.Text, card.FillSlider.Value));

        var arrivals = 0;
        // Counts each bump of the coin counter, to be compared with the prize once the card
        // changes.
        Currencies.Coin.OnCurrnceyBump += () => arrivals++;
        // Walking right is all the first mission takes; the push is repeated until the game moves
        // on to another mission.
        game.Keep(() => game.Push(Vector2.UnitX), () => game.Mission != first);
        game.LetGo();
        Assert.Equal("1/1", card.RatioText.Text);
        // The bar fills before the card slides out for the next mission.
        game.Run(0.5f);
        // The game already has its next mission here, but the card must still show the finished
        // one with a full bar.
        Assert.Equal((first.MissionDescription, 1), (card.Description.Text, card.FillSlider.Value));
        game.RunUntil(() => card.Description.Text == game.Mission!.MissionDescription);

        // Read at the moment the text changes: at most a strip 100 wide may still be in view.
        Assert.False(card.CamTransitionButton.Rect.VisibleBounds.Width > 100, "The card changed in plain sight.");
        // As many coins must have landed as the prize holds, so the whole reward arrives before
        // the next mission is shown.
        Assert.Contains(Prices.Coins(arrivals), first.MissionCompletePrizeBundle);
        // A counter's text may lag behind its balance while coins fly; by now the two must agree.
        Assert.All(counters, counter => Assert.Equal($"{counter.CachedCurrencyData!.Currency}", counter.CurrencyText.Text));
    }

    [Fact]
    public void A_large_reward_flies_into_its_counter_in_about_a_second()
    {
        using var game = TestGame.InPrison();
        var card = game.Panel<InGamePanel>()!.UIMissionPanel;
        var arrivals = 0;
        Currencies.Coin.OnCurrnceyBump += () => arrivals++;
        // A bundle of less than nothing has nothing to show.
        card.GiveReward([Prices.Coins(240), Prices.Coins(-3)]);

        // The last leaves after about a second, and each flight takes less than half of one.
        Assert.InRange(game.RunUntil(() => arrivals == 240, limit: 10), 1.2f, 1.6f);
    }

    [Fact]
    public void Every_mission_fits_the_card_beside_a_full_purse()
    {
        // Large amounts make the counters wide, which leaves the mission card the least room.
        using var game = TestGame.InPrison(() => Progress.Grant(Prices.Coins(12345), Prices.Iron(8888)));
        game.Run(1);
        var hud = game.Panel<InGamePanel>()!;
        Legibility.Check(hud.UIResourceContainerPanel);
        foreach (var mission in Missions.Chain.MissionDatasOrder)
        {
            // Puts each mission's text on the card directly, without playing up to it.
            hud.UIMissionPanel.SetMissionUI(mission);
            Legibility.Check(hud.UIMissionPanel);
        }
    }

    [Fact]
    public void The_arrow_to_a_target_overhead_stays_clear_of_the_mission_card()
    {
        using var game = TestGame.InPrison();
        // Lifts the target 40 units, far enough off the screen that its marker becomes an arrow at
        // the upper edge; the type is asserted below so that the position check is about an arrow.
        game.Service<MissionService>().CurrentMission!.MissionObject!.IndicatorTarget.Transform.Position += new Vector3(0, 40, 0);
        game.Run(1);
        var hud = game.Panel<InGamePanel>()!;
        var arrow = Assert.Single(hud.Entity.FindAllInChildren<Indicator>(), marker => marker.IndicatorImage!.Rect.IsVisible);

        Assert.Equal(IndicatorType.ARROW, arrow.Type);
        Assert.True(arrow.IndicatorImage!.Rect.ScreenBounds.Max.Y < hud.UIMissionPanel.CamTransitionButton.Rect.ScreenBounds.Min.Y);
    }

    // Only the instruments leave while the camera visits a mission, so that its pin still shows between the black bars.
    [Fact]
    public void A_camera_visit_takes_the_card_away_and_leaves_the_pin()
    {
        using var game = TestGame.InPrison();
        var hud = game.Panel<InGamePanel>()!;
        // The card's button stands for the instruments as a whole; the markers are looked up
        // separately because they must outlast it.
        var card = hud.UIMissionPanel.CamTransitionButton.Rect;

        game.Press(hud.UIMissionPanel.CamTransitionButton);
        game.Run(1);

        // Shows that the visit is still going on, so the card is hidden because of it.
        Assert.True(game.Service<CameraService>().HasFocusActive);
        Assert.False(card.IsVisible);
        Assert.Contains(hud.Entity.FindAllInChildren<Indicator>(), marker => marker.IndicatorImage!.Rect.IsVisible);
    }

    // Arrows to targets in one direction are spread along the edge with a little air between their rims.
    [Fact]
    public void Arrows_to_loot_in_one_direction_do_not_touch()
    {
        using var game = TestGame.InHeist();
        var far = game.Player.Transform.Position + new Vector3(0, 0, 60);
        // Lines the loot up 60 units away in steps of 0.1, so all of it lies in practically one
        // direction and the arrows would coincide if they were not spread.
        foreach (var (i, piece) in Stage.FindAll<HeistObject>().Index())
            piece.Transform.Position = far + new Vector3(i * 0.1f, 0, 0);
        game.Run(1);

        // Takes the rectangle two levels above the image, so that the arrow is measured with its
        // rim and not just the picture inside.
        var arrows = Stage.FindAll<Indicator>().Where(marker => marker.IndicatorImage!.Rect.IsVisible)
            .Select(marker => marker.IndicatorImage!.Transform.Parent!.Parent!.Entity.Get<UiRect>().ScreenBounds).ToList();
        // With fewer than two arrows there would be no pair to compare and the check below would
        // pass idly.
        Assert.True(arrows.Count > 1);
        // Compares each arrow only with those after it, so three arrows give the pairs 0-1, 0-2
        // and 1-2.
        Assert.All(arrows.Index(), one => Assert.All(arrows.Skip(one.Index + 1),
            other => Assert.True(one.Item.Intersect(other).IsEmpty, $"{one.Item} touches {other}.")));
    }

    // The pin stands on its point, so that it never hides what it marks.
    [Fact]
    public void The_mission_pin_stands_above_its_target()
    {
        using var game = TestGame.InPrison();
        game.Run(2);
        // Exactly one marker may be visible, which also settles that this is the mission's.
        var pin = Assert.Single(game.Panel<InGamePanel>()!.Entity.FindAllInChildren<Indicator>(),
            marker => marker.IndicatorImage!.Rect.IsVisible);
        var target = Camera.Main!.WorldToScreen(game.Service<MissionService>().CurrentMission!.MissionObject!.IndicatorTarget.Transform.Position);

        // A target on screen gets a BOX marker; an arrow would be placed by other rules, so the
        // type is checked before the position.
        Assert.Equal(IndicatorType.BOX, pin.Type);
        Assert.True(pin.IndicatorImage!.Rect.ScreenBounds.Min.Y > target.Y, $"{pin.IndicatorImage.Rect.ScreenBounds} covers {target}.");
    }

    [Fact]
    public void The_hand_comes_for_a_player_who_stands_still_but_not_for_one_who_keeps_pushing()
    {
        using var game = TestGame.InPrison();
        var (hand, patience) = (game.Panel<UIMissionPanel>()!.HandIndicator, Settings.Game.IdleTimeThreshold);
        game.Push(-Vector2.UnitX);
        // Two seconds more than the idle threshold, so a clock that ran in spite of the pushing
        // would have brought the hand out.
        game.Run(patience + 2);
        Assert.Equal(Vector3.Zero, hand.LocalScale);

        game.LetGo();
        // The full threshold must pass after letting go, give or take 0.2, so time spent pushing
        // may not count as idle.
        Assert.Equal(patience, game.RunUntil(() => hand.LocalScale.X > 0), 0.2f);
    }

    /// <summary>
    /// The first two columns lie near the left and right edges, where the bubble must still be
    /// readable in full; at 1100 the speaker is so far out that the text must be hidden altogether.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(1000, true)]
    [InlineData(1100, false)]
    public void Talk_near_the_edge_of_the_screen_is_read_whole_or_not_seen_at_all(float x, bool isSeen)
    {
        using var game = TestGame.InPrison();
        game.Run(2);
        var (camera, speaker) = (Camera.Main!, new Entity("Speaker").Transform);
        // Goes to screen space and back, replacing only X, so the speaker keeps the player's
        // height on screen and depth and differs only in column.
        speaker.Position = camera.ScreenToWorld(camera.WorldToScreen(game.Player.Transform.Position) with { X = x });
        var bubble = game.Panel<InGamePanel>()!.ObjectsInfoPanel.GetSpeechBubble();
        bubble.SetSpeech(speaker, "Over here!", closeTime: 3);
        game.Run(1);

        Assert.Equal(isSeen, bubble.SpeechText.Rect.IsVisible);
        if (isSeen)
            Legibility.Check(bubble);
    }

    // Of two lines of talk that would cover each other, the later has the floor.
    [Fact]
    public void The_later_of_two_overlapping_lines_of_talk_is_the_one_read()
    {
        using var game = TestGame.InPrison();
        game.Run(2);
        var talk = game.Panel<InGamePanel>()!.ObjectsInfoPanel;
        var speaker = new Entity("Speaker").Transform;
        speaker.Position = game.Player.Transform.Position;
        var first = talk.GetSpeechBubble();
        first.SetSpeech(speaker, "Over here!", closeTime: 3);
        // The pause makes the second line clearly the later one; both use the same speaker and so
        // the same place.
        game.Run(0.2f);
        var second = talk.GetSpeechBubble();
        second.SetSpeech(speaker, "No, here!", closeTime: 3);
        game.Run(1);

        // The first line has been up for 1.2 of its 3 seconds, so it is hidden by the overlap and
        // not because its time ran out.
        Assert.Equal((false, true), (first.SpeechText.Rect.IsVisible, second.SpeechText.Rect.IsVisible));
    }

    [Fact]
    public void Talk_that_would_cover_the_mission_pin_gives_way_to_it()
    {
        using var game = TestGame.InPrison();
        game.Run(2);
        var hud = game.Panel<InGamePanel>()!;
        var pin = Assert.Single(hud.Entity.FindAllInChildren<Indicator>(), marker => marker.IndicatorImage!.Rect.IsVisible);
        // Makes sure that the pin stands on screen as a BOX, so there is something for the bubble
        // to cover.
        Assert.Equal(IndicatorType.BOX, pin.Type);
        var (camera, speaker) = (Camera.Main!, new Entity("Speaker").Transform);
        speaker.Position = game.Player.Transform.Position;
        var bubble = hud.ObjectsInfoPanel.GetSpeechBubble();
        bubble.SetSpeech(speaker, "Over here!", closeTime: 3);
        // The text's parent is the bubble's body, whose area decides the overlap.
        var body = bubble.SpeechText.Transform.Parent!.Entity.Get<UiRect>();
        // The bubble has to be placed once before its position can be measured.
        game.Run(0.1f);
        // Moves the speaker so that the middle of the bubble lands on the pin.
        var gap = pin.IndicatorImage!.Rect.ScreenBounds.Center - body.ScreenBounds.Center;
        // Shifts the speaker on screen by the distance between the two centres and converts back
        // to the world at the same depth. With the pin at (600, 900) and the bubble at (540, 1200)
        // the shift is (60, -300).
        speaker.Position = camera.ScreenToWorld(camera.WorldToScreen(speaker.Position) + new Vector3(gap, 0));
        game.Run(1);

        // Confirms that the body really lies over the pin; without this the hidden text would
        // prove nothing.
        Assert.True(body.ScreenBounds.Contains(pin.IndicatorImage.Rect.ScreenBounds.Center));
        Assert.False(bubble.SpeechText.Rect.IsVisible);
        Assert.True(pin.IndicatorImage.Rect.IsVisible);
    }

    [Fact]
    public void A_heist_lost_at_the_door_has_beaten_nobody_and_taken_nothing()
    {
        using var game = TestGame.InHeist();
        var map = Heists.CornerShop;
        game.Run(1);
        var markers = game.Panel<InGameHeistPanel>()!.Entity.FindAllInChildren<Indicator>();
        // An empty list would let the sprite check pass without looking at anything.
        Assert.NotEmpty(markers);
        Assert.All(markers, marker => Assert.NotNull(marker.IndicatorImage!.Sprite));
        game.Heist.CompleteLevel(isFail: true);

        var result = game.Panel<LoseGamePanel>()!;
        // The total is the closing police plus the enemies of each chunk: 5 police and 3 chunks of
        // 4 would read 0/17. It counts those planned for the map, whether or not they have
        // appeared yet.
        Assert.Equal($"0/{map.EndGamePoliceCount + map.ChunkCount * map.EachChunkEnemyCount}", result.KilledEnemyCountText.Text);
        Assert.Equal($"0/{map.HeistObjectCount}", result.CollectedHeistObjectText.Text);
    }

    [Fact]
    public void A_heist_takes_its_widgets_and_its_alarm_away_with_it()
    {
        using var game = TestGame.InHeist();
        var hud = game.Panel<InGameHeistPanel>()!;
        Assert.NotEmpty(hud.Entity.FindAllInChildren<UIHeistDurationBar>());
        // Plays only until the alarm goes off, since the fullest state of this panel is the one to
        // check for legibility. The next call plays the heist out and must report a win.
        game.PlayHeist(until: () => hud.AlarmIndicator.IsActive);
        game.Run(1);
        Legibility.Check(hud);
        Assert.Equal(1, hud.TargetSlider.Value);
        Assert.True(game.PlayHeist());

        var result = game.Panel<WinGamePanel>()!;
        game.RunUntil(() => result.IsOpen);
        Legibility.Check(result);
        Assert.Equal($"{Heists.CornerShop.MapTotalRewardValue}", result.EarnedGoldText.Text);
        game.ReturnToPrison();

        // An alarm left running would go on changing the light, so the colour is read twice, 0.7
        // seconds apart, after the return to the prison.
        var light = hud.Lights[0].Color;
        game.Run(0.7f);
        Assert.Equal(light, hud.Lights[0].Color);
        // The panel itself outlives the heist, so whatever the heist hung on it has to be removed
        // explicitly.
        Assert.Empty(hud.Entity.FindAllInChildren<WorldWidget>());
        Assert.Empty(hud.Entity.FindAllInChildren<Indicator>());
        Assert.Empty(hud.Entity.FindAllInChildren<UILowHPIndicator>());
    }

    [Fact]
    public void Falling_in_the_prison_shows_an_empty_summary_and_starts_it_again_with_no_widgets_left_over()
    {
        // The same card showed a lost heist's count before; none of it may stay on.
        using var game = TestGame.InHeist();
        var rooms = game.Heist.HeistChunkCreator.HeistChunks.Values;
        // Enemies appear in the course of the heist, so the test waits for a room that has one to
        // fall.
        game.RunUntil(() => rooms.Any(room => room.CharacterEnemies.Count > 0));
        // One kill makes the lost heist's summary start with 1, a value that would be noticed if
        // it stayed on in the prison's summary.
        rooms.SelectMany(room => room.CharacterEnemies).First().Death(new AttackData { Attacker = game.Player });
        game.Heist.CompleteLevel(isFail: true);
        var lost = game.Panel<LoseGamePanel>()!;
        game.RunUntil(() => lost.IsOpen);
        Assert.StartsWith("1/", lost.KilledEnemyCountText.Text);
        game.ReturnToPrison();
        game.Run(3);
        // Keeps the level that is about to end, because game.Prison may refer to its successor
        // later. The widgets are counted three seconds after arrival, and again after the same
        // delay in the new level, so that both counts are taken at a like moment.
        var (fallen, widgets) = (game.Prison, CountWidgets());
        fallen.CompleteLevel(isFail: true);
        var result = game.Panel<LoseGamePanel>()!;
        game.RunUntil(() => result.IsOpen);
        Legibility.Check(result);
        Assert.Equal(("0/0", "0"), (result.KilledEnemyCountText.Text, result.EarnedGoldText.Text));

        game.Press(result.ReturnPrisonButton);
        // Waiting for play alone could succeed in the old level, so the level must also have
        // changed.
        game.RunUntil(() => game.Level != fallen && game.IsPlayable);
        game.Run(3);
        Assert.Equal(widgets, CountWidgets());

        // Counts the rectangles under the panel that carries widgets for objects in the world, so
        // any leftover of a kind shows up as a higher number.
        int CountWidgets() => game.Panel<InGamePanel>()!.ObjectsInfoPanel.Entity.FindAllInChildren<UiRect>().Count;
    }
}
