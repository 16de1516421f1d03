namespace TunnelCrew.Engine;

/// <summary>The three resonances of a mouth, in hertz, by which one vowel is told from another.</summary>
public readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(780, 1200, 2600);
    public static readonly Vowel Eh = new(560, 1800, 2550);
    public static readonly Vowel Oh = new(500, 850, 2450);
    public static readonly Vowel Oo = new(330, 800, 2300);
    public static readonly Vowel Uh = new(620, 1150, 2450);
    public static readonly Vowel Ng = new(260, 1100, 2300);
}
