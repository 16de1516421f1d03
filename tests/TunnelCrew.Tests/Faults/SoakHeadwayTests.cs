/*
 * Tests the headway watch, which logs a fault once play has stood still for two minutes, and the
 * tally that judges a whole soak. Most tests start a game, attach the watch through the helper at
 * the end, let time run and see whether the fault is logged and when. They cover what counts as
 * headway, which screens excuse a wait, and how a relaunch affects the count. The last test leaves
 * the watch aside and asks the tally for its shortfall.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>A soak fails when play stops getting anywhere, unless the screen says why, and when it got nowhere at all.</summary>
public class SoakHeadwayTests
{
    const string Fault = "No headway for 120 s";

    [Theory]
    [InlineData("nothing")]
    [InlineData("coins")]
    [InlineData("a walk")]
    [InlineData("a mission's count")]
    public void Two_minutes_without_headway_are_noticed_and_any_headway_starts_them_again(string headway)
    {
        // Far enough on that the walk below is through open tunnels, with nothing in reach to break.
        using var game = TestGame.InPrison(() => Progress.ReadyFor(Heists.Supermarket));
        // The watch hooks itself into the game when it is constructed, so the returned object is
        // needed only by tests that read it.
        Watch(game);
        game.Run(100);
        Assert.Empty(game.Errors);
        switch (headway)
        {
            case "coins":
                Currencies.Coin.AddCurrency(1);
                break;
            case "a walk":
                var here = Place.Of(game.Player);
                // Walks towards x = 0 from whichever side the player stands on, for two strides,
                // so that the distance is clearly more than the one that the watch asks for.
                game.GoTo(here with { X = here.X - MathF.Sign(here.X) * 2 * Headway.Stride });
                break;
            case "a mission's count":
                game.Mission!.CurrentCount++;
                break;
        }

        var start = game.Seconds;
        game.RunUntil(() => game.Errors.Count > 0, limit: 200);
        // 100 of the 120 seconds are already used up. With nothing done the fault is due after
        // about 20 more; any headway starts the count again, so it is due after about 120.
        Assert.InRange(game.Seconds - start, headway == "nothing" ? 19 : 119, headway == "nothing" ? 22 : 122);
        game.ExpectError(Fault);
    }

    /// <summary>
    /// The second value is the exact reason that the watch must read off the screen, or null where
    /// the board offers something the player could do and the standstill is therefore a fault.
    /// </summary>
    [Theory]
    [InlineData("a price", "\"Not Enough Resources\" at the ToolUpgradeSegment")]
    [InlineData("a dead crew", "no crew is standing at the HeistProviderSegment")]
    [InlineData("a missing member", "the heist needs crew that is missing at the HeistProviderSegment")]
    [InlineData("a long craft", "a craft is under way at the ConverterSegment")]
    [InlineData("a dear lesson", "nothing on the board is affordable at the CrewManagmentSegment")]
    [InlineData("a lesson that is paid", null)]
    [InlineData("a price that is met", null)]
    public void A_wait_is_excused_only_while_the_board_in_front_of_the_player_says_why(string board, string? why)
    {
        using var game = TestGame.InPrison(() =>
        {
            // The progress decides which board has something to sell; the grants and crew changes
            // below then decide whether the player can use it.
            if (board is "a price" or "a price that is met")
                Progress.UpTo<UpgradeToolMissionData>();
            else if (board == "a long craft")
                Progress.UpTo<UpgradeWeaponMissionData>();
            else if (board is "a dear lesson" or "a lesson that is paid")
                Progress.UpTo<UpgradeCrewMissionData>();
            else
                Progress.ReadyFor(Heists.Supermarket);
            if (board == "a price that is met")
                Progress.Grant(Wood(50), Rock(50));
            if (board == "a dead crew")
                Crew.Knuckles.HasDeath = Crew.Fingers.HasDeath = true;
            if (board == "a missing member")
                Crew.Knuckles.HasUnlock = false;
            if (board == "a lesson that is paid")
                Progress.Grant(Coins(CrewRoster.StepPrice));
            if (board == "a long craft")
                Progress.Grant(Coins(100 * SettingsConfiguration.GameSettings.CoinCostEachToken));
        });
        // Opens the board in question and leaves it open, as the excuse holds only for what is in
        // front of the player. The long craft opens nothing here, because its order is placed just
        // below.
        _ = board switch
        {
            "a price" or "a price that is met" => game.Visit<ItemSubPanelActive>(game.Station<GroundSegmentToolCrafter>()),
            "a long craft" => null,
            "a dear lesson" or "a lesson that is paid" => game.Visit<CrewManagerSubPanelActive>(game.Station(Stations.CrewDen)),
            _ => (SubPanelBase)game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep)),
        };
        // The order comes after the start of play, paid from the coins granted above for 100
        // tokens, so 40 are affordable.
        if (board == "a long craft")
            game.OrderTokens(40);

        var headway = Watch(game);
        // Runs a minute past the limit, so that an excuse that merely delayed the fault would be
        // found out.
        game.Run(Headway.LongestStandstill + 60);
        Assert.Equal(why, headway.ScreenSaysWhy());
        // ExpectError also takes the fault off the list, which is why the list must be empty
        // afterwards in both cases.
        if (why is null)
            game.ExpectError(Fault);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Loading_after_a_relaunch_is_not_counted_and_coming_back_is_not_headway()
    {
        using var game = TestGame.InPrison();
        var headway = Watch(game);
        game.Run(100);
        // Both clocks are read before the relaunch: the watch's own standstill and the game's
        // seconds, which go on through the loading.
        var (standstill, before) = (headway.Standstill, game.Seconds);

        game.Restart(secondsAway: 3600, crashes: true);
        game.RunUntilPlayable();
        Assert.True(game.Seconds - before > 3, "The relaunch took no time at all.");
        // More than 3 seconds went by in the game, yet the standstill may have grown by half a
        // second at most. It must not have shrunk either, which would mean that coming back was
        // taken for headway.
        Assert.InRange(headway.Standstill - standstill, 0, 0.5f);

        // The 100 seconds from before the relaunch still count, so the fault comes about 20
        // seconds after play resumes.
        Assert.InRange(game.RunUntil(() => game.Errors.Count > 0, limit: 40), 19, 22);
        game.ExpectError(Fault);
    }

    [Fact]
    public void A_soak_that_reaches_no_mission_station_or_heist_fails()
    {
        var tally = new Tally();
        // The soak is disposed of before the tally is read. Five seconds are enough for some
        // clicks but for none of the milestones.
        using (var soak = new Soak(seed: 1, mission: 0, tally))
            soak.Play(seconds: 5);
        Assert.Contains("double_clicks", tally.Counts);
        Assert.Equal("The soak reached no mission, no station and no heist.", tally.Shortfall);

        // Any one of the three milestones is enough to clear the shortfall.
        foreach (var milestone in (string[])["missions_done", "stations_opened", "heists_begun"])
        {
            var reached = new Tally();
            reached.Count("buttons_hit");
            reached.Count(milestone);
            Assert.Null(reached.Shortfall);
        }
    }

    /// <summary>
    /// Uses the longest frame allowed, so that minutes of play take as few steps as possible. The
    /// single step lets the watch see the game once before a test changes anything.
    /// </summary>
    static Headway Watch(TestGame game)
    {
        game.FrameSeconds = Time.LongestFrame;
        var headway = new Headway(game);
        game.Step();
        return headway;
    }
}
