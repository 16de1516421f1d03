/*
 * Composes the looping heist music from note charts written as text. Compose gives each chart to a
 * Score together with the method that voices one note, adds drum patterns built from single hits,
 * and mixes the result. The charts, the drum repeats and Seconds must describe the same number of
 * bars, or the parts and the loop drift apart.
 */
using static TunnelCrew.Engine.Contour;
using static TunnelCrew.Engine.Synth;

namespace TunnelCrew.Content;

/// <summary>A quartet on tiptoe, for robbing places to: bass, brushes, vibraphone and a muted horn.</summary>
static class HeistGroove
{
    /// <summary>
    /// 16 bars * 4 beats * 60 / 120 gives 32 seconds. The float 60f keeps the division from being
    /// cut to a whole number at other tempos.
    /// </summary>
    public const float Seconds = Bars * 4 * 60f / Tempo;

    const int Bars = 16;
    const int Tempo = 120;

    /// <summary>
    /// Four rows of four bars make the 16 bars, with eight steps to a bar, two to each beat. A step
    /// added or dropped shifts what follows it against the other parts.
    /// </summary>
    const string BassLine = """
        G2 . . G2 Bb2 . C3 C#3 | D3 . . . F2 . F#2 .  | G2 . . G2 Bb2 . C3 C#3  | D3 . C3 . Bb2 . A2 .
        C3 . . C3 G2  . Bb2 B2 | C3 . . . Bb2 . Ab2 . | Eb2 . . Eb2 G2 . Bb2 .  | D2 . F#2 . A2 . Ab2 .
        G2 - Bb2 - D3 - Bb2 -  | G2 - F2 - E2 - D2 -  | G2 - A2 - Bb2 - D3 -    | F3 - D3 - Bb2 - B2 -
        C3 - G2 - Eb2 - G2 -   | C3 - Bb2 - G2 - E2 - | Eb2 - G2 - D2 - F#2 -   | G2 . . . D2 . F2 F#2
        """;

    const string Chords = """
        . . . . . . . . | . . . Bb3+D4+E4  - - . . | . . . . . . . .                        | . . . Bb3+D4+A4 - - . .
        . . . . . . . . | . . . Bb3+Eb4+G4 - - . . | Db4+G4+Bb4 - - - . . . .               | C4+F#4+A4 - - - . . . .
        . . . . . . . . | . . . Bb3+D4+E4  - . . . | . . . . . . . .                        | . . . Bb3+D4+F4 - . . .
        . . . . . . . . | . . . Bb3+Eb4+G4 - . . . | Db4+G4+Bb4 - - C4+F#4+A4 - - . .       | Bb3+D4+E4+A4 - - - - - . .
        """;

    const string Tune = """
        . . . . . . . .           | . . . . . . . .     | . . . . . . . .           | . . . . . . . .
        . . . . . . . .           | . . . . . . . .     | . . . . . . . .           | . . . . . . . D4
        G4 . Bb4 . . G4 C#5 D5    | . . . . . . F5 D5   | C5 . Bb4 . G4 . Bb4 G4    | - - . . . . . G4
        C5 . Eb5 . . C5 F#5 G5    | . . . . . . Eb5 C5  | Db5 - Bb4 . C5 - A4 F#4   | G4 - - . . . . .
        """;

    public static Signal Compose()
    {
        var score = new Score(Tempo, swing: 0.65);
        var room = Mix(
            (0.5, score.Play(Vibraphone, Chords)),
            (0.36, score.Play(MutedHorn, Tune)),
            (0.4, score.Beat(Snap(), ". . x . . . x .", Bars)),
            (0.16, score.Beat(Brush(), "x . x x x . x x", Bars)));
        // Only the room mix gets reverb; bass and thump stay dry, which keeps the low end clear.
        // The thump pattern is two bars long, so it is repeated Bars / 2 = 8 times, where the
        // one-bar snap and brush patterns need 16.
        return Mix(
            (0.8, room.Reverb(1.1, 0.22)),
            (0.7, score.Play(Bass, BassLine)),
            (0.3, score.Beat(Foley.Thump(0.16, 62), "x . . . . . . . | x . . . . x . .", Bars / 2)));
    }

    /// <summary>A plucked string: bright for an instant, and damped when the finger moves on.</summary>
    static Signal Bass(double seconds, double pitch) => Mix(
            (1, Saw(seconds + 0.06, pitch).LowPass(Glide(1300, 320, 0.2), 1.2)),
            (0.6, Sine(seconds + 0.06, pitch * 2)))
        .Shape(Glide(1, 0.25, 0.5))
        .Swell(0.006, 0.08);

    static Signal Vibraphone(double seconds, double pitch) =>
        Ring(seconds + 1.2, pitch, (1, 1, 1), (4, 0.25, 0.35), (10, 0.05, 0.08)).Shape(Steady(1).Wobble(5, 0.3));

    /// <summary>
    /// Each note starts 3 per cent flat and slides up within 0.05 seconds: a 440 Hz note begins
    /// near 427 Hz.
    /// </summary>
    static Signal MutedHorn(double seconds, double pitch) => Saw(seconds + 0.04, Glide(pitch * 0.97, pitch, 0.05).Wobble(5.5, 0.004))
        .BandPass(Through((0, 700), (0.07, 1500), (0.5, 1000)), 2)
        .LowPass(3200)
        .Swell(0.02, seconds * 0.6);

    static Signal Snap() => Mix((1, Noise(0.06).BandPass(2300, 3).Decay()), (0.4, Foley.Wood(0.03, 1050)));

    static Signal Brush() => Noise(0.17).BandPass(7000, 1.2).Decay(0.008);
}
