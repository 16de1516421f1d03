namespace TunnelCrew.Engine;

/// <summary>A sound in the making. Every operation reshapes it in place and returns it, so that a recipe reads as one chain.</summary>
public sealed partial class Signal
{
    const float Headroom = 0.9f;
    const double LowestHeard = 30;
    const double TailFadeSeconds = 0.03;

    float[] samples;

    public Signal(double seconds, Func<double, double> valueAt)
    {
        samples = new float[CountOf(seconds)];
        Map((time, _) => valueAt(time));
    }

    public double Seconds => (double)samples.Length / Sound.SampleRate;

    float Peak => samples.Aggregate(float.Epsilon, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    /// <summary>A sound that starts and ends in silence and peaks just under full scale.</summary>
    public static Sound OneShot(string name, float seconds, Func<Signal> recipe) => new(name, seconds, buffer => recipe()
        .HighPass(LowestHeard)
        .Shape(Contour.Through((0, 0), (0.0005, 1), (seconds - TailFadeSeconds, 1), (seconds, 0)))
        .PrintTo(buffer));

    /// <summary>Whatever rings on past the end of a loop is laid over its beginning, which is why it has no seam.</summary>
    public static Sound Loop(string name, float seconds, Func<Signal> recipe) => new(name, seconds, buffer =>
    {
        var take = recipe().HighPass(LowestHeard);
        for (var i = buffer.Length; i < take.samples.Length; i++)
            take.samples[i % buffer.Length] += take.samples[i];
        take.PrintTo(buffer);
    });

    /// <summary>Lays another signal over this one from a moment on, peaking at the given level. The other is left as it was.</summary>
    public Signal Add(double time, double level, Signal layer)
    {
        var (start, gain) = (CountOf(time), (float)(level / layer.Peak));
        Extend(start + layer.samples.Length);
        for (var i = 0; i < layer.samples.Length; i++)
            samples[start + i] += layer.samples[i] * gain;
        return this;
    }

    public Signal Shape(Contour level) => Map((time, sample) => sample * level[time]);

    /// <summary>The envelope of a blow: up at once, then dying away to nothing at the signal's end.</summary>
    public Signal Decay(double attack = 0.001)
    {
        var seconds = Seconds;
        return Map((time, sample) => sample * Math.Min(time / attack, 1) * Math.Exp(-4 * time / seconds) * (1 - time / seconds));
    }

    /// <summary>The envelope of a breath or a held note.</summary>
    public Signal Swell(double rise, double fall) => Shape(Contour.Through((0, 0), (rise, 1), (Seconds - fall, 1), (Seconds, 0)));

    /// <summary>Fades both ends so that noise keeps its power where they overlap in a loop.</summary>
    public Signal Overlap(double seconds)
    {
        var end = Seconds;
        return Map((time, sample) => sample * Math.Sin(Math.PI / 2 * Math.Min(Math.Min(time, end - time) / seconds, 1)));
    }

    /// <summary>Rounds the peaks off, for body and grit: 1 is gentle, 5 is a roar.</summary>
    public Signal Drive(double amount)
    {
        var gain = amount / Peak;
        return Map((_, sample) => Math.Tanh(sample * gain));
    }

    internal static int CountOf(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    Signal Map(Func<double, double, double> change)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)change((double)i / Sound.SampleRate, samples[i]);
        return this;
    }

    void Extend(int count) => Array.Resize(ref samples, Math.Max(samples.Length, count));

    void PrintTo(float[] buffer)
    {
        Array.Resize(ref samples, buffer.Length);
        var gain = Headroom / Peak;
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = samples[i] * gain;
    }
}
