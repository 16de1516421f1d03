/*
 * Checks the mixer by measuring what it puts out. Tests play voices of one prepared tone, pull
 * samples through Read and take their peak and their largest step from one sample to the next with
 * Meter. A click or a clipped crest shows as a step steeper than the tone has by itself, which is
 * what SteepestHum stands for.
 */
namespace TunnelCrew.Tests;

public sealed class MixerTests
{
    const float Level = 0.5f;

    // A cosine starts and loops at its crest, where any cut is at its most audible.
    static readonly Sound Hum = Ready(new Sound("hum", 0.5f, samples =>
    {
        // At 100 cycles a second, half a second holds 50 whole ones, so the end runs smoothly into
        // the start when the sound loops.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Level * (float)Math.Cos(Math.Tau * 100 * i / Sound.SampleRate);
    }));

    /// <summary>
    /// Must stay below Hum, because static fields are initialised in the order they are written.
    /// </summary>
    static readonly float SteepestHum = Meter.LargestStep(Hum.Samples);

    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0.5f, 1)]
    [InlineData(0.8f, 0.5f, 0.3f)]
    public void A_one_shot_plays_once_at_its_pitch_and_volume(float pitch, float volume, float listener)
    {
        mixer.Volume = listener;
        mixer.Play(new Voice(Hum) { Pitch = pitch, Volume = volume });

        // Any silence before the sound is dropped, so heard[0] is its first sample, the crest of
        // the cosine. A fade-in would fail the next check.
        var heard = Read(1).SkipWhile(sample => sample == 0).ToArray();

        Assert.Equal(Level * volume * listener, heard[0], 0.001f);
        Assert.Equal(Level * volume * listener, Meter.Peak(heard), 0.001f);
        // Pitch changes the length: 0.5 seconds last 0.25 at pitch 2 and 0.625 at 0.8, both within
        // the second that is read.
        Assert.Equal(Hum.Seconds / pitch, (float)Array.FindLastIndex(heard, sample => sample != 0) / Sound.SampleRate, 0.001f);
    }

    [Fact]
    public void A_loop_starts_repeats_pauses_mutes_and_stops_without_a_click()
    {
        var voice = new Voice(Hum) { Loops = true, Pitch = 1.013f };
        (Action Change, float Peak)[] steps =
        [
            (() => mixer.Play(voice), Level),
            (() => voice.IsPaused = true, 0),
            (() => voice.IsPaused = false, Level),
            (() => mixer.IsMuted = true, 0),
            (() => mixer.IsMuted = false, Level),
            (() => mixer.Volume = 0.5f, Level / 2),
            (voice.Stop, 0),
        ];

        List<float> heard = [];
        foreach (var (change, peak) in steps)
        {
            change();
            // At this pitch the loop lasts about 0.494 seconds, so a stretch of 0.613 crosses its
            // seam at least once.
            heard.AddRange(Read(0.613f));
            // Only the end of the stretch is measured, which leaves the change time to fade in or
            // out.
            Assert.Equal(peak, Meter.Peak([.. heard[^1000..]]), 0.001f);
        }
        Assert.InRange(Meter.LargestStep([.. heard]), 0, SteepestHum * 1.1f);
    }

    [Fact]
    public void A_crowd_of_voices_is_turned_down_rather_than_clipped_and_leaves_room_for_a_loop()
    {
        for (var i = 0; i < 4 * Mixer.MostVoices; i++)
            mixer.Play(new Voice(Hum));
        mixer.Play(new Voice(Hum) { Loops = true });

        var heard = Read(2);

        Assert.InRange(Meter.Peak(heard), 0.8f, 0.95f);
        // A wave with its crests cut off would be far steeper between them.
        Assert.InRange(Meter.LargestStep(heard.AsSpan(1000, 15000)), 0, SteepestHum * 2.2f);
        // The one-shots last half a second, so only the loop is left here. It must have found a
        // place in the crowd and be back at its full level.
        Assert.Equal(Level, Meter.Peak(heard.AsSpan(^1000)), 0.001f);
    }

    [Fact]
    public async Task A_sound_that_is_still_being_synthesised_holds_nothing_up()
    {
        using var gate = new ManualResetEventSlim();
        // Synthesis blocks until the gate opens. Should that take over 30 seconds, the samples
        // become 1 and the last check fails instead of the test hanging.
        var slow = new Sound("slow", 1, samples => Array.Fill(samples, gate.Wait(TimeSpan.FromSeconds(30)) ? 0.25f : 1));
        mixer.Play(new Voice(slow));
        mixer.Play(new Voice(Hum));
        Assert.Equal(Level, Meter.Peak(Read(0.6f)), 0.001f);

        gate.Set();
        await slow.Prepare();
        // The slow voice must start only once it is ready: had it run on silently for the first
        // 0.6 seconds, its one second would be over before this sample at 0.9.
        Assert.Equal(0.25f, Read(0.9f)[^1], 0.001f);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var voices = Enumerable.Range(0, 20).Select(i => new Voice(Hum) { Loops = i == 0 }).ToArray();
        // Made outside the measured action, since Read allocates its result.
        var buffer = Read(1);

        Assert.AllocatesNothing(() =>
        {
            foreach (var voice in voices)
                mixer.Play(voice);
            mixer.Read(buffer);
        });
    }

    static Sound Ready(Sound sound)
    {
        // Reading the samples has the sound synthesised now. A voice whose sound is still in the
        // making is not heard, which would upset the measurements.
        _ = sound.Samples;
        return sound;
    }

    /// <summary>Reads in pieces of an awkward size, as a device does.</summary>
    float[] Read(float seconds)
    {
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        for (var start = 0; start < samples.Length; start += 441)
            mixer.Read(samples.AsSpan(start, Math.Min(441, samples.Length - start)));
        return samples;
    }
}
