namespace TunnelCrew.Tests;

/// <summary>The shipped game, stepped by hand. Any logged error that the test does not claim fails it.</summary>
public sealed class TestGame(Action? arrange = null, Platform? platform = null) : Playthrough(arrange, platform)
{
    /// <summary>Ready to play in the prison, with the tutorial done and every mission before the given one.</summary>
    public static TestGame InPrison(int mission = 1, Platform? platform = null) =>
        InPrison(() => Progress.UpToMission(mission), platform);

    /// <summary>Ready to play in the prison, with the tutorial done, on a save that the test writes.</summary>
    public static TestGame InPrison(Action arrange, Platform? platform = null) =>
        Start(Progress.SkipTutorial + arrange, platform, game => game.RunUntilPlayable());

    /// <summary>At the door of a heist, counted from 1, with its reference team.</summary>
    public static TestGame InHeist(int number = 1, Action? arrange = null, Platform? platform = null) =>
        Start((() => Progress.ReadyFor(Heists.All[number - 1])) + arrange, platform, game =>
        {
            game.RunUntilPlayable();
            game.SkipToHeist();
        });

    /// <summary>Claims the one logged error that contains the text.</summary>
    public void ExpectError(string containing) =>
        Excuse(Assert.Single(Errors, error => error.Contains(containing, StringComparison.Ordinal)));

    public override void Dispose()
    {
        base.Dispose();
        if (Errors is [var error, ..])
            Assert.Fail($"Unexpected error: {error}");
    }

    static TestGame Start(Action? arrange, Platform? platform, Action<TestGame> setUp)
    {
        var game = new TestGame(arrange, platform);
        try
        {
            setUp(game);
            return game;
        }
        catch
        {
            // A world left running would fail every test after this one.
            game.Dispose();
            throw;
        }
    }
}
