namespace TunnelCrew.Engine;

/// <summary>How strong something is over a particle's life: it swells from its start to 1, holds, and dies away to its end.</summary>
/// <param name="Start">The strength at birth.</param>
/// <param name="FullAt">The share of the life by which it has reached 1.</param>
/// <param name="FullUntil">The share of the life after which it falls.</param>
/// <param name="End">The strength at death.</param>
public readonly record struct Envelope(float Start, float FullAt, float FullUntil, float End)
{
    public static Envelope Steady => new(1, 0, 1, 1);

    public static Envelope Dwindling => new(1, 0, 0, 0);

    public static Envelope Lingering => new(1, 0, 0.6f, 0);

    public static Envelope Popping => new(0.3f, 0.2f, 0.35f, 0);

    public static Envelope Growing => new(0.2f, 1, 1, 1);

    public float At(float share)
    {
        if (share >= FullAt)
            return Scalars.Lerp(1, End, Scalars.ShareBetween(FullUntil, 1, share));
        var left = 1 - share / FullAt;
        return Scalars.Lerp(1, Start, left * left);
    }
}
