/*
 * Steps an alarm through one full colour cycle and checks the vignette at every quarter of a
 * second, after first checking that it stays off until the alarm is activated.
 */
namespace TunnelCrew.Tests;

public sealed class AlarmVignetteTests
{
    [Fact]
    public void The_alarm_is_dark_until_it_goes_off_and_then_cycles_red_white_and_blue()
    {
        // At 1/16 s a frame, a quarter of a second is exactly four frames, with no rounding to
        // shift the colours.
        using var world = new TestWorld { FrameSeconds = 1 / 16f };
        var vignette = world.Spawn(new Vignette());
        var alarm = vignette.Entity.Add<PostProcessController>();
        alarm.Initialize();
        world.Run(0.75f);
        Assert.False(vignette.Enabled);

        alarm.ActivateAlarm();
        world.Step();

        Assert.True(vignette.Enabled);
        foreach (var expected in new Color[] { Color.Red, new(1, 0.5f, 0.5f), Color.White, new(0.5f, 0.5f, 1), new(0, 0, 1) })
        {
            Assert.Equal(expected, vignette.Color);
            world.Run(0.25f);
        }
        // The loop ends 1.25 s after the first red, so this completes a cycle of 1.5 s.
        world.Run(0.25f);
        Assert.Equal(Color.Red, vignette.Color);
    }
}
