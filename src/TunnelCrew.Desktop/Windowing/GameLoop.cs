/*
 * Runs the game until its window closes or the caller's condition holds. Each round first passes
 * changes of focus, minimising and frame rate on to the world, then either plays a frame or, while
 * minimised, sleeps briefly and idles.
 */
using System.Diagnostics;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Plays a world in a window in real time: input, a step and a picture, over and over.</summary>
sealed class GameLoop(GameWindow window, World world, GamepadRumble rumble, Mixer? mixer)
{
    const int MillisecondsBetweenLooksWhilePaused = 50;

    readonly MouseAndKeys input = new();
    long lastFrame = Stopwatch.GetTimestamp();
    bool hasFocus = true;
    bool isPaused;
    int frameRate;

    /// <summary>Returns when the window is closed or the condition holds, having told the game that it is quitting.</summary>
    public void RunUntil(Func<bool> shouldQuit)
    {
        using var wakefulness = new ScreenWakefulness();
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        while (!Raylib.WindowShouldClose() && !shouldQuit())
        {
            FollowWindow();
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            // Updated while paused as well, so that the first step after a pause does not cover
            // the whole pause.
            lastFrame = now;
            if (isPaused)
            {
                Doze();
                world.Idle(seconds);
            }
            else
                PlayFrame(seconds);
            if (!isPaused && world.KeepsScreenAwake)
                wakefulness.Advance(seconds);
        }
        world.Quit();
        rumble.Stop();
    }

    static void Doze()
    {
        Thread.Sleep(MillisecondsBetweenLooksWhilePaused);
        // Nothing is drawn while paused, so events must be collected here, or the window's return
        // would go unnoticed.
        Raylib.PollInputEvents();
    }

    void FollowWindow()
    {
        if (hasFocus != Raylib.IsWindowFocused())
            world.SetFocus(hasFocus = !hasFocus);
        if (isPaused != Raylib.IsWindowMinimized())
        {
            world.SetPaused(isPaused = !isPaused);
            mixer?.IsMuted = isPaused;
            rumble.Stop();
        }
        // Starts at 0, so any other target is applied in the first round.
        if (frameRate != world.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = world.TargetFrameRate);
    }

    void PlayFrame(float seconds)
    {
        // Input goes in before the step that uses it, and the picture shows that step's result.
        input.Feed(window);
        rumble.Advance(seconds);
        world.Step(seconds);
        window.Show();
    }
}
