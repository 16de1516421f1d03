using System.Runtime.CompilerServices;

namespace TunnelCrew.Playtest;

/// <summary>Steps the running world by hand, frame by frame, and keeps its wall clock in step.</summary>
public abstract class Stepper
{
    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The seconds stepped so far, over all launches.</summary>
    public double Seconds { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            (World.Current.Platform.Clock as ManualClock)?.Advance(FrameSeconds);
            StepWorld();
            Seconds += FrameSeconds;
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Rounding.HalfToEven(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and returns the seconds that it took.</summary>
    /// <exception cref="StuckException">It still did not hold after <paramref name="limit"/> seconds.</exception>
    public float RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Keep(() => { }, condition, limit, what);

    /// <summary>Does something before every frame until the condition holds, and returns the seconds that it took.</summary>
    /// <exception cref="StuckException">It still did not hold after <paramref name="limit"/> seconds.</exception>
    public float Keep(Action doing, Func<bool> until, float limit = 30, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var start = Seconds;
        while (!until())
        {
            if (Seconds - start > limit)
                throw Stuck($"still waiting after {limit} s for {what}");
            doing();
            Step();
        }
        return (float)(Seconds - start);
    }

    /// <summary>Says why play cannot go on.</summary>
    public virtual StuckException Stuck(string why) => new($"Stuck: {why}.");

    protected virtual void StepWorld() => World.Current.Step(FrameSeconds);
}
