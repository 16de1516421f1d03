/*
 * Plays the mission chain with one of two kinds of player and turns the logbook into a report and
 * an exit code. Run sets up the game, logbook and player, and Play lets the player act until the
 * last mission has ended or the game is stuck. The report is printed in either case, with a JSON
 * summary as its last line on standard output. Errors and faults go to standard error.
 */
using System.Diagnostics;
using System.Text.Json;

namespace TunnelCrew.Playtest;

/// <summary>Plays from an empty save to the last mission, and reports how it went.</summary>
static class CampaignCommand
{
    /// <summary>No mission takes even a careless player this long.</summary>
    const double SecondsToGiveUp = 45 * 60;

    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static int Run(CommandLine options)
    {
        var seed = options.TakeNumber("--seed") ?? 1;
        var wanders = options.TakeSwitch("--wander");
        options.RejectRest();

        var wallClock = Stopwatch.StartNew();
        using var game = new Playthrough(platform: new Platform { Seed = seed });
        // The logbook starts listening to the game's steps when it is made, so it must exist
        // before Play begins or the launch would go unrecorded.
        var logbook = new Logbook(game, Console.Out);
        Play(game, wanders ? new CarelessPlayer(game, logbook, seed) : new SensiblePlayer(game, logbook), logbook);

        foreach (var (activity, (total, longest)) in logbook.Activities)
            Console.WriteLine($"{activity,-20} {Logbook.Clock(total)} in all, {Logbook.Clock(longest)} at a stretch");
        foreach (var (circumstance, count) in logbook.Quits)
            Console.WriteLine($"quit {circumstance}: {count}");
        // Only five different errors are shown, while the JSON counts them with repeats.
        foreach (var error in game.Errors.Distinct().Take(5))
            Console.Error.WriteLine($"Error: {error}");
        // Pace is judged only for a sensible player who finished.
        List<string> faults = logbook.IsFinished && !wanders ? [.. Pace.Faults(logbook)] : [];
        faults.ForEach(fault => Console.Error.WriteLine($"Off the pace: {fault}."));
        foreach (var mission in logbook.Overlooked)
            Console.Error.WriteLine($"\"{mission}\" was done in play and did not end.");

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            Finished = logbook.IsFinished,
            Missions = logbook.MissionsDone.Count,
            logbook.HeistsWon,
            logbook.HeistsLost,
            logbook.HeistsForMoney,
            GameMinutes = Math.Round(game.Seconds / 60, 1),
            WallSeconds = Math.Round(wallClock.Elapsed.TotalSeconds, 1),
            Errors = game.Errors.Count,
        }, Json));
        return logbook.IsFinished && game.Errors.Count == 0 && faults.Count == 0 && logbook.Overlooked.Count == 0 ? 0 : 1;
    }

    static void Play(Playthrough game, SensiblePlayer player, Logbook logbook)
    {
        try
        {
            game.RunUntilPlayable();
            while (!logbook.IsFinished)
            {
                // Counts from the end of the last mission, or from zero before the first. If that
                // was at 1000 seconds, play is given up after 3700.
                if (game.Seconds - (logbook.MissionsDone is [.., var last] ? last.Seconds : 0) > SecondsToGiveUp)
                    throw game.Stuck($"no mission has ended for {SecondsToGiveUp / 60} minutes");
                player.Act();
            }
        }
        catch (StuckException stuck)
        {
            // Caught here rather than in Run, so that the totals and the JSON are still printed.
            var mission = Missions.Chain.GetNextAvailableMission()?.MissionDescription;
            Console.Error.WriteLine($"{Logbook.Clock(game.Seconds)} \"{mission}\", {logbook.Activity}. {stuck.Message}");
        }
    }
}
