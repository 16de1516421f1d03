namespace TunnelCrew.Engine;

/// <summary>Gives one note of so many seconds at a pitch in hertz.</summary>
public delegate Signal Instrument(double seconds, double pitch);

/// <summary>
/// Music written as text, a word to an eighth: a note ("F#3", "Bb2"), a chord ("D4+F4"), "-" to hold it, "." to rest, and
/// "x" to hit a drum. Bar lines ("|") are only for the reader.
/// </summary>
/// <param name="beatsPerMinute">The tempo; a beat is two eighths.</param>
/// <param name="swing">The share of a beat that its first eighth takes: a half is straight, two thirds swings.</param>
public sealed class Score(double beatsPerMinute, double swing = 0.5)
{
    const string Semitones = "C D EF G A B";

    public Signal Play(Instrument instrument, string part)
    {
        var words = part.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var track = Synth.Silence(TimeOf(words.Length));
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            var end = i + 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            // Leaning on the beat is most of what keeps a part from sounding mechanical.
            var accent = i % 2 == 0 ? 1 : 0.75;
            foreach (var note in words[i].Split('+'))
                track.Add(TimeOf(i), accent, instrument(TimeOf(end) - TimeOf(i), note == "x" ? 0 : PitchOf(note)));
        }
        return track;
    }

    /// <summary>Plays a drum pattern so many times over.</summary>
    public Signal Beat(Signal drum, string pattern, int times) => Play((_, _) => drum, string.Join('|', Enumerable.Repeat(pattern, times)));

    static double PitchOf(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"{note} is not a note.");
        var aboveC = Semitones.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (aboveC - 9) / 12.0);
    }

    double TimeOf(int eighth) => (eighth / 2 + eighth % 2 * swing) * 60 / beatsPerMinute;
}
