namespace TunnelCrew.Engine;

/// <summary>How a movement gathers and loses speed. Each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>The share of the way covered after a share of the time; back and elastic curves overshoot.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Scalars.Clamp01(t);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, halved: false),
            1 => 1 - In(family, 1 - t, halved: false),
            _ => t < 0.5f ? In(family, 2 * t, halved: true) / 2 : 1 - In(family, 2 - 2 * t, halved: true) / 2,
        };
    }

    // An in-out curve is two halves at half height, so its overshoot and its swings are widened to look the same.
    static float In(Ease family, float t, bool halved) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (t + (t - 1) * 1.70158f * (halved ? 1.525f : 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (halved ? 0.45f : 0.3f)),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }
}
