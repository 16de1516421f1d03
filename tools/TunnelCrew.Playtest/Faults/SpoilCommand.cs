/*
 * Takes the keys and their bad values from SpoiltSave, plays one round per pair, and sends faults
 * to standard error and a JSON summary to standard output.
 */
using System.Text.Json;

namespace TunnelCrew.Playtest;

/// <summary>Gives each saved key by itself each kind of nonsense, with a launch for every pair.</summary>
static class SpoilCommand
{
    public static int Run(CommandLine options)
    {
        var only = options.TakeValue("--only") ?? "";
        options.RejectRest();

        var keys = SpoiltSave.FindKeys().Where(key => key.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (keys.Count == 0)
            throw new LaunchException($"No saved key begins with {only}.");

        var (launches, errors) = (0, 0);
        foreach (var key in keys)
        {
            // Printed before its launches, so the last key shown is the one under test.
            Console.WriteLine(key);
            foreach (var value in SpoiltSave.ValuesFor(key))
            {
                launches++;
                // Null means the round was playable; otherwise only the first fault comes back, so
                // a pair adds at most one error.
                if (SpoiltSave.FindFault((key, value)) is not { } fault)
                    continue;
                errors++;
                Console.Error.WriteLine($"Error: {key} = {value}: {fault}");
            }
        }
        Console.WriteLine(JsonSerializer.Serialize(new { keys = keys.Count, launches, errors }));
        return errors == 0 ? 0 : 1;
    }
}
