namespace TunnelCrew.Engine;

/// <summary>Keeps a stream under full scale. It runs one block late, so it turns down ahead of a peak and never cuts one off.</summary>
sealed class Limiter(int blockLength)
{
    // The device resamples, which can overshoot a little.
    const float Ceiling = 0.9f;
    const float RecoverySeconds = 0.15f;

    readonly float[] held = new float[blockLength];
    readonly float recovery = 1 + blockLength / (RecoverySeconds * Sound.SampleRate);
    float heldPeak;
    float gain = 1;

    public bool IsSilent => heldPeak == 0;

    /// <summary>Takes a block in, and puts the one before it in its place.</summary>
    public void Process(Span<float> block)
    {
        var peak = 0f;
        foreach (var sample in block)
            peak = Math.Max(peak, Math.Abs(sample));

        // Both ends of the ramp are low enough for the held block, so all of it is.
        var nextGain = Math.Min(gain * recovery, Ceiling / Math.Max(Ceiling, Math.Max(peak, heldPeak)));
        for (var i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, nextGain, (float)i / block.Length), block[i]);
        (gain, heldPeak) = (nextGain, peak);
    }
}
