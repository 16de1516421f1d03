/*
 * Composes the looping ambience of the prison. Compose places harmonica, drips, gates, chain and
 * metal knocks in one signal, sends that through a long reverb, and lays it over a drone and a
 * draught that stay dry. The music follows a Score in beats, while the other events are placed by
 * hand in seconds, so changing the tempo or length means moving them too.
 */
using static TunnelCrew.Engine.Contour;
using static TunnelCrew.Engine.Synth;

namespace TunnelCrew.Content;

/// <summary>The prison's air: a draught, slow chords, dripping water, far-off gates and somebody's harmonica.</summary>
static class PrisonAmbience
{
    /// <summary>Twelve slow bars. Most of the game is spent here, so it is long and little happens in it.</summary>
    public const float Seconds = 48;

    /// <summary>
    /// Drone and Draught each make their signal this much longer and then pass the same figure to
    /// Overlap, so the two uses must stay equal.
    /// </summary>
    const double Overlap = 2;

    /// <summary>
    /// Each chord is held for two bars, which is 8 seconds at 60 beats per minute; six chords fill
    /// the 48.
    /// </summary>
    const string Chords = """
        D2+A2+F3   - - - - - - - | - - - - - - - - | Bb1+F2+D3  - - - - - - - | - - - - - - - -
        G2+D3+Bb3  - - - - - - - | - - - - - - - - | D2+A2+F3   - - - - - - - | - - - - - - - -
        Bb1+F2+D3  - - - - - - - | - - - - - - - - | A1+E3+G3   - - - - - - - | - - - - - - - -
        """;

    const string Tune = """
        . . . .  .  .  .  .  | .  . . .  .  . . . | . . . . .  . D4 F4 | A4 - - G4 F4 - - -
        . . . .  .  .  .  .  | G4 - F4 D4 - - . . | . . . . .  . .  .  | .  . . .  .  . . .
        . . . .  F4 G4 A4 C5 | A4 - -  -  . . . . | . . G4 - E4 - -  -  | .  . . .  .  . . .
        """;

    static readonly (double Time, double Pitch)[] Drips =
    [
        (1.3, 900), (4.1, 1250), (4.7, 1050), (9.4, 820), (15.8, 1150), (18.2, 940), (24.6, 1320),
        (25.1, 1000), (28.9, 860), (31.3, 1180), (38.7, 930), (43.4, 1270), (45.9, 1020),
    ];

    public static Signal Compose()
    {
        var score = new Score(beatsPerMinute: 60, swing: 0.6);
        var cellBlock = Mix((0.24, score.Play(Harmonica, Tune)));
        // Add's result is dropped, so this relies on Add writing into cellBlock itself. Dividing
        // by the pitch makes higher drips quieter: 820 gives a level of 0.46, 1250 gives 0.30.
        foreach (var (time, pitch) in Drips)
            cellBlock.Add(time, 380 / pitch, Drip(pitch));
        cellBlock.Add(6.5, 0.65, Gate(205)).Add(26.4, 0.22, Chain()).Add(46.8, 0.55, Gate(160));
        foreach (var time in (double[])[16.8, 17.15, 17.5, 29.9, 30.25])
            cellBlock.Add(time, 0.3, Foley.Metal(0.5, 340).LowPass(1600));

        return Mix((1, cellBlock.Reverb(2.8, 0.55)), (0.34, score.Play(Drone, Chords)), (0.16, Draught()));
    }

    /// <summary>
    /// The wobbles run 3, 7 and 4 whole cycles in 48 seconds, so they are back at their starting
    /// phase when the loop comes round. A fractional count would make the draught jump there.
    /// </summary>
    static Signal Draught() => Noise(Seconds + Overlap)
        .BandPass(Steady(330).Wobble(3 / Seconds, 0.3).Wobble(7 / Seconds, 0.15), 1.6)
        .LowPass(1200)
        .Shape(Steady(1).Wobble(4 / Seconds, 0.35))
        .Overlap(Overlap);

    /// <summary>Outlasts its note, so that one chord melts into the next.</summary>
    static Signal Drone(double seconds, double pitch) =>
        Mix((1, Saw(seconds + Overlap, pitch)), (0.5, Saw(seconds + Overlap, pitch * 1.004))).LowPass(420).Overlap(Overlap);

    static Signal Harmonica(double seconds, double pitch) =>
        Tone(seconds + 0.15, Glide(pitch * 0.96, pitch, 0.12).Wobble(5, 0.005), 1, 0.55, 0.7, 0.3, 0.3, 0.12)
            .LowPass(Through((0, 900), (0.3, 1900)).Wobble(4.5, 0.2))
            .Swell(0.1, seconds * 0.6);

    /// <summary>The bubble under a drop shrinks, so its note rises.</summary>
    static Signal Drip(double pitch) =>
        Mix((1, Sine(0.09, Glide(pitch, pitch * 2, 0.12)).Decay(0.002)), (0.15, Foley.Tick(0.006, 3500))).Echo(0.27, 0.3);

    /// <summary>
    /// The second clank follows 0.17 seconds later and 1.37 times higher, so 205 is answered by
    /// about 281. The low-pass comes last and dulls both, which sets the gate far away.
    /// </summary>
    static Signal Gate(double pitch) => Mix((1, Foley.Metal(1.6, pitch)), (0.4, Foley.Thump(0.4, 60)), (0.5, Foley.Tick(0.15, 700)))
        .Add(0.17, 0.6, Foley.Metal(1.1, pitch * 1.37))
        .LowPass(1800);

    static Signal Chain() => Crackle(1.3, 45).BandPass(Steady(1900).Wobble(7, 0.12), 30).LowPass(2500).Swell(0.3, 0.6);
}
