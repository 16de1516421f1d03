using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace TunnelCrew.Engine;

/// <summary>
/// Sums the playing voices into one stream that never clips. The game plays on its own thread and a device reads on another;
/// neither waits for the other, or for a sound to be synthesised.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Beyond this many voices another one-shot could not be made out, so it is dropped. A loop is always let in.</summary>
    public const int MostVoices = 48;

    const int BlockLength = 128;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Playhead> playing = new(2 * MostVoices);
    readonly Limiter limiter = new(BlockLength);
    readonly float[] block = new float[BlockLength];
    int handedOut = BlockLength;
    Fader master;

    public float Volume { get; set; } = 1;

    /// <summary>Silences the stream without forgetting the volume.</summary>
    public bool IsMuted { get; set; }

    public void Play(Voice voice)
    {
        voice.Sound.Prepare();
        arrivals.Enqueue(voice);
    }

    /// <summary>Fills a buffer of any length with what comes next.</summary>
    public void Read(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            if (handedOut == BlockLength)
                MixBlock();
            sample = block[handedOut++];
        }
    }

    void MixBlock()
    {
        var volume = IsMuted ? 0 : Volume;
        // With nothing sounding there is nothing to click, and a first sound is not made to fade in.
        if (playing.Count == 0 && limiter.IsSilent)
            master = new Fader(volume);
        while (arrivals.TryDequeue(out var voice))
        {
            if (voice.Loops || playing.Count < MostVoices)
                playing.Add(new Playhead(voice));
        }

        Array.Clear(block);
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(playing)[i].AddTo(block))
                playing.RemoveAt(i);
        }
        limiter.Process(block);
        foreach (ref var sample in block.AsSpan())
            sample *= master.StepTowards(volume);
        handedOut = 0;
    }

    /// <summary>A gain that takes a moment to move, because a jump would be heard as a click.</summary>
    struct Fader(float gain)
    {
        const float Step = 1 / (0.05f * Sound.SampleRate);

        public readonly bool IsDown => gain == 0;

        public float StepTowards(float target) => gain = Math.Clamp(target, gain - Step, gain + Step);
    }

    /// <summary>How far a voice has got through its sound.</summary>
    struct Playhead(Voice voice)
    {
        // A loop begins in the middle of a wave, so it fades in; a one-shot keeps its attack.
        Fader fader = new(voice.Loops ? 0 : voice.Volume);
        double position;

        /// <returns>False once the voice is over.</returns>
        public bool AddTo(Span<float> block)
        {
            if (!voice.Sound.IsReady)
                return !voice.IsStopped;

            var samples = voice.Sound.Samples;
            var isHeld = voice.IsStopped || voice.IsPaused;
            var (volume, pitch, loops) = (isHeld ? 0 : voice.Volume, Math.Max(voice.Pitch, 0), voice.Loops);
            foreach (ref var sum in block)
            {
                if (isHeld && fader.IsDown)
                    return !voice.IsStopped;
                if (position >= samples.Length)
                {
                    if (!loops || samples.IsEmpty)
                        return false;
                    position %= samples.Length;
                }
                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
                sum += float.Lerp(samples[index], next, (float)(position - index)) * fader.StepTowards(volume);
                position += pitch;
            }
            return true;
        }
    }
}
