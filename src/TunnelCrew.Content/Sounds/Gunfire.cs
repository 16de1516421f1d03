using static TunnelCrew.Content.Foley;
using static TunnelCrew.Engine.Contour;
using static TunnelCrew.Engine.Synth;

namespace TunnelCrew.Content;

/// <summary>Each weapon's own report.</summary>
static class Gunfire
{
    /// <summary>The band twangs, the pouch slaps and the pebble whistles off.</summary>
    public static Signal Slingshot() => Mix(
            (1, Saw(0.3, Glide(340, 150, 0.07).Wobble(31, 0.06)).LowPass(Glide(3000, 450, 0.14), 3).Decay(0.002)),
            (0.7, Tick(0.025, 2100)),
            (0.4, Wood(0.06, 420)))
        .Add(0.02, 0.35, Noise(0.22).BandPass(Glide(3600, 1500, 0.22), 7).Swell(0.03, 0.18));

    public static Signal Pistol() => Report(0.14, brightness: 6000, weight: 150).Add(0.06, 0.18, Metal(0.05, 1700)).Reverb(0.3, 0.15);

    /// <summary>A big crack that comes back off the walls, and the cylinder turning.</summary>
    public static Signal Revolver() => Report(0.26, brightness: 7500, weight: 105)
        .Add(0, 0.14, Metal(0.3, 1180))
        .Echo(0.11, 0.2, repeats: 2)
        .Add(0.3, 0.1, Wood(0.03, 2300))
        .Reverb(0.5, 0.18);

    /// <summary>No powder: a piston, a ringing nail and a sigh of air.</summary>
    public static Signal Nailgun() =>
        Mix((0.9, Thump(0.07, 170)), (0.9, Tick(0.025, 3000)), (0.6, Wood(0.08, 640)), (0.4, Metal(0.16, 1850)))
            .Add(0.025, 0.3, Noise(0.24).BandPass(Glide(6000, 3600, 0.2), 1.5).Decay(0.015))
            .Drive(2);

    /// <summary>The boom, the scatter of pellets, and the pump going back and forth.</summary>
    public static Signal Shotgun() => Report(0.48, brightness: 4800, weight: 68)
        .Add(0.01, 0.35, Crackle(0.25, 1500).BandPass(3000).Decay())
        .Add(0.36, 0.28, Slide(900))
        .Add(0.48, 0.34, Slide(1300))
        .Reverb(0.45, 0.16);

    /// <summary>Short and dry, since the next round is never far behind; the bolt clatters and a case drops.</summary>
    public static Signal TommyGun() => Report(0.12, brightness: 3600, weight: 115)
        .Add(0.035, 0.35, Slide(1050))
        .Add(0.13, 0.06, Metal(0.12, 2050))
        .Reverb(0.2, 0.12);

    /// <summary>A hollow thoomp from the tube, then the rocket tearing away.</summary>
    public static Signal Bazooka() => Mix(
            (1, Thump(0.5, 55)),
            (0.7, Noise(0.22).BandPass(Glide(520, 190, 0.12), 6).Decay()),
            (0.6, Report(0.3, brightness: 2600, weight: 70)))
        .Add(0.04, 0.6, Noise(0.9).BandPass(Through((0, 500), (0.18, 2100), (0.9, 550)), 1.6).Swell(0.1, 0.75))
        .Add(0.06, 0.45, Crackle(0.85, 1100).LowPass(900).Swell(0.08, 0.7))
        .Drive(1.6)
        .Reverb(0.5, 0.15);

    /// <summary>What all powder has in common: a crack, a blast that darkens as it dies, and a kick.</summary>
    static Signal Report(double seconds, double brightness, double weight) => Mix(
        (0.7, Tick(0.015, brightness * 0.6)),
        (1, Noise(seconds).LowPass(Glide(brightness, brightness / 9, seconds / 2)).Decay(0.0005)),
        (0.65, Thump(seconds * 0.7, weight))).Drive(3);

    static Signal Slide(double pitch) => Mix((0.8, Tick(0.06, pitch * 1.8)), (0.7, Metal(0.05, pitch)), (0.6, Wood(0.05, pitch / 3)));
}
