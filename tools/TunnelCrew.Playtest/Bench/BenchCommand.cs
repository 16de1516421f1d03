/*
 * Plays set scenes of the game and prints what they cost, as a table, as figures against targets
 * and as one line of JSON. Run first times a plain drawing and later divides frame and step times
 * by it. The scenes then share one window and run one after another, and the costs they return are
 * held until the figures are worked out at the end. A missed target is only printed and leaves the
 * exit code at 0.
 */
using System.Diagnostics;
using System.Text.Json;

namespace TunnelCrew.Playtest;

/// <summary>Measures the shipped game in the real window, without a frame cap, against a yardstick drawn in the same run.</summary>
static class BenchCommand
{
    const int Width = 540;
    const int Height = 960;

    public static int Run(CommandLine options)
    {
        options.RejectRest();
        var yardstick = Yardstick.Measure(Width, Height);
        Console.WriteLine($"yardstick: {yardstick:F2} ms a frame\n");

        // A launch begins this too, and is long done with it when a player gets to the stretches that are measured.
        Artwork.Prepare().Wait();
        using var window = new GameWindow((Width, Height));
        using var scenes = new BenchScenes(window);
        Console.WriteLine($"{"",-14}{"frames",8}{"median ms",11}{"p99 ms",9}{"worst ms",10}{"step ms",9}{"bytes",8}");
        Cost[] costs = [Report("busiest dig", scenes.BusiestDig()), Report("police fight", scenes.PoliceFight())];

        var (usual, crowded) = (scenes.Crowd(times: 1), scenes.Crowd(times: 4));
        Console.WriteLine($"\nstep ms with 1 and 4 times the enemies: in the rooms {usual.Rooms.Steps.Mean:F3} and "
            + $"{crowded.Rooms.Steps.Mean:F3}, with the police {usual.Police.Steps.Mean:F3} and {crowded.Police.Steps.Mean:F3}");

        var trips = scenes.Trips(2, 20);
        Console.WriteLine($"after 2 trips:  {trips[0]}\nafter 20 trips: {trips[1]}\n");

        // Lower is better throughout, so each target is an upper limit and Max picks the worse
        // scene. With a yardstick of 4 ms, a median frame of 7 ms gives 1.75 and meets 2. The peak
        // is the whole process's so far, so it has to be read after the scenes.
        Figure[] figures =
        [
            new("frame_vs_yardstick", costs.Max(cost => cost.Frames.Median) / yardstick, Target: 2),
            new("p99_vs_median", costs.Max(cost => cost.Frames.Percentile(99) / cost.Frames.Median), Target: 2),
            new("sim_vs_yardstick", costs.Max(cost => cost.Steps.Mean) / yardstick, Target: 0.1),
            new("growth_4x", Math.Max(Growth(usual.Rooms, crowded.Rooms), Growth(usual.Police, crowded.Police)), Target: 4.5),
            new("bytes_per_frame", costs.Max(cost => cost.BytesPerFrame), Target: 2048),
            new("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), Target: 350),
            new("heap_after_20_trips", (double)trips[1].HeapBytes / trips[0].HeapBytes, Target: 1.05),
        ];
        foreach (var (key, value, target) in figures)
            Console.WriteLine($"{key,-22}{value,10:F3}   target {target,-6} {(value <= target ? "met" : "MISSED")}");
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
        return 0;
    }

    /// <summary>
    /// Four times the enemies for four times the step time gives 4, just within the target; a cost
    /// that rose with their square would approach 16.
    /// </summary>
    static double Growth(Cost usual, Cost crowded) => crowded.Steps.Mean / usual.Steps.Mean;

    static Cost Report(string scene, Cost cost)
    {
        var (frames, steps, bytes) = cost;
        Console.WriteLine($"{scene,-14}{frames.Count,8}{frames.Median,11:F2}{frames.Percentile(99),9:F2}"
            + $"{frames.Percentile(100),10:F2}{steps.Mean,9:F3}{bytes,8:F0}");
        return cost;
    }

    sealed record Figure(string Key, double Value, double Target);
}
