/*
 * Plays sound effects and haptics against a bench that records voices, volume and motor calls. The
 * sound tests share a small container with one ordinary effect, one loop and one entry without a
 * clip. Saved settings are written before the service is spawned, because these tests are about
 * the state it starts in.
 */
namespace TunnelCrew.Tests;

public sealed class FeedbackServiceTests : IDisposable
{
    static readonly Sound Clip = new("Clip", 0.5f, _ => { });

    readonly ServiceBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Each_effect_has_a_player_and_a_pitch_of_its_own_and_all_but_loops_give_the_player_back()
    {
        var sounds = AddSounds();
        foreach (var key in new[] { "mute", "hit", "hit", "hum", "unknown" })
            sounds.PlayOneShot(key);

        var voices = bench.Audio.Voices;
        // Five requests give three voices: the entry without a clip and the unknown key make
        // neither a voice nor a player.
        Assert.Equal([false, false, true], voices.Select(voice => voice.Loops));
        Assert.NotEqual(voices[0].Pitch, voices[1].Pitch);
        Assert.All(voices[..2], voice => Assert.True(voice is { Volume: 0.5f, Pitch: >= 0.9f and <= 1.1f }));
        Assert.Equal(3, Stage.FindAll<SFXPlayer>().Count);

        // The clip lasts 0.5 seconds, so both hits have ended and only the loop still holds its
        // player.
        bench.World.Run(0.6f);
        var humming = Assert.Single(Stage.FindAll<SFXPlayer>());
        sounds.RemoveAllSound();
        bench.World.Step();
        Assert.True(voices[2].IsStopped);
        Assert.False(humming.IsAlive);
    }

    [Theory]
    [InlineData("0.3", 0.3f)]
    [InlineData("40.0", 1)]
    [InlineData("-1.0", 0)]
    [InlineData("\"NaN\"", 1)]
    public void The_saved_volume_holds_from_the_start(string saved, float heard)
    {
        // Spelled out here, so that a changed key, which would lose the stored volume, fails the
        // test.
        const string Key = "Galtrove.SoundState.SoundFxVolume";
        Preferences.SetText(Key, saved);
        var sounds = AddSounds();
        // Values outside 0 to 1 are held to the nearer end, and one that is not a number counts as
        // full volume.
        Assert.Equal(heard, bench.Audio.Volume);

        sounds.SetSoundFxState(0.5f);
        Assert.Equal((0.5f, "0.5"), (bench.Audio.Volume, Preferences.GetText(Key)));
    }

    [Fact]
    public void Haptics_that_were_off_at_launch_come_on_with_the_switch()
    {
        Preferences.SetText("Morvanel.HapticState.HapticState", "false");
        // Both clips share a name but the first is empty; playing by name must reach the second.
        HapticClip[] clips = [new("Drill", []), new("Drill", [new(1, 1, 1)])];
        var haptics = bench.World.Spawn(new HapticService { HapticClips = clips });
        bench.World.Step();
        haptics.PlayPreset(HapticPreset.HeavyImpact);
        haptics.PlaySpecialHaptic(0);

        haptics.HapticState = true;
        haptics.PlayPreset(HapticPreset.LightImpact);
        haptics.PlaySpecialHaptic("Drill");
        haptics.PlaySpecialHaptic(-1);
        haptics.PlaySpecialHaptic(2);

        // Nothing asked for while haptics were off is played later, and the indices -1 and 2, just
        // outside the two clips, are ignored.
        Assert.Equal([HapticPreset.LightImpact, clips[1]], bench.Motor.Played);
    }

    SFXService AddSounds() => bench.World.Spawn(new SFXService
    {
        SFXPlayer = new("Player", entity => entity.Add<Speaker>().Entity.Add<SFXPlayer>()),
        SfxContainer = new()
        {
            SfxDatas =
            [
                new() { SfxKey = "hit", SfxClip = Clip, SfxVolume = 0.5f, PitchThreshold = 0.1f },
                new() { SfxKey = "hum", SfxClip = Clip, HasLoopFX = true },
                new() { SfxKey = "mute", HasLoopFX = true },
            ],
        },
    });
}
