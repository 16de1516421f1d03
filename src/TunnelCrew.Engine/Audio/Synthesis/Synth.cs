namespace TunnelCrew.Engine;

/// <summary>The raw stuff that sounds are made of. Pitches are in hertz, and the same call always gives the same samples.</summary>
public static class Synth
{
    public static Signal Silence(double seconds) => new(seconds, _ => 0);

    public static Signal Sine(double seconds, Contour pitch) => Oscillate(seconds, pitch, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A sine and its overtones, each at its own level.</summary>
    public static Signal Tone(double seconds, Contour pitch, params double[] harmonics) => Oscillate(seconds, pitch, (phase, _) =>
    {
        var sum = 0.0;
        for (var i = 0; i < harmonics.Length; i++)
            sum += harmonics[i] * Math.Sin(Math.Tau * phase * (i + 1));
        return sum;
    });

    /// <summary>A buzz with every overtone in it. Its jump is spread over two samples, or it would alias into a whistle.</summary>
    public static Signal Saw(double seconds, Contour pitch) => Oscillate(seconds, pitch, (phase, step) =>
        2 * phase - 1 + Math.Pow(Math.Max(1 - phase / step, 0), 2) - Math.Pow(Math.Max(1 - (1 - phase) / step, 0), 2));

    public static Signal Noise(double seconds, int seed = 0)
    {
        var random = Seeded(seconds, seed);
        return new(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Scattered ticks, so many a second, which a filter turns into gravel, debris or a rattle.</summary>
    public static Signal Crackle(double seconds, Contour rate, int seed = 0)
    {
        var random = Seeded(seconds, seed);
        return new(seconds, time => random.NextDouble() * Sound.SampleRate < rate[time] ? random.NextDouble() * 2 - 1 : 0);
    }

    /// <summary>A struck body. Each mode rings at a multiple of the pitch and dies within its share of the time.</summary>
    public static Signal Ring(double seconds, double pitch, params (double Ratio, double Level, double Life)[] modes) =>
        Mix([.. modes.Select(mode => (mode.Level, Sine(seconds * mode.Life, pitch * mode.Ratio).Decay()))]);

    /// <summary>Layers that start together, each peaking at its level.</summary>
    public static Signal Mix(params (double Level, Signal Signal)[] layers) =>
        layers.Aggregate(Silence(0), (mix, layer) => mix.Add(0, layer.Level, layer.Signal));

    // The length is part of the seed, so that the layers of one sound are not all cut from the same noise.
    static Random Seeded(double seconds, int seed) => new(Signal.CountOf(seconds) * 31 + seed);

    static Signal Oscillate(double seconds, Contour pitch, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return new(seconds, time =>
        {
            var step = pitch[time] / Sound.SampleRate;
            var value = wave(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }
}
