using System.Diagnostics;

namespace TunnelCrew.Playtest;

/// <summary>What a stretch of play cost.</summary>
/// <param name="Frames">Step and picture together.</param>
/// <param name="Steps">The step alone.</param>
sealed record Cost(Timings Frames, Timings Steps, double BytesPerFrame);

/// <summary>The shipped game with a stopwatch on it. The bot thinks between frames, and neither its time nor its garbage counts.</summary>
/// <param name="window">Without one nothing is drawn.</param>
sealed class TimedPlaythrough(Action arrange, Platform platform, GameWindow? window) : Playthrough(arrange, platform)
{
    /// <summary>Between measurements the game is drawn now and then, so that the renderer has seen what it would have in play.</summary>
    const int FramesPerIdlePicture = 20;

    Timings? frames;
    Timings? steps;
    long bytesInFrames;
    bool drawsEveryFrame;

    // The renderer works ahead behind the loading screen, as it does for a player.
    bool IsLoading => frames is null && window is not null && !IsPlayable;

    /// <param name="draws">False when only the steps are of interest.</param>
    public Cost Measure(Action play, bool draws = true)
    {
        (frames, steps, bytesInFrames, drawsEveryFrame) = (new Timings(), new Timings(), 0, draws);
        var elsewhere = BytesOnOtherThreads();
        play();
        var cost = new Cost(frames, steps, (double)(bytesInFrames + BytesOnOtherThreads() - elsewhere) / frames.Count);
        (frames, steps, drawsEveryFrame) = (null, null, false);
        return cost;
    }

    protected override void StepWorld()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        base.StepWorld();
        steps?.Add(Stopwatch.GetElapsedTime(start));
        if (drawsEveryFrame || IsLoading || Time.FrameCount % FramesPerIdlePicture == 0)
            window?.Show();
        frames?.Add(Stopwatch.GetElapsedTime(start));
        bytesInFrames += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    // Saving happens there, and is the game's cost too.
    static long BytesOnOtherThreads() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();
}
