using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static TunnelCrew.Content.Emitters;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>
/// Every chip, spark and puff in the game. The one-off effects go off when spawned and are over well within the two seconds
/// that the pool lends them for; the running ones are made under their owner, with <c>Create(parent)</c>, and played from there.
/// </summary>
public static class Effects
{
    // The pool tells templates apart by identity, so each colour must always give the same one.
    static readonly ConcurrentDictionary<(string Name, Color Color), Template<ParticleEffect>> Tinted = [];

    // Things that are struck

    public static readonly Template<ParticleEffect> WoodSplinters = Effect([
        Splinters(8, PaleWood, Wood, Wood, DarkWood), Dust(3, Paper), Bang(0.8, Cream)]);

    public static readonly Template<ParticleEffect> MetalSparks = Effect([
        Halo(1.8, Flame), Sparks(14, Flame), Chips(3, Steel, Iron) with { Size = (0.1, 0.2) }, Bang(0.8, Lamplight)]);

    public static readonly Template<ParticleEffect> DustPuff = Effect([
        Dust(9, Bone) with { Direction = Vector3.UnitY, Size = (0.45, 0.8), Life = (0.45, 0.7), Speed = (5, 8) }]);

    /// <summary>Its +z points the way that the blow went.</summary>
    public static readonly Template<ParticleEffect> CharacterHit = Effect([
        Bang(1.1, Coral), Bang(0.7, White),
        new(Flecks.Star)
        {
            Burst = 5, Colors = [Yellow, White], Life = (0.3, 0.45), Size = (0.22, 0.36), Spin = (-400, 400),
            Direction = new Vector3(0, 0.6f, 1), Spread = 55, Speed = (4, 7.5), Drag = 5, Gravity = 6,
        }]);

    // Weapons

    /// <summary>Sweeps round its origin, which belongs at the chest of a figure that faces +z.</summary>
    public static readonly Template<ParticleEffect> MeleeSlash = Effect([
        new(Flecks.Crescent)
        {
            Burst = 1, Colors = [White], Life = 0.2, Size = 2.1, IsCarried = true,
            Scale = new Envelope(0.7f, 0.6f, 1, 1), Opacity = new Envelope(1, 0, 0.3f, 0),
        }]);

    public static readonly Template<ParticleEffect> Impact = Effect([
        Shockwave(1.4, White), Sparks(6, Yellow), Bang(0.8, Yellow), Bang(0.45, White)]);

    public static readonly Template<ParticleEffect> MuzzleFlash = Effect(Muzzle(0.7, Flame));

    public static readonly Template<ParticleEffect> HeavyMuzzleFlash = Effect([
        .. Muzzle(1.15, Orange), Sparks(5, Flame), Dust(4, Mist) with { Direction = Vector3.UnitY, Speed = (1.5, 3), Delay = 0.04 }]);

    public static readonly Template<ParticleEffect> Explosion = Effect([
        Halo(5, Flame) with { Life = 0.3 },
        Shockwave(4.2, Lamplight) with { Life = 0.32 },
        new(Flecks.Puff)
        {
            Burst = 10, Colors = [Lamplight, Yellow, Flame], EndColor = Ember, Life = (0.3, 0.5), Size = (0.8, 1.35),
            Radius = 0.3f, Speed = (6, 11), Drag = 9, Gravity = -3, Scale = Envelope.Popping,
        },
        Dust(8, Grey) with { Delay = (0.1, 0.2), Life = (0.6, 0.9), Size = (0.6, 1.05), Radius = 0.6f, Direction = Vector3.UnitY },
        Sparks(12, Ember) with { Speed = (10, 18), Life = (0.35, 0.6) },
        Bang(2.2, White) with { Life = 0.11 }]);

    // Running effects

    /// <summary>Circles its origin, which belongs just above the head.</summary>
    public static readonly Template<ParticleEffect> StunStars = Effect([
        new(Flecks.Star)
        {
            Rate = 5, Life = 0.8, Orbit = 450, Offset = new Vector3(0.5f, 0, 0), IsCarried = true,
            Colors = [Yellow], Size = 0.38, Spin = 200, Scale = new Envelope(0, 0.12f, 0.88f, 0),
        }]);

    public static readonly Template<ParticleEffect> Confetti = Effect([
        new(Flecks.Star)
        {
            Rate = 30, Colors = [Yellow, Pink, Cyan, Lime, White], Life = (1, 1.4), Size = (0.2, 0.42), Spin = (-300, 300),
            Direction = Vector3.UnitY, Spread = 55, Speed = (6, 10), Drag = 2.2f, Gravity = 1.5f, Scale = new Envelope(0, 0.1f, 0.8f, 0),
        }]);

    public static readonly Template<ParticleEffect> WeldingSparks = Effect([
        Halo(1.3, Cyan) with { Burst = 0, Rate = 13, Life = (0.06, 0.14) },
        Sparks(0, Flame) with { Rate = 45, Spread = 80, Speed = (2.5, 6), Drag = 2, Gravity = 14, Life = (0.3, 0.55), Stretch = 0.05f },
        Twinkles(0, Cyan) with { Rate = 16, Radius = 0, Delay = 0, Life = 0.1, Size = (0.4, 0.8), Spin = (-90, 90) }]);

    public static readonly Template<ParticleEffect> RocketTrail = Effect([
        Smoke(45, Cream) with { Life = (0.3, 0.45), Size = (0.35, 0.6), Speed = (0.2, 0.6), Spread = 180, Scale = Envelope.Popping },
        new(Flecks.Puff) { Rate = 60, Colors = [Yellow], EndColor = Ember, Life = 0.09, Size = 0.34, Scale = Envelope.Dwindling }]);

    // Effects in a colour of the caller's choosing

    public static Template<ParticleEffect> RockChips(Color rock) => Effect(rock, () => [
        Chips(9, rock, rock.Lighter(0.25f), rock.InShade(0.25)), Dust(5, rock.Lighter(0.45f)), Bang(0.8, Cream)]);

    public static Template<ParticleEffect> EnergyFlash(Color energy) => Effect(energy, () => [
        .. Muzzle(0.7, energy), Shockwave(1.1, energy) with { Life = 0.16 }]);

    public static Template<ParticleEffect> EnergyImpact(Color energy) => Effect(energy, () => [
        Halo(2, energy), Shockwave(1.6, energy), Sparks(8, energy) with { Gravity = 0 }, Bang(0.6, White)]);

    /// <summary>A running effect: the line of glowing dots that a shot leaves in the air.</summary>
    public static Template<ParticleEffect> ShotTrail(Color glow) => Effect(glow, () => [
        new(Flecks.Dot)
        {
            Rate = 140, Colors = [Lamplight], EndColor = glow, Life = 0.13, Size = 0.26, Scale = Envelope.Dwindling, Glow = 0.2f,
        }]);

    // A flash is not turned to match its gun, so it has to look right from every side.
    static Emitter[] Muzzle(double size, Color color) =>
        [Halo(size * 2.2, color) with { Life = 0.11 }, Bang(size, color) with { Life = 0.1 }, Bang(size * 0.6, White) with { Life = 0.1 }];

    static Template<ParticleEffect> Effect(Emitter[] emitters, [CallerMemberName] string name = "") =>
        new(name, entity => entity.Add(new ParticleEffect(emitters)));

    static Template<ParticleEffect> Effect(Color color, Func<Emitter[]> emitters, [CallerMemberName] string name = "") =>
        Tinted.GetOrAdd((name, color), _ => Effect(emitters(), name));
}
