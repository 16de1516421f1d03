using System.Diagnostics;
using System.Text.Json;

namespace TunnelCrew.Playtest;

/// <summary>Soaks the game from saves all along the campaign, and reports what went wrong and how far the play got.</summary>
static class SoakCommand
{
    const int MinutesPerSave = 5;

    public static int Run(CommandLine options)
    {
        var seed = options.TakeNumber("--seed") ?? 1;
        var minutes = options.TakeNumber("--minutes") ?? 30;
        options.RejectRest();
        if (minutes < 1)
            throw new LaunchException("The option --minutes needs a number above 0.");

        var (wallClock, random, tally) = (Stopwatch.StartNew(), new Random(seed), new Tally());
        var (saves, seconds, errors) = ((minutes + MinutesPerSave - 1) / MinutesPerSave, 0.0, 0);
        for (var i = 0; i < saves; i++)
        {
            // One save from each stretch of the campaign, which runs from an empty save to one with nothing left to do.
            var mission = (int)((i + random.NextDouble()) / saves * (Missions.Chain.MissionDatasOrder.Count + 2));
            using var soak = new Soak(random.Next(), mission, tally);
            soak.Play(minutes * 60.0 / saves);
            (seconds, errors) = (seconds + soak.Seconds, errors + soak.Errors.Count);
            Console.WriteLine($"from mission {mission,2}: {Logbook.Clock(soak.Seconds)}, {soak.Errors.Count} errors");
            foreach (var error in soak.Errors.Distinct().Take(3))
                Console.Error.WriteLine($"Error: {error}");
        }

        if (tally.Shortfall is { } shortfall)
        {
            Console.Error.WriteLine($"Error: {shortfall}");
            errors++;
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            game_minutes = Math.Round(seconds / 60, 1),
            errors,
            wall_seconds = Math.Round(wallClock.Elapsed.TotalSeconds, 1),
            reached = tally.Counts,
        }));
        return errors == 0 ? 0 : 1;
    }
}
