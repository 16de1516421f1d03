/*
 * Sets the frame rate, tween capacity, screen and connection monitor in Initialize, then measures
 * in the background. OnFrame adds to a frame count and a time, and after each UpdateInterval
 * SampleFrameRate has CalculateFPS turn them into one sample and reset them. The samples stay in
 * memory until OnQuit sends their average.
 */
namespace TunnelCrew.Game;

/// <summary>Sets the application up at launch, and keeps an eye on how smoothly it runs.</summary>
public sealed class ApplicationService : ServiceScopeBase<ApplicationService>
{
    const int TargetFrameRate = 60;

    readonly List<int> calculatedFPS = [];
    int frameCount;
    float elapsedTime;

    /// <summary>Seconds between two samples of the frame rate.</summary>
    public float UpdateInterval { get; init; } = 10;

    public InternetConnectionMonitor InternetConnectionMonitor => field ??= Entity.Get<InternetConnectionMonitor>();

    public static bool Android() => true;

    public static bool iOS() => false;

    public override void Initialize()
    {
        SetFrameRate();
        Tweens.Reserve(tweens: 1000, sequences: 100);
        World.Current.KeepsScreenAwake = true;
        InternetConnectionMonitor.Initialize();
    }

    public void SetFrameRate() => World.Current.TargetFrameRate = TargetFrameRate;

    public void CalculateFPS()
    {
        // With no time counted there is nothing to divide by. Otherwise 600 frames in 10 seconds
        // give 60.
        if (elapsedTime <= 0)
            return;
        var fps = Rounding.HalfToEven(frameCount / elapsedTime);
        calculatedFPS.Add(fps);
        Log.Message($"[FPSCounter] FPS Updated: {fps}");
        (frameCount, elapsedTime) = (0, 0);
    }

    protected override void OnServiceStart() => StartRoutine(SampleFrameRate());

    protected override void OnFrame()
    {
        frameCount++;
        elapsedTime += Time.UnscaledDelta;
    }

    protected override void OnQuit()
    {
        // Nothing is sent for a session too short for a sample. The cast keeps the fraction: 60
        // and 59 average 59.5, not 59.
        if (calculatedFPS.Count > 0)
            new SessionAverageFPSEvent(Rounding.HalfToEven((float)calculatedFPS.Sum() / calculatedFPS.Count)).SendEvent();
    }

    IEnumerator<Wait> SampleFrameRate()
    {
        while (true)
        {
            yield return Wait.Seconds(UpdateInterval);
            CalculateFPS();
        }
    }
}
