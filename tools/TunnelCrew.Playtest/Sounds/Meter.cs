namespace TunnelCrew.Playtest;

/// <summary>Measures sounds.</summary>
public static class Meter
{
    const int Window = Sound.SampleRate / 10;
    const float BassCutoff = 200;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The largest step from one sample to the next. A click is a step far larger than those around it.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var step = 0f;
        for (var i = 1; i < samples.Length; i++)
            step = Math.Max(step, Math.Abs(samples[i] - samples[i - 1]));
        return step;
    }

    /// <summary>The power of the loudest tenth of a second, in decibels under full scale. Like an ear, it discounts the bass.</summary>
    public static double Loudness(ReadOnlySpan<float> samples, float volume = 1)
    {
        var powers = new double[samples.Length];
        double bass = 0, sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * Math.Tau * BassCutoff / Sound.SampleRate;
            powers[i] = Math.Pow((samples[i] - bass) * volume, 2);
            sum += powers[i] - (i >= Window ? powers[i - Window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return 10 * Math.Log10(loudest / Window);
    }
}
