/*
 * Plays short scenes in the prison level and checks the boards, signs and speech bubbles that
 * stations and inmates put on screen. Each test starts its own TestGame with the progress it
 * needs, walks the player to a station with Visit or GoTo, lets game time pass, and then reads
 * screen rectangles, visibility or colours. Time has to run between an action and its check, since
 * the interface reacts over the following frames.
 */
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
        // The mission card's button stands for the lower border of the HUD; screen Y grows
        // upwards, so a board must end below the button's Min.Y.
        var missionCard = game.Panel<UIMissionPanel>()!.CamTransitionButton.Rect;

        foreach (var station in game.Prison.EnvironmentActivityService.GroundSegmentBases)
        {
            var board = game.Visit<SubPanelBase>(station);
            foreach (var side in (int[])[-1, 1])
            {
                var middle = Place.Of(station);
                // Stops the player half a pad width to the left and then to the right of the
                // station's middle, the two extremes at which the board must still be open.
                game.GoTo(middle with { X = middle.X + side * StationTemplates.PadWidth / 2 });
                game.Run(2);

                Assert.True(board.IsOpen, $"{station} has closed its board.");
                Legibility.Check(board);
                // Projects a point 1.8 above the player's position. It is taken anew at each stop,
                // and together with the mission card it bounds the band in which every visible
                // image must lie.
                var head = Camera.Main!.WorldToScreen(game.Player.Transform.Position + new Vector3(0, 1.8f, 0)).Y;
                foreach (var image in board.Entity.FindAllInChildren<UiImage>().Where(image => image.Rect.IsVisible))
                {
                    var bounds = image.Rect.ScreenBounds;
                    Assert.True(Screen.SafeArea.Contains(bounds), $"{station}: {image} leaves the screen at {bounds}.");
                    Assert.True(bounds.Max.Y < missionCard.ScreenBounds.Min.Y, $"{station}: {image} reaches the HUD at {bounds}.");
                    Assert.True(bounds.Min.Y > head, $"{station}: {image} comes down over the player's head at {bounds}.");
                }
                // Disabled buttons are left out, since only one that can be pressed has to be
                // reachable.
                Assert.All(board.Entity.FindAllInChildren<UiButton>().Where(button => button.Interactable),
                    button => Assert.True(button.IsReachable));
            }
        }
    }

    [Fact]
    public void A_board_in_use_steps_aside_while_the_camera_visits_a_mission_and_comes_back_with_it()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeToolMissionData>());
        // The same rectangle is kept for the whole test, so what returns must be this very button
        // and not a new board's.
        var buy = game.Visit<ItemSubPanelActive>(game.Station(Stations.Smithy)).BuyButton.Rect;
        var cameras = game.Service<CameraService>();

        game.Press(game.Panel<UIMissionPanel>()!.CamTransitionButton);
        game.RunUntil(() => cameras.HasFocusActive, limit: 1);
        // Half a second lets the board finish leaving; the same grace is given after the camera
        // returns.
        game.Run(0.5f);
        Assert.False(buy.IsVisible);

        game.RunUntil(() => !cameras.HasFocusActive);
        game.Run(0.5f);
        Assert.True(buy.IsVisible);
    }

    // A price on the den turns red when it cannot be paid, so its pill must stand apart from red as well as from white.
    [Fact]
    public void A_price_on_the_crew_den_reads_in_red_as_well_as_in_white()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeCrewMissionData>());
        var rows = game.Visit<CrewManagerSubPanelActive>(game.Station(Stations.CrewDen)).Entity.FindAllInChildren<UICrewUnit>();

        // Assert.All passes on an empty list, so the rows are required first.
        Assert.NotEmpty(rows);
        Assert.All(rows.SelectMany(row => (UiLabel[])[row.HireCostText, row.UpgradeCostText]), price =>
        {
            // The pill is the image on the label's parent. For pure red (luminance 0.2126) and
            // white (1), a ratio of 3 to both leaves only pills of luminance up to about 0.0375,
            // since one light enough to stand out from red would be too close to white.
            var pill = price.Transform.Parent!.Entity.Get<UiImage>().Color;
            Assert.True(Contrast(pill, Color.Red) >= 3 && Contrast(pill, Color.White) >= 3, $"{price} sits on {pill}.");
        });

        // The lighter colour goes on top, so the order of arguments does not matter. Equal colours
        // give 1 and white on black gives 21.
        static float Contrast(Color a, Color b) =>
            (MathF.Max(Luminance(a), Luminance(b)) + 0.05f) / (MathF.Min(Luminance(a), Luminance(b)) + 0.05f);

        static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

        // Undoes the sRGB curve for a channel between 0 and 1, linear near black and a power above
        // that: 0.5 becomes about 0.214. Luminance may only weigh channels converted this way.
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    [Fact]
    public void A_sign_is_for_a_player_beside_its_station_and_not_for_one_on_the_floor_below()
    {
        using var game = TestGame.InPrison(() => Progress.ReadyFor(Heists.Museum));
        var jeep = game.Station(Stations.Jeep);
        // Both visits use the same X, 2.2 to the right of the jeep, so the floor is the only thing
        // that can change the sign's visibility.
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

        // Waits for a bubble to come over the board by chance, as inmates talk and move by
        // themselves.
        game.RunUntil(() => talk.Exists(IsOverTheBoard));
        game.Run(0.5f);

        // Overlap is worked out again here, because bubbles may have moved during the half second.
        Assert.All(talk.Where(IsOverTheBoard), line => Assert.False(line.IsVisible));

        // Compares screen areas only, whether or not the line is visible, so a hidden line still
        // counts as over the board.
        bool IsOverTheBoard(UiRect line) => labels.Exists(label => !label.Rect.ScreenBounds.Intersect(line.ScreenBounds).IsEmpty);
    }
}
