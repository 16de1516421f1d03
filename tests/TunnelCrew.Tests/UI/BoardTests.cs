namespace TunnelCrew.Tests;

/// <summary>A board must be of use from wherever on its pad the player happens to stop.</summary>
public class BoardTests
{
    [Fact]
    public void Every_board_is_whole_legible_and_clear_of_the_HUD_from_both_ends_of_its_pad()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.SavingsBank);
            Progress.Grant(Prices.Coins(999));
            // Brings out the revive button, the training button and the jeep's warning.
            (Crew.Doc.HasDeath, Crew.Knuckles.CharacterLevel) = (true, 0);
        });
        var missionCard = game.Panel<UIMissionPanel>()!.CamTransitionButton.Rect;

        foreach (var station in game.Prison.EnvironmentActivityService.GroundSegmentBases)
        {
            var board = game.Visit<SubPanelBase>(station);
            foreach (var side in (int[])[-1, 1])
            {
                var middle = Place.Of(station);
                game.GoTo(middle with { X = middle.X + side * StationTemplates.PadWidth / 2 });
                game.Run(2);

                Assert.True(board.IsOpen, $"{station} has closed its board.");
                Legibility.Check(board);
                var head = Camera.Main!.WorldToScreen(game.Player.Transform.Position + new Vector3(0, 1.8f, 0)).Y;
                foreach (var image in board.Entity.FindAllInChildren<UiImage>().Where(image => image.Rect.IsVisible))
                {
                    var bounds = image.Rect.ScreenBounds;
                    Assert.True(Screen.SafeArea.Contains(bounds), $"{station}: {image} leaves the screen at {bounds}.");
                    Assert.True(bounds.Max.Y < missionCard.ScreenBounds.Min.Y, $"{station}: {image} reaches the HUD at {bounds}.");
                    Assert.True(bounds.Min.Y > head, $"{station}: {image} comes down over the player's head at {bounds}.");
                }
                Assert.All(board.Entity.FindAllInChildren<UiButton>().Where(button => button.Interactable),
                    button => Assert.True(button.IsReachable));
            }
        }
    }

    [Fact]
    public void A_board_in_use_steps_aside_while_the_camera_visits_a_mission_and_comes_back_with_it()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeToolMissionData>());
        var buy = game.Visit<ItemSubPanelActive>(game.Station(Stations.Smithy)).BuyButton.Rect;
        var cameras = game.Service<CameraService>();

        game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);
        game.RunUntil(() => cameras.HasFocusActive, limit: 1);
        game.Run(0.5f);
        Assert.False(buy.IsVisible);

        game.RunUntil(() => !cameras.HasFocusActive);
        game.Run(0.5f);
        Assert.True(buy.IsVisible);
    }

    [Fact]
    public void A_sign_is_for_a_player_beside_its_station_and_not_for_one_on_the_floor_below()
    {
        using var game = TestGame.InPrison(() => Progress.ReadyFor(Heists.Museum));
        var jeep = game.Station(Stations.Jeep);
        var (words, beside) = (jeep.Entity.GetInChildren<StationSign>().Words, Place.Of(jeep).X + 2.2f);
        foreach (var floor in (int[])[0, 1])
        {
            game.GoTo(new Place(beside, floor));
            game.Run(2);
            Assert.Equal(floor == 0, words.Rect.IsVisible);
        }
    }

    [Fact]
    public void An_inmate_never_talks_over_a_board()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeToolMissionData>());
        var board = game.Visit<ItemSubPanelActive>(game.Station(Stations.Smithy));
        var labels = board.Entity.FindAllInChildren<UiLabel>();
        var talk = game.Panel<InGamePanel>()!.Entity.FindAllInChildren<UISpeechBubble>()
            .Select(bubble => bubble.SpeechText.Rect).ToList();

        game.RunUntil(() => talk.Exists(IsOverTheBoard));
        game.Run(0.5f);

        Assert.All(talk.Where(IsOverTheBoard), line => Assert.False(line.IsVisible));

        bool IsOverTheBoard(UiRect line) => labels.Exists(label => !label.Rect.ScreenBounds.Intersect(line.ScreenBounds).IsEmpty);
    }
}
