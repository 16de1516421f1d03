/*
 * Runs the command named by the first argument and turns its outcome into the process exit status.
 * Main looks the name up in Commands, wraps the remaining arguments in a CommandLine and returns
 * what the command's Run returns. A failed lookup or a request for help ends in the printed list
 * instead.
 */
namespace TunnelCrew.Playtest;

/// <summary>The developers' tool for looking at the game, playing it and measuring it.</summary>
static class Program
{
    static readonly Command[] Commands =
    [
        new("shots", "--out DIR [--only PREFIX] [--size WxH]", "Draws the named moments into PNG files.", ShotsCommand.Run),
        new("campaign", "[--seed N] [--wander]", "Plays from an empty save to the last mission, sensibly or not.",
            CampaignCommand.Run),
        new("balance", "[--heist N] [--seeds N]", "Plays each heist with its own team and with a weaker one.", BalanceCommand.Run),
        new("soak", "[--seed N] [--minutes M]", "Plays at random on an unsteady machine, watching for faults.", SoakCommand.Run),
        new("kill", "[--times N] [--lanes N]", "Kills the game as it saves, and checks each relaunch.", KillCommand.Run),
        new("spoil", "[--only PREFIX]", "Plays with nonsense under each saved key in turn.", SpoilCommand.Run),
        new("sounds", "--out DIR", "Saves every sound as a WAV file and lists how loud it is.", SoundsCommand.Run),
        new("bench", "", "Measures frame time, allocation and memory in the real window.", BenchCommand.Run),
    ];

    static int Main(string[] arguments)
    {
        // With no arguments FirstOrDefault gives null, which equals no command name. A --help in
        // any position wins over a valid name, so "soak --help" prints the list and plays nothing.
        if (Array.Find(Commands, command => command.Name == arguments.FirstOrDefault()) is not { } chosen
            || arguments.Contains("--help"))
        {
            foreach (var command in Commands)
                Console.WriteLine($"{command.Name} {command.Options}\n    {command.Purpose}");
            // Asking for help counts as success; a missing or unknown name gives 2.
            return arguments.Contains("--help") ? 0 : 2;
        }

        try
        {
            // The slice cannot fail here, since a matched name means that there is at least one
            // argument.
            return chosen.Run(new CommandLine(arguments[1..]));
        }
        catch (LaunchException exception)
        {
            // A failed launch is reported by its message and its own status. Other exceptions are
            // not caught here.
            Console.Error.WriteLine(exception.Message);
            return LaunchException.ExitStatus;
        }
    }

    sealed record Command(string Name, string Options, string Purpose, Func<CommandLine, int> Run);
}
