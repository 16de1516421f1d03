using System.Runtime.CompilerServices;

namespace TunnelCrew.Tests;

/// <summary>Waiting for disks and sockets, which run on real time while a test's game runs far ahead of it.</summary>
public static class Background
{
    /// <summary>Steps frames of no length until the condition holds, so that no time-out of the game can run out meanwhile.</summary>
    public static void WaitFor(this World world, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        bool StepAndTest()
        {
            world.Step(0);
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(StepAndTest, TimeSpan.FromSeconds(30)), $"Still waiting for {what}");
    }
}
