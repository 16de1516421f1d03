/*
 * Writes the header fields in the fixed order that WAV readers expect, then the samples, with both
 * lengths worked out beforehand from the sample count.
 */
namespace TunnelCrew.Playtest;

/// <summary>Saves samples as a 16-bit mono WAV file.</summary>
static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        const short uncompressed = 1, channels = 1, bytesPerSample = 2, bitsPerSample = 16;
        // The 36 bytes are those after the first length field and before the samples: 4 + 8 + 16 +
        // 8.
        const int formatLength = 16, headerLength = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerLength + samples.Length * bytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(formatLength);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length * bytesPerSample);
        // Clamped first, since a louder sample would not fit in 16 bits: 1.5 is written as 32767,
        // like 1.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
