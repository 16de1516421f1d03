namespace TunnelCrew.Engine;

// What gives a signal its colour and its surroundings.
public sealed partial class Signal
{
    const double FlatResonance = 0.707;
    const int SamplesPerRetuning = 16;

    // In samples. They share no factor, so the reflections never line up into a pitch.
    static readonly int[] WallDelays = [1109, 1291, 1459, 1613, 1801, 1999];
    static readonly int[] ScatterDelays = [557, 331, 149];

    public Signal LowPass(Contour cutoff, double resonance = FlatResonance) => Filter(cutoff, resonance, low: 1);

    public Signal HighPass(Contour cutoff) => Filter(cutoff, FlatResonance, high: 1);

    public Signal BandPass(Contour centre, double resonance = 1) => Filter(centre, resonance, band: 1);

    /// <summary>Speaks the signal through a mouth that moves from one vowel to another.</summary>
    public Signal Formants(Vowel from, Vowel to)
    {
        Signal Resonance(double start, double end, double sharpness) =>
            Copy().BandPass(Contour.Through((0, start), (Seconds * 0.6, end)), sharpness);

        samples = Synth.Mix(
            (1, Resonance(from.First, to.First, 5)),
            (0.55, Resonance(from.Second, to.Second, 8)),
            (0.18, Resonance(from.Third, to.Third, 10))).samples;
        return this;
    }

    /// <summary>Distinct repeats, each weaker and duller than the last.</summary>
    public Signal Echo(double delay, double feedback, int repeats = 3)
    {
        var (echo, peak) = (Copy(), Peak);
        for (var i = 1; i <= repeats; i++)
            Add(delay * i, peak * Math.Pow(feedback, i), echo.LowPass(3000));
        return this;
    }

    /// <summary>Puts the signal in a room that rings for so many seconds, which it grows by.</summary>
    public Signal Reverb(double seconds, double level)
    {
        Extend(samples.Length + CountOf(seconds));
        var room = Synth.Silence(Seconds);
        foreach (var delay in WallDelays)
            room.Reflect(samples, delay, feedback: (float)Math.Pow(0.001, (double)delay / CountOf(seconds)));
        foreach (var delay in ScatterDelays)
            room.Scatter(delay);
        return Add(0, Peak * level, room.Shape(Contour.Through((Seconds - seconds / 4, 1), (Seconds, 0))));
    }

    Signal Copy()
    {
        var copy = Synth.Silence(0);
        copy.samples = [.. samples];
        return copy;
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    Signal Filter(Contour frequency, double resonance, double low = 0, double band = 0, double high = 0)
    {
        double tuning = 0, scale = 0, bandState = 0, lowState = 0, damping = 1 / resonance;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Min(frequency[(double)i / Sound.SampleRate] / Sound.SampleRate, 0.45));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var highs = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            bandState = Settled(mids + tuning * highs);
            lowState = Settled(lows + tuning * mids);
            samples[i] = (float)(low * lows + band * damping * mids + high * highs);
        }
        return this;
    }

    /// <summary>Adds the source as it bounces between two walls, losing some of its top each time.</summary>
    void Reflect(float[] source, int delay, float feedback)
    {
        var line = new float[delay];
        var muffled = 0f;
        for (var i = 0; i < source.Length; i++)
        {
            ref var cell = ref line[i % delay];
            muffled = (float)Settled(0.6f * cell + 0.4f * muffled);
            samples[i] += muffled;
            cell = source[i] + muffled * feedback;
        }
    }

    /// <summary>An all-pass: smears each reflection into many without colouring it.</summary>
    void Scatter(int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var cell = ref line[i % delay];
            var fed = (float)Settled(samples[i] + 0.6f * cell);
            samples[i] = cell - 0.6f * fed;
            cell = fed;
        }
    }

    // Feedback left to die away ends in numbers so small that processors take a slow path for them.
    static double Settled(double value) => Math.Abs(value) < 1e-15 ? 0 : value;
}
