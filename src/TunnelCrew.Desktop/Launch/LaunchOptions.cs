namespace TunnelCrew.Desktop;

/// <summary>What the player asked for on the command line. A service that was not mentioned is null; an empty one is off.</summary>
public sealed record LaunchOptions(string DataFolder, bool IsOffline, string? AddressService, string? TimeService, bool WantsHelp)
{
    public static string Help =>
        $"""
        Tunnel Crew: dig your way through a prison, hire a crew and pull heists.

          --data-dir DIR          Where the save and the log are kept.
                                  The default is {DefaultDataFolder}
          --offline               Play as if there were no network.
          --address-service URL   Where to look up this machine's public address; "" for nowhere.
          --time-service URL      Where to ask for the time; "" for nowhere.
          --help                  Show this text.

        Move with WASD or the arrow keys, or drag anywhere with the mouse. Attacks are automatic.
        """;

    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TunnelCrew");

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or makes no sense.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine(arguments);
        // Values are taken before switches, so that a switch cannot vanish from between an option and the word after it.
        var options = new LaunchOptions(
            DataFolder: line.TakeValue("--data-dir") ?? DefaultDataFolder,
            AddressService: TakeAddress(line, "--address-service"),
            TimeService: TakeAddress(line, "--time-service"),
            IsOffline: line.TakeSwitch("--offline"),
            WantsHelp: line.TakeSwitch("--help"));
        line.RejectRest();
        return options;
    }

    static string? TakeAddress(CommandLine line, string option)
    {
        var address = line.TakeValue(option, mayBeEmpty: true);
        return string.IsNullOrEmpty(address) || Network.ParseWebAddress(address) is not null
            ? address
            : throw new LaunchException($"The option {option} needs an http or https address, not {address}.");
    }
}
