/*
 * Runs parallel lanes, each with a save folder of its own, where a child game is launched, awaited
 * until it reports play, and killed around a write of its save. The next launch in that folder
 * reports what it loaded, which is checked for consistency and age. With --victim the same command
 * plays the child instead. Lanes share only the bags and the kill counter, which Run reads after
 * they have all ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace TunnelCrew.Playtest;

/// <summary>Kills the game over and over as it writes its save, and checks what each next launch loads.</summary>
sealed class KillCommand
{
    const double OldestSave = 1.2;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly ConcurrentBag<double> ages = [];
    readonly ConcurrentBag<string> faults = [];
    int killsInMidWrite;

    public static int Run(CommandLine options)
    {
        var victimFolder = options.TakeValue("--victim");
        var times = options.TakeNumber("--times") ?? 100;
        var lanes = options.TakeNumber("--lanes") ?? 2;
        options.RejectRest();
        if (times < 1 || lanes < 1)
            throw new LaunchException("The options --times and --lanes need numbers above 0.");
        // No more lanes than kills, so each lane has at least one.
        return victimFolder is null ? new KillCommand().Run(times, Math.Min(lanes, times)) : Victim.Run(victimFolder);
    }

    static Process Launch(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Victim).Assembly.GetName().Name!);
        return Process.Start(new ProcessStartInfo(program, ["kill", "--victim", folder]) { RedirectStandardOutput = true })!;
    }

    static Victim.Ledger? AwaitPlay(Process game)
    {
        // ReadLine blocks, so it runs in a task that can be given up on. Null means that the
        // output ended or patience ran out.
        var report = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith('{'))
                    return JsonSerializer.Deserialize<Victim.Ledger>(line);
            }
            return null;
        });
        return report.Wait(Patience) ? report.Result : null;
    }

    /// <summary>Lets a few saves go by, and returns somewhere within the next, or just after it.</summary>
    static bool AwaitWrite(string unfinishedSave)
    {
        Thread.Sleep(Random.Shared.Next(1000, 2000));
        var watch = Stopwatch.StartNew();
        // Polls without sleeping, as a sleep could miss a file that exists only briefly.
        while (!File.Exists(unfinishedSave))
        {
            if (watch.Elapsed > Patience)
                return false;
        }
        // Up to 1 ms more, to spread the kills over the write and just past it.
        var moment = watch.Elapsed + TimeSpan.FromMilliseconds(Random.Shared.NextDouble());
        while (watch.Elapsed < moment)
            Thread.SpinWait(10);
        return true;
    }

    int Run(int times, int lanes)
    {
        // The division loses no kill: 100 over 3 lanes gives 33, 33 and 34.
        Task.WaitAll(Enumerable.Range(0, lanes).Select(lane =>
            Task.Factory.StartNew(() => RunLane((times + lane) / lanes), TaskCreationOptions.LongRunning)));

        foreach (var fault in faults)
            Console.Error.WriteLine($"Error: {fault}");
        // The default puts in a 0 when no age was recorded, so the median and the last element can
        // still be read.
        var sorted = ages.Order().DefaultIfEmpty().ToList();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            kills = ages.Count,
            in_mid_write = killsInMidWrite,
            median_age_seconds = Math.Round(sorted[sorted.Count / 2], 2),
            oldest_seconds = Math.Round(sorted[^1], 2),
            errors = faults.Count,
        }));
        return faults.IsEmpty ? 0 : 1;
    }

    /// <summary>One save, handed on from each killed game to the next.</summary>
    void RunLane(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("tunnel-crew-").FullName;
        DateTime? killedAt = null;
        // One launch more than there are kills, because the last only checks what the kill before
        // it left. A null ends the lane and keeps its folder.
        for (var launch = 0; launch <= kills; launch++)
        {
            if ((killedAt = LaunchAndKill(folder, killedAt, isLast: launch == kills)) is null)
                return;
        }

        // Falling back on the previous copy would hide a torn save, but not the one that was set aside.
        if (Directory.EnumerateFiles(folder, "*.damaged-*").Any())
            faults.Add($"A save in {folder} was damaged.");
        else if (File.ReadLines(Path.Combine(folder, "game.log")).FirstOrDefault(line => line.Contains("Z Error ")) is { } error)
            faults.Add($"The game in {folder} logged: {error}");
        else
            Directory.Delete(folder, recursive: true);
    }

    DateTime? LaunchAndKill(string folder, DateTime? lastKill, bool isLast)
    {
        var unfinishedSave = Path.Combine(folder, DataFolder.SaveName + ".tmp");
        // Has to be looked at before the launch, as the new game writes under the same name.
        if (lastKill is not null && File.Exists(unfinishedSave))
            Interlocked.Increment(ref killsInMidWrite);

        using var game = Launch(folder);
        try
        {
            if (AwaitPlay(game) is not { } loaded)
                return Fail("never came to play");
            if (!loaded.IsConsistent())
                return Fail($"loaded a save that does not add up: {loaded}");
            // Null on a lane's first launch, which has no kill to measure from.
            if ((lastKill - loaded.Last.Time)?.TotalSeconds is { } age)
            {
                ages.Add(age);
                if (age > OldestSave)
                    faults.Add($"A save was {age:F2} s old.");
            }
            return isLast || AwaitWrite(unfinishedSave) ? DateTime.UtcNow : Fail("stopped saving");
        }
        finally
        {
            game.Kill();
            // The old process must be gone before the next launch opens the same folder.
            game.WaitForExit();
        }

        DateTime? Fail(string how)
        {
            faults.Add($"The game in {folder} {how}.");
            return null;
        }
    }
}
