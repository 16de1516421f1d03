/*
 * Feeds a GamepadRumble frames of 0.06 s and collects each pair of motor speeds that it sends.
 */
using TunnelCrew.Desktop;

namespace TunnelCrew.Tests;

public class GamepadRumbleTests
{
    [Fact]
    public void Pulses_play_in_turn_a_new_haptic_cuts_in_and_the_motors_always_come_to_rest()
    {
        List<(float Heavy, float Light)> speeds = [];
        var rumble = new GamepadRumble((heavy, light) => speeds.Add((heavy, light)));

        rumble.Play(new HapticClip("Thud and buzz", [new(1, 0, 0.1f), new(0.5f, 1, 0.1f), new(1, 1, 0.1f)]));
        rumble.Advance(0.06f);
        Assert.Single(speeds);
        rumble.Advance(0.06f);
        rumble.PlayConstant(new HapticPulse(0.5f, 0.5f, 0.2f), HapticPreset.LightImpact);
        for (var frame = 0; frame < 10; frame++)
            rumble.Advance(0.06f);

        // The first number of a pulse is shared out by the second: 0.5 at 1 is all light, 0.5 at
        // 0.5 is 0.25 each. The clip's third pulse, cut off, never appears.
        Assert.Equal([(1, 0), (0, 0.5f), (0.25f, 0.25f), (0, 0)], speeds);
    }
}
