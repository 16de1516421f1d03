using static TunnelCrew.Engine.Contour;
using static TunnelCrew.Engine.Synth;

namespace TunnelCrew.Content;

/// <summary>The sounds of things: struck, swung, trodden on and pressed.</summary>
static class Foley
{
    /// <summary>The weight of a blow. Its overtones carry it on speakers too small for the note itself.</summary>
    public static Signal Thump(double seconds, double pitch) =>
        Sine(seconds, Glide(pitch * 2.4, pitch * 0.8, seconds / 3)).Decay().Drive(1.8);

    /// <summary>The first instant of contact.</summary>
    public static Signal Tick(double seconds, double pitch) => Noise(seconds).BandPass(pitch).Decay(0.0003);

    /// <summary>The modes of a free bar, each of the lower two beating against a near twin.</summary>
    public static Signal Metal(double seconds, double pitch) => Ring(seconds, pitch,
        (1, 1, 1), (1.012, 0.5, 0.9), (2.76, 0.8, 0.8), (2.79, 0.4, 0.7), (4.1, 0.35, 0.5), (5.4, 0.45, 0.4), (8.93, 0.2, 0.2));

    public static Signal Wood(double seconds, double pitch) => Ring(seconds, pitch, (1, 1, 1), (2.2, 0.5, 0.6), (3.9, 0.25, 0.35));

    public static Signal Click() =>
        Mix((0.8, Wood(0.07, 760)), (0.7, Sine(0.1, Glide(300, 560, 0.05)).Decay(0.003)), (0.35, Tick(0.012, 3200)))
            .Add(0.04, 0.35, Wood(0.06, 1140));

    /// <summary>The tool glances off, and two sagging notes say no.</summary>
    public static Signal Rebound() => Mix((0.7, Metal(0.16, 1250)), (0.5, Tick(0.02, 3800)), (0.6, Wood(0.1, 310)))
        .Add(0.06, 0.55, Saw(0.16, Glide(233, 208, 0.1)).LowPass(Glide(1500, 500, 0.12), 2).Decay(0.01))
        .Add(0.19, 0.6, Saw(0.3, Glide(185, 147, 0.2).Wobble(24, 0.03)).LowPass(Glide(1300, 350, 0.2), 2).Decay(0.01));

    /// <summary>Every prop makes this sound, bed and safe alike, so there is some timber under the iron.</summary>
    public static Signal Clang() =>
        Mix((1, Metal(0.64, 495)), (0.5, Wood(0.14, 215)), (0.55, Tick(0.04, 2800)), (0.3, Thump(0.12, 110)))
            .Add(0.03, 0.3, Crackle(0.35, Glide(220, 25, 0.25)).BandPass(3100, 14).LowPass(4500).Decay())
            .Drive(1.8);

    public static Signal Crunch() => Mix(
            (0.55, Thump(0.16, 95)),
            (0.55, Tick(0.025, 2600)),
            (0.8, Noise(0.2).BandPass(Glide(1300, 380, 0.12), 0.8).Decay()),
            (1, Crackle(0.34, Glide(3000, 700, 0.15)).BandPass(1500, 1.4).Decay()))
        .Add(0.055, 0.7, Crackle(0.26, 1200).BandPass(720, 2).Decay(0.004))
        .Add(0.1, 0.22, Crackle(0.34, Glide(500, 120, 0.3)).BandPass(2100, 4).LowPass(3500).Swell(0.02, 0.3))
        .Drive(1.8);

    public static Signal Punch() => Mix(
        (1, Thump(0.22, 85)),
        (0.8, Noise(0.11).LowPass(Glide(2600, 400, 0.06), 1.5).Decay()),
        (0.5, Tick(0.03, 1900))).Drive(2);

    public static Signal Whoosh() => Mix(
        (1, Noise(0.28).BandPass(Through((0, 350), (0.11, 1500), (0.28, 450)), 2.5).Swell(0.11, 0.17)),
        (0.3, Noise(0.2).BandPass(Through((0, 1500), (0.1, 3800), (0.2, 1800)), 4).Swell(0.1, 0.1))).LowPass(5000);

    /// <summary>The heel, and then the sole scuffing the grit.</summary>
    public static Signal Step(double heel, double grit, int seed) =>
        Mix((0.7, Thump(0.06, heel * 0.7)), (1, Noise(0.06, seed).BandPass(heel * 3.5).Decay(0.002)))
            .Add(0.025, 0.35, Crackle(0.11, 2500, seed).BandPass(grit).LowPass(4000).Decay(0.012));

    /// <summary>Two cars draw up, wailing out of step; the first ends on a yelp.</summary>
    public static Signal Siren()
    {
        static Signal Horn(Contour pitch) => Tone(5.2, pitch.Wobble(27, 0.004), 1, 0.25, 0.45, 0.1, 0.16).LowPass(2600);

        var near = Horn(Through((0, 430), (0.7, 1080), (1.5, 620), (2.2, 1080), (3, 620), (3.2, 1080), (3.4, 660), (3.6, 1080),
            (3.8, 660), (4, 1080), (5.2, 380)));
        var far = Horn(Through((0, 520), (1.2, 900), (2.1, 540), (2.9, 900), (3.8, 540), (4.4, 820), (5.2, 420)));
        return Mix((1, near.Swell(0.4, 1.2)), (0.3, far.LowPass(1300).Swell(1.5, 1.5))).Echo(0.19, 0.22, repeats: 2).Reverb(0.8, 0.2);
    }
}
