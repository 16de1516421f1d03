/*
 * Gives swung items their two hit effects and a weapon type, which DiggingToolData overrides with
 * its own.
 */
namespace TunnelCrew.Game;

/// <summary>A weapon that is swung.</summary>
public class CloseRangeWeaponData : WeaponBaseData
{
    public required Template<ParticleEffect> HitSlashParticle { get; init; }

    public required Template<ParticleEffect> HitImpactParticle { get; init; }

    public virtual WeaponType WeaponType => WeaponType.CloseRangeWeapon;
}
