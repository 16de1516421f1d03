/*
 * Checks sound and haptics by swapping the platform's devices for recorders and reading what they
 * were asked to play. Each test opens its own world around its recorder, since the platform is
 * handed over when the world is made.
 */
namespace TunnelCrew.Tests;

public sealed class FeedbackTests
{
    /// <summary>
    /// The synthesiser fails the test when called, so sounds must reach the output without being
    /// rendered.
    /// </summary>
    static readonly Sound Hum = new("Hum", 2, _ => Assert.Fail("A game without a sound card must not synthesise."));

    [Fact]
    public void A_loop_follows_its_speaker_and_ends_with_it_while_a_one_shot_rings_out()
    {
        var output = new RecordingOutput();
        using var game = new TestWorld(new Platform { Audio = output });
        var speaker = game.Spawn(new Speaker { Sound = Hum, Loops = true, Volume = 0.5f });

        speaker.Play();
        speaker.PlayOnce(Hum, 0.5f);
        speaker.Pitch = 2;
        speaker.Pause();
        var (loop, shot) = (output.Voices[0], output.Voices[1]);
        Assert.Equal((0.5f, 2, true, true), (loop.Volume, loop.Pitch, loop.Loops, loop.IsPaused));
        // A one-shot multiplies its volume with the speaker's, 0.5 * 0.5 = 0.25, and ignores later
        // pitch changes and pauses.
        Assert.Equal((0.25f, 1, false, false), (shot.Volume, shot.Pitch, shot.Loops, shot.IsPaused));

        speaker.Play();
        speaker.Entity.Destroy();
        game.Step();
        speaker.Play();
        // Of the three voices only the one-shot outlives its speaker, and playing a destroyed
        // speaker leaves nothing sounding.
        Assert.Equal([true, false, true], output.Voices.Select(voice => voice.IsStopped));
    }

    [Fact]
    public void A_neighbour_can_start_a_speaker_from_its_own_first_hook()
    {
        var output = new RecordingOutput();
        using var game = new TestWorld(new Platform { Audio = output });

        game.Build(entity =>
        {
            var speaker = new Speaker { Sound = Hum, Loops = true };
            // This hook runs before the speaker, added after it, has been enabled itself.
            entity.Add(new Witness("Music", [])).In["enabled"] = _ => speaker.Play();
            return entity.Add(speaker);
        });

        Assert.False(Assert.Single(output.Voices).IsStopped);
    }

    [Fact]
    public void Haptics_obey_their_switch()
    {
        var motor = new RecordingMotor();
        using var game = new TestWorld(new Platform { HapticMotor = motor });

        Haptics.Play(HapticPreset.HeavyImpact);
        Haptics.Enabled = false;
        Haptics.Play(HapticPreset.LightImpact);
        Haptics.PlayConstant(1, 1, 1);

        Assert.Equal([HapticPreset.HeavyImpact], motor.Played);
    }
}
