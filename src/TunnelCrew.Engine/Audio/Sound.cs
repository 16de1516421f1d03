namespace TunnelCrew.Engine;

/// <summary>A mono sound. It is not synthesised until someone listens to it.</summary>
/// <param name="name">What the sound is called in logs and tests.</param>
/// <param name="seconds">How long it lasts at its natural pitch.</param>
/// <param name="synthesise">Fills a silent buffer of that length with samples from -1 to 1, on any thread.</param>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[Rounding.HalfToEven(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public float Seconds { get; } = seconds;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Synthesises the sound on another thread.</summary>
    public Task Prepare() => IsReady ? Task.CompletedTask : Task.Run(() => samples.Value);

    public override string ToString() => name;
}
