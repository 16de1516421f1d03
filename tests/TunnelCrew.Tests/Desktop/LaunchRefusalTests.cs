/*
 * Checks the exit status, output and errors of a launch that stops early: for help, for a data
 * folder already in use and for an obstacle where its lock belongs. Those tests go through Launch,
 * which captures the console around Launcher.Run. Refused service addresses are checked directly
 * on LaunchOptions.Parse, which throws.
 */
using TunnelCrew.Desktop;

namespace TunnelCrew.Tests;

/// <summary>What the program says, and leaves alone, when it is asked for help or cannot start.</summary>
public sealed class LaunchRefusalTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Help_lists_every_option_and_touches_no_data_folder()
    {
        var unmade = folder["unmade"];
        var (status, output, errors) = Launch("--help", "--data-dir", unmade);

        Assert.Equal((0, ""), (status, errors));
        Assert.All(["--data-dir", "--offline", "--address-service", "--time-service", "--help"], option => Assert.Contains(option, output));
        Assert.False(Path.Exists(unmade));
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_and_leaves_the_first_one_s_save_alone()
    {
        // The folder stays open for the whole block, so the launch inside it meets a lock that is
        // still held, even after the first game has quit and saved.
        using (var data = DataFolder.Open(folder.Path))
        using (var first = new TestWorld(data.Platform))
        {
            Preferences.SetInt("coins", 12);
            first.World.Quit();
            var saved = File.ReadAllText(folder["save.json"]);

            var (status, output, errors) = Launch("--data-dir", folder.Path, "--offline");

            Assert.Equal((LaunchException.ExitStatus, ""), (status, output));
            Assert.Contains("Another copy of the game is already running", errors);
            Assert.Contains(folder.Path, errors);
            Assert.Equal(saved, File.ReadAllText(folder["save.json"]));
        }
    }

    [Fact]
    public void A_folder_in_the_way_of_the_lock_stops_the_launch_with_what_to_remove()
    {
        // A directory under the lock's name cannot be opened as a file.
        Directory.CreateDirectory(folder["game.lock"]);

        var (status, output, errors) = Launch("--data-dir", folder.Path, "--offline");

        Assert.Equal((LaunchException.ExitStatus, ""), (status, output));
        Assert.Equal($"The game cannot lock its data folder against a second copy while {folder["game.lock"]} is in the way; " +
            "remove it and start the game again.", errors.TrimEnd());
        // The obstacle is left for the player to remove, and no save or other file is made without
        // the lock.
        Assert.Equal(["game.lock"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Only absolute http and https addresses pass. "/api/time" needs its own case because .NET on
    /// Unix reads such a path as an absolute file address.
    /// </summary>
    [Theory]
    [InlineData("--address-service", "file:///etc/passwd")]
    [InlineData("--time-service", "file:///etc/passwd")]
    [InlineData("--time-service", "javascript:alert(1)")]
    [InlineData("--time-service", "/api/time")]
    [InlineData("--address-service", "ftp://127.0.0.1/ip")]
    public void A_service_that_is_not_a_web_address_is_refused(string option, string address) => Assert.Contains(
        "needs an http or https address",
        Assert.Throws<LaunchException>(() => LaunchOptions.Parse([option, address])).Message,
        StringComparison.Ordinal);

    static (int Status, string Output, string Errors) Launch(params string[] arguments)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The console belongs to the whole process, so the usual writers are kept and put back
        // even when Run throws.
        var (usualOutput, usualErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Tuple parts are evaluated from left to right, so both texts are taken after Run has
            // returned.
            return (Launcher.Run(arguments, () => new AssetRegistry(), _ => { }), output.ToString(), errors.ToString());
        }
        finally
        {
            Console.SetOut(usualOutput);
            Console.SetError(usualErrors);
        }
    }
}
