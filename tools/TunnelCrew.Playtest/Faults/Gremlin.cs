namespace TunnelCrew.Playtest;

/// <summary>The machine at its worst: frames of any length, a window that is left and minimised, and a clock that jumps.</summary>
sealed class Gremlin(Playthrough game, Random random, Tally tally)
{
    const float SecondsBetweenPranks = 4;
    const float UsualFrame = 1 / 60f;

    static readonly double[] ClockJumps = [2, 45, 3600, 86_400, 400 * 86_400];

    Func<float> frameLength = () => UsualFrame;
    int oddFramesLeft;
    World? unfocused;

    ManualClock Clock => (ManualClock)game.Platform.Clock;

    /// <summary>Call after every frame.</summary>
    public void Meddle()
    {
        if (random.NextSingle() < Time.UnscaledDelta / SecondsBetweenPranks)
            PlayPrank();
        game.FrameSeconds = oddFramesLeft-- > 0 ? frameLength() : UsualFrame;
    }

    /// <summary>From 1 ms to 1 s, each order of magnitude as likely as the next.</summary>
    float AnyFrame() => MathF.Pow(10, -3 * random.NextSingle());

    void PlayPrank()
    {
        switch (random.Next(8))
        {
            case < 2:
                (frameLength, oddFramesLeft) = (AnyFrame, random.Next(60));
                break;
            case < 4:
                var steady = Math.Clamp(AnyFrame() * AnyFrame() * 30, 0.001f, 1);
                (frameLength, oddFramesLeft) = (() => steady, random.Next(60));
                break;
            case < 6:
                var regains = unfocused == game.World;
                game.World.SetFocus(regains);
                unfocused = regains ? null : game.World;
                tally.Count("focus_changes");
                break;
            case 6:
                game.World.SetPaused(true);
                Clock.Advance(random.Next(60));
                game.World.SetPaused(false);
                tally.Count("pauses");
                break;
            default:
                Clock.Advance(ClockJumps[random.Next(ClockJumps.Length)] * (random.Next(2) * 2 - 1));
                tally.Count("clock_jumps");
                break;
        }
    }
}
