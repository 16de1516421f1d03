using static TunnelCrew.Engine.Contour;
using static TunnelCrew.Engine.Synth;
using static TunnelCrew.Engine.Vowel;

namespace TunnelCrew.Content;

/// <summary>The grunts of a crew lifting loot, and the cry of an officer going down.</summary>
static class Cries
{
    public static Signal Hup() => Syllable(0.15, Through((0, 150), (0.1, 215)), Uh, Oo).Add(0.19, 0.15, Foley.Thump(0.03, 140));

    public static Signal Strain() => Syllable(0.44, Through((0, 118), (0.3, 165), (0.44, 125)), Ng, Uh, rasp: 0.6);

    public static Signal Oof() =>
        Syllable(0.2, Glide(195, 110, 0.22), Oh, Oo).Add(0.17, 0.14, Noise(0.2).BandPass(2200, 0.8).LowPass(5000).Swell(0.04, 0.15));

    public static Signal Hah() => Syllable(0.23, Through((0, 175), (0.05, 205), (0.23, 130)), Ah, Uh, rasp: 0.4);

    public static Signal HeaveHo() => Syllable(0.17, Through((0, 160), (0.12, 190)), Eh, Eh)
        .Add(0.21, 1, Syllable(0.27, Through((0, 165), (0.27, 115)), Oh, Oo));

    /// <summary>More pratfall than pain.</summary>
    public static Signal Wail() =>
        Syllable(0.75, Through((0, 270), (0.11, 470), (0.3, 430), (0.75, 190)).Wobble(9, 0.04), Ah, Oh).Reverb(0.3, 0.12);

    /// <summary>A breath, and then the voice. An uneven pitch and a flutter in the throat keep it from sounding like an organ.</summary>
    static Signal Syllable(double seconds, Contour pitch, Vowel from, Vowel to, double rasp = 0.25)
    {
        var throat = Saw(seconds, pitch.Wobble(23, 0.012).Wobble(37, 0.01)).Shape(Steady(1).Wobble(61, rasp));
        return Mix((0.5, Noise(seconds * 0.7).Swell(0.025, seconds * 0.5)))
            .Add(0.03, 1, throat.Swell(0.025, seconds * 0.5))
            .Formants(from, to)
            .Drive(1.5)
            .LowPass(4500);
    }
}
