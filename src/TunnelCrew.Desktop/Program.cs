/*
 * Hands the command line to the launcher together with the game's asset factory and a callback
 * that lays any service addresses from the options over the configured ones.
 */
using TunnelCrew.Content;
using TunnelCrew.Game;

namespace TunnelCrew.Desktop;

/// <summary>Where Tunnel Crew starts.</summary>
static class Program
{
    static int Main(string[] arguments) => Launcher.Run(arguments, GameAssets.Create, UseServices);

    static void UseServices(LaunchOptions options)
    {
        var settings = SettingsConfiguration.GameSettings;
        var usual = settings.WebAddresses;
        // Null keeps the configured address, while an empty string replaces it.
        settings.WebAddresses = usual with
        {
            AddressService = options.AddressService ?? usual.AddressService,
            TimeService = options.TimeService ?? usual.TimeService,
        };
    }
}
