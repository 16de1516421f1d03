/*
 * Measures the samples of the game's sound effects and the notes a score hands to its instrument.
 * Most tests run over the container's effects and split them by their loop flag, since a one-shot
 * must fade to silence while a loop must join its own beginning. The last test needs no container
 * and records what the score asks for.
 */
namespace TunnelCrew.Tests;

public sealed class SoundTests
{
    static IReadOnlyList<SfxData> Effects => Sounds.Container.SfxDatas;

    [Fact]
    public void Every_key_has_a_sound_of_its_own_and_only_the_ambiences_loop()
    {
        // The cast holds only while each public field is a static string, so the efforts and steps
        // are added separately.
        var named = typeof(SfxKeyContainer).GetFields().Select(field => (string)field.GetValue(null)!);

        string[] keys = [.. named, .. SfxKeyContainer.Efforts, .. SfxKeyContainer.Steps];

        Assert.All(keys, key => Assert.NotNull(Sounds.Container.GetSfxData(key)));
        // One sample serves as a fingerprint, so each sound must be longer than 1000 samples and
        // differ from the others at that point.
        Assert.Distinct(Sounds.All.Select(sound => sound.Samples[1000]));
        Assert.Equal(
            [SfxKeyContainer.prison_ambient, SfxKeyContainer.heist_ambient],
            Effects.Where(effect => effect.HasLoopFX).Select(effect => effect.SfxKey));
    }

    [Fact]
    public void One_shots_have_died_away_before_they_end() => Assert.All(Effects.Where(effect => !effect.HasLoopFX), effect =>
    {
        var samples = effect.SfxClip!.Samples;
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        // The last fiftieth of a second must already be nearly silent, not just the final sample.
        Assert.InRange(Meter.Peak(samples[^(Sound.SampleRate / 50)..]), 0, 0.03f);
    });

    [Fact]
    public void Loops_have_neither_a_click_nor_a_hole_at_the_seam() => Assert.All(Effects.Where(effect => effect.HasLoopFX), effect =>
    {
        const int quarterSecond = Sound.SampleRate / 4;
        var samples = effect.SfxClip!.Samples;

        // The jump from the last sample back to the first may be at most half as large again as
        // the largest step near the end, so it passes for ordinary movement of the wave.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Meter.LargestStep(samples[^200..]) * 1.5f);
        Assert.InRange(Meter.Loudness(samples[..quarterSecond]) - Meter.Loudness(samples[^quarterSecond..]), -9, 9);
    });

    [Fact]
    public void Nothing_clips_and_each_sound_is_as_loud_as_others_of_its_kind() => Assert.All(Effects, effect =>
    {
        var samples = effect.SfxClip!.Samples;
        // Steps are meant to be the quietest and one-shots the loudest; loudness is taken with the
        // effect's own volume, the peak without it.
        var (least, most) = effect.HasLoopFX ? (-28, -23) : SfxKeyContainer.Steps.Contains(effect.SfxKey) ? (-35, -29) : (-25, -17);

        Assert.InRange(Meter.Peak(samples), 0, 0.95f);
        Assert.InRange(Meter.Loudness(samples, effect.SfxVolume), least, most);
    });

    [Fact]
    public void A_score_puts_each_note_at_its_pitch_and_time_and_swings_the_off_beat()
    {
        List<(double Seconds, double Pitch)> played = [];
        new Score(beatsPerMinute: 60, swing: 0.75).Play((seconds, pitch) =>
        {
            played.Add((seconds, Math.Round(pitch)));
            return Synth.Sine(seconds, pitch);
        }, "A4 C#3 | Bb2+C4 - - .");

        // The first value is a note's length. At 60 beats a minute two marks share one second,
        // split 0.75 to 0.25 by the swing. The chord is held through two dashes, 0.75 + 0.25 +
        // 0.75 = 1.75, and the dot ends it.
        Assert.Equal([(0.75, 440), (0.25, 139), (1.75, 117), (1.75, 262)], played);
    }
}
