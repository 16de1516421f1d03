/*
 * Defines a pooled-style template for each kind of shot, all built by Shot from a mesh, a speed
 * and up to three effects. The flash and impact are handed over as templates, to be spawned when
 * needed, while the trail is created at once under the shot so that it travels along. EnemyBullet,
 * at 15, is the slowest; the next is Rocket at 16.
 */
using System.Runtime.CompilerServices;
using static TunnelCrew.Content.Effects;

namespace TunnelCrew.Content;

/// <summary>What each gun fires. Opponents' shots are red, and slow enough to be seen coming.</summary>
public static class Projectiles
{
    /// <summary>Wider than any shot looks, so that one which seems to graze its target counts.</summary>
    const float Girth = 0.22f;

    /// <summary>
    /// The one shot without a muzzle flash, hence the null.
    /// </summary>
    public static readonly Template<ProjectileBase> Pebble = Shot(Models.Pebble, speed: 18, null, ShotTrail(Palette.Mist), Impact);
    public static readonly Template<ProjectileBase> Bullet = Shot(Models.Bullet, speed: 26, MuzzleFlash, ShotTrail(Palette.Yellow), Impact);

    public static readonly Template<ProjectileBase> Nail =
        Shot(Models.Nail, speed: 26, EnergyFlash(Palette.Cyan), ShotTrail(Palette.Cyan), EnergyImpact(Palette.Cyan));

    public static readonly Template<ProjectileBase> Buckshot =
        Shot(Models.Buckshot, speed: 24, HeavyMuzzleFlash, ShotTrail(Palette.Flame), MetalSparks);

    public static readonly Template<ProjectileBase> Tracer = Shot(Models.Tracer, speed: 30, MuzzleFlash, ShotTrail(Palette.Gold), Impact);
    public static readonly Template<ProjectileBase> Rocket = Shot(Models.Rocket, speed: 16, HeavyMuzzleFlash, RocketTrail, Explosion);

    public static readonly Template<ProjectileBase> EnemyBullet =
        Shot(Models.EnemyBullet, speed: 15, MuzzleFlash, ShotTrail(Palette.SirenRed), EnergyImpact(Palette.SirenRed));

    /// <summary>
    /// The compiler fills in name from the field being initialised, so Nail's template is called
    /// "Nail" without saying so. Renaming a field renames its template, and a call made through a
    /// helper method would take the helper's name instead. The trigger starts disabled, so a newly
    /// built shot touches nothing until it is enabled.
    /// </summary>
    static Template<ProjectileBase> Shot(
        Mesh model, float speed, Template<ParticleEffect>? flash, Template<ParticleEffect> trail, Template<ParticleEffect> impact,
        [CallerMemberName] string name = "") => new(name, shot =>
    {
        shot.Add(new MeshView(model));
        shot.Add(new SphereShape { IsTrigger = true, Radius = Girth, Enabled = false });
        return shot.Add(new ProjectileBase
        {
            ProjectileSpeed = speed,
            Muzzle = flash,
            Trail = trail.Create(shot.Transform),
            Impact = impact,
        });
    });
}
