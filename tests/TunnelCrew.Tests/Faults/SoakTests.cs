/*
 * Checks the soak from two sides: that rough play gets through missions without an error, and that
 * each kind of trouble is reported when it is brought about on purpose. The sabotage tests wrap a
 * game with the watchdog, confirm that it is quiet, break one thing and wait for the matching
 * error. ExpectError then names the message that must have been logged.
 */
namespace TunnelCrew.Tests;

/// <summary>A soak that passes means something only if it gets somewhere and each of its checks can fail.</summary>
public class SoakTests
{
    [Fact]
    public void Rough_play_gets_through_missions_and_logs_no_error()
    {
        var tally = new Tally();
        using var soak = new Soak(seed: 1, mission: 0, tally);
        soak.Play(seconds: 180);

        Assert.Empty(soak.Errors);
        Assert.Null(tally.Shortfall);
        // The absence of errors would prove little if the soak had hardly acted, so each of these
        // kinds of event must have happened at least once.
        Assert.All(["missions_done", "buttons_hit", "double_clicks", "focus_changes"], what => Assert.Contains(what, tally.Counts));
    }

    [Fact]
    public void A_logged_error_ends_the_soak()
    {
        using var soak = new Soak(seed: 1, mission: 5, new Tally());
        // Guard catches the exception and logs it, so the error is already there when play begins
        // and the soak stops at 0 seconds.
        Log.Guard(() => throw new InvalidOperationException("Sabotage"));
        soak.Play(seconds: 60);

        Assert.Contains("Sabotage", Assert.Single(soak.Errors));
        Assert.Equal(0, soak.Seconds);
    }

    [Fact]
    public void Debt_is_noticed()
    {
        using var game = Watched(TestGame.InPrison());
        Currencies.Iron.AddCurrency(-1);
        game.Step();
        game.ExpectError("Negative currency: Iron is -1");
    }

    /// <summary>
    /// Each row leaves the level in its own way, such as too far to one side or below the floor at
    /// y = -40. The heist rows move a crew member, the prison rows the player.
    /// </summary>
    [Theory]
    [InlineData(false, -30, 0, 0)]
    [InlineData(false, 0, -40, 0)]
    [InlineData(false, -24, 0, 4)]
    [InlineData(true, 14, 0, -15)]
    [InlineData(true, 0, -3, -15)]
    public void A_character_outside_the_level_is_noticed(bool inHeist, float x, float y, float z)
    {
        using var game = Watched(inHeist ? TestGame.InHeist() : TestGame.InPrison());
        CharacterBase stray = inHeist ? game.Heist.CharacterAllies[0] : game.Player;
        // The position is set again and again until the error appears, so that the character's own
        // movement cannot bring it back in before the watchdog looks.
        game.Keep(() => stray.Transform.Position = new Vector3(x, y, z), until: () => game.Errors.Count > 0, limit: 1);
        game.ExpectError($"Outside the level: {stray.Entity.Name}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_that_takes_no_input_is_noticed(bool onResult)
    {
        using var game = Watched(onResult ? TestGame.InHeist() : TestGame.InPrison());
        game.FrameSeconds = Time.LongestFrame;
        if (onResult)
            game.Heist.CompleteLevel(isFail: true);
        // Waiting alone is no fault: the screen stays untouched for longer than the limit, but it
        // could take input all the while.
        game.Run(Watchdog.LongestDeafness + 5);
        Assert.Empty(game.Errors);

        // Takes away the input that the screen offers: the button on the result, or the joystick
        // in the prison.
        if (onResult)
            game.Panel<LoseGamePanel>()!.ReturnPrisonButton.Interactable = false;
        else
            Joystick.Disable(PlayerMovement.JOYSTICK_KEY);
        // The time counts from the moment the input was taken away, not from the last touch, so
        // the error is due after about 30 seconds.
        Assert.InRange(game.RunUntil(() => game.Errors.Count > 0, limit: 40), 29, 31);
        game.ExpectError("The screen takes no input");
    }

    [Fact]
    public void A_load_that_never_ends_is_noticed()
    {
        using var game = Watched(TestGame.InPrison());
        game.FrameSeconds = Time.LongestFrame;
        game.Panel<UILoadingPanel>()!.Open();
        game.RunUntil(() => game.Errors.Count > 0, Watchdog.LongestLoad + 1);
        game.ExpectError("A load has not ended");
    }

    /// <summary>
    /// The watchdog attaches itself on construction. The second that follows shows that the game
    /// raises no error before it is sabotaged.
    /// </summary>
    static TestGame Watched(TestGame game)
    {
        _ = new Watchdog(game);
        game.Run(1);
        Assert.Empty(game.Errors);
        return game;
    }
}
