/*
 * Supplies preset emitters, one kind of fleck each, which Effects gathers into arrays and adjusts.
 * Smoke runs at a rate; the others go off as a burst. To make a burst run on, set its Burst to 0
 * and give it a Rate, as WeldingSparks does with Halo, Sparks and Twinkles. A change here reaches
 * every effect that doesn't override the value. For one-off effects, keep the longest Delay plus
 * Life under the pool's two seconds.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The ingredients that effects are mixed from. Vary one with <c>with { ... }</c>.</summary>
public static class Emitters
{
    // Up and towards the camera, so that debris comes out of the face that was struck instead of vanishing into it.
    static readonly Vector3 Outwards = new(0, 1, -0.75f);

    public static Emitter Chips(int count, params Color[] colors) => new(Flecks.Chip)
    {
        Burst = count,
        Colors = colors,
        Life = (0.45, 0.7),
        Size = (0.16, 0.36),
        Radius = 0.3f,
        Direction = Outwards,
        Spread = 65,
        Speed = (3.5, 7),
        Gravity = 22,
        Spin = (-600, 600),
    };

    public static Emitter Splinters(int count, params Color[] colors) => new(Flecks.Splinter)
    {
        Burst = count,
        Colors = colors,
        Life = (0.5, 0.75),
        Size = (0.35, 0.7),
        Radius = 0.25f,
        Direction = Outwards,
        Spread = 70,
        Speed = (3.5, 6.5),
        Gravity = 18,
        Spin = (-800, 800),
    };

    /// <summary>
    /// One colour yields two tones, the given one and a lighter one. Gravity is negative, so puffs
    /// drift up once drag has used up their first push, whereas chips and splinters fall.
    /// </summary>
    public static Emitter Dust(int count, Color color) => new(Flecks.Puff)
    {
        Burst = count,
        Colors = [color, color.Lighter(0.3f)],
        Life = (0.35, 0.55),
        Size = (0.3, 0.55),
        Radius = 0.25f,
        Direction = Outwards,
        Spread = 100,
        Speed = (3.5, 6),
        Drag = 6,
        Gravity = -2,
        Scale = Envelope.Popping,
    };

    /// <summary>
    /// Takes a rate per second, not a count. RocketTrail asks for 45 with lives of 0.3 to 0.45
    /// seconds, which keeps roughly 14 to 20 puffs in the air.
    /// </summary>
    public static Emitter Smoke(float rate, Color color) => new(Flecks.Puff)
    {
        Rate = rate,
        Colors = [color],
        EndColor = Mist,
        Life = (0.7, 1),
        Size = (0.3, 0.45),
        Radius = 0.05f,
        Spread = 25,
        Speed = (0.4, 0.8),
        Drag = 2.5f,
        Gravity = -1.6f,
        Scale = new Envelope(0.25f, 0.5f, 0.5f, 0),
    };

    public static Emitter Sparks(int count, Color color) => new(Flecks.Dot)
    {
        Burst = count,
        Colors = [Lamplight, color],
        EndColor = color,
        Life = (0.22, 0.42),
        Size = (0.08, 0.13),
        Speed = (5, 11),
        Drag = 6,
        Gravity = 9,
        Stretch = 0.07f,
        Glow = 0.15f,
    };

    /// <summary>
    /// The delay staggers the burst, so the last twinkle can end 0.7 seconds after the start (0.2 +
    /// 0.5). A running version sets Delay to 0, since its rate already spreads them out.
    /// </summary>
    public static Emitter Twinkles(int count, Color color) => new(Flecks.Twinkle)
    {
        Burst = count,
        Colors = [White, color],
        Delay = (0, 0.2),
        Life = (0.3, 0.5),
        Size = (0.35, 0.6),
        Radius = 0.5f,
        Speed = (0.3, 1),
        Gravity = -2,
        Scale = Envelope.Popping,
        Glow = 0.15f,
    };

    /// <summary>The spiky flash of a comic's punch.</summary>
    public static Emitter Bang(double size, Color color) => new(Flecks.Bang)
    {
        Burst = 1,
        Colors = [color],
        Life = 0.16,
        Size = size,
        Spin = (-90, 90),
        Scale = new Envelope(0.6f, 0.3f, 0.45f, 0.1f),
    };

    /// <summary>
    /// Keeps its size and fades through opacity alone, unlike Shockwave, which grows as it fades.
    /// </summary>
    public static Emitter Halo(double size, Color color) => new(Flecks.Halo)
    {
        Burst = 1,
        Colors = [color],
        Life = 0.18,
        Size = size,
        Scale = Envelope.Steady,
        Opacity = Envelope.Dwindling,
        Glow = 0.7f,
    };

    public static Emitter Shockwave(double size, Color color) => new(Flecks.Ring)
    {
        Burst = 1,
        Colors = [color],
        Life = 0.25,
        Size = size,
        Scale = Envelope.Growing,
        Opacity = new Envelope(1, 0, 0.2f, 0),
        Glow = 0.3f,
    };
}
