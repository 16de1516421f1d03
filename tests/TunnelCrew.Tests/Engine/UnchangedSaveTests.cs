/*
 * Plays two sessions on one temporary folder and compares the save's write time after each. The
 * first session creates the save, and the second sets the same values again in each of 60 frames.
 */
namespace TunnelCrew.Tests;

/// <summary>A save that nothing has changed is left alone on the disk.</summary>
public sealed class UnchangedSaveTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_set_again_as_they_are_never_rewrite_the_save()
    {
        Play(_ =>
        {
            Preferences.SetInt("coins", 2);
            Preferences.SetText("name", "Knuckles");
        });
        var written = File.GetLastWriteTimeUtc(folder["save.json"]);

        Play(game =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Preferences.SetInt("coins", 2);
                Preferences.SetText("name", "Knuckles");
                game.Step();
            }
        });

        Assert.Equal(written, File.GetLastWriteTimeUtc(folder["save.json"]));
        Assert.False(File.Exists(folder["save.json.previous"]));
    }

    /// <summary>
    /// Runs one session from opening the folder to quitting. Quit comes before the disposals, so
    /// the folder's platform is still open for any saving it causes; the world is then disposed
    /// before the data.
    /// </summary>
    void Play(Action<TestWorld> story)
    {
        using var data = DataFolder.Open(folder.Path);
        using var game = new TestWorld(data.Platform);
        story(game);
        game.World.Quit();
    }
}
