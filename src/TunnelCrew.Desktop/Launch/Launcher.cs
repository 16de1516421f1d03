namespace TunnelCrew.Desktop;

/// <summary>Takes the game from its command line to a running window, or says in one sentence why it cannot.</summary>
public static class Launcher
{
    /// <param name="arguments">The command line.</param>
    /// <param name="createAssets">The game; play begins with its first scene.</param>
    /// <param name="configure">Runs in the new world before that scene is loaded.</param>
    /// <returns>The process's exit status.</returns>
    public static int Run(string[] arguments, Func<AssetRegistry> createAssets, Action<LaunchOptions> configure)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (!options.WantsHelp)
                return Play(options, createAssets, configure);
            Console.WriteLine(LaunchOptions.Help);
            return 0;
        }
        catch (Exception refusal) when (refusal is LaunchException or DataFolderInUseException or DataFolderLockBlockedException)
        {
            Console.Error.WriteLine(refusal.Message);
            return LaunchException.ExitStatus;
        }
    }

    static int Play(LaunchOptions options, Func<AssetRegistry> createAssets, Action<LaunchOptions> configure)
    {
        using var signals = new QuitSignals();
        using var motors = new GamepadMotors();
        var rumble = new GamepadRumble(motors.Spin);

        RequireUsable(options.DataFolder);
        using var folder = DataFolder.Open(options.DataFolder, new Platform
        {
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            IsNetworkReachable = options.IsOffline ? () => false : MachineNetwork.IsReachable,
            OpenPage = Browser.Launch,
            HapticMotor = rumble,
        });
        // A quit that comes while the game starts is heeded between the steps of the start, each of which soon ends;
        // the game loop heeds it before the first frame.
        bool IsToQuit()
        {
            if (signals.HasArrived)
                Log.Message("The game was asked to quit as it started, and quits.");
            return signals.HasArrived;
        }

        if (IsToQuit())
            return 0;
        using var window = new GameWindow();
        using var soundCard = SoundCard.Open(Content.Sounds.All);
        var platform = soundCard is null ? folder.Platform : folder.Platform with { Audio = soundCard.Mixer };
        if (IsToQuit())
            return 0;

        try
        {
            using var world = new World(platform, createAssets());
            configure(options);
            Stage.LoadNow(world.Assets.ScenePaths[0]);
            if (!signals.HasArrived)
                window.Show();
            _ = Content.Artwork.Prepare();
            new GameLoop(window, world, rumble, soundCard?.Mixer).RunUntil(() => signals.HasArrived);
            return 0;
        }
        catch (Exception crash)
        {
            Log.Error(crash);
            Console.Error.WriteLine($"Tunnel Crew has run into a fault; game.log in {options.DataFolder} has the details.");
            return 1;
        }
    }

    /// <summary>A save that has become read-only can still be played, but a folder that could never hold one is a mistake.</summary>
    static void RequireUsable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(Path.Combine(folder, DataFolder.SaveName)))
                File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {folder} cannot be made or written to; choose another with --data-dir.");
        }
    }
}
