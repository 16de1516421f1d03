namespace TunnelCrew.Game;

/// <summary>A gun. It fires wherever its barrel points, whether or not anything is still there.</summary>
public sealed class LongRangeWeapon : WeaponBase
{
    /// <summary>The cosine of the widest angle, about 25 degrees, by which a barrel may be off and still count as aimed.</summary>
    const float LoosestAim = 0.9f;

    /// <summary>A mark that is not this far beyond the muzzle is shot from the hip.</summary>
    const float PointBlank = 0.3f;

    /// <summary>The end of the barrel, facing along it.</summary>
    public required Transform ProjectileSpawnPoint { get; init; }

    public LongRangeWeaponData LongRangeWeaponData => (LongRangeWeaponData)WeaponBaseData;

    public bool HasCritDamage(float critChance) => Dice.Value < critChance;

    public override void ExecuteAttack()
    {
        // Only the player's own gun is heard, or a firefight would be all noise.
        if (HasOwnerPlayer)
        {
            HapticService.PlayPreset(HapticPreset.HeavyImpact);
            SFXService.PlayOneShot(WeaponBaseData.SfxData);
        }

        var projectile = Pool.Spawn(LongRangeWeaponData.ProjectileBase);
        var line = LineOfFire();
        projectile.Transform.Position = line.Origin;
        projectile.Transform.Rotation = Rotations.Look(line.Direction);

        var attack = NewAttack() with { DamageType = HasCritDamage(WeaponBaseData.CritChance) ? DamageType.Critical : DamageType.Simple };
        attack.AddAllowedTypes(BondedAttackSystemBase.AllowedTargetTypes);
        projectile.Initialize(attack);
    }

    // A gun is held to one side and bobs with every stride, which is enough to miss by, so an aimed shot is trued to its mark.
    Ray LineOfFire()
    {
        var barrel = new Ray(ProjectileSpawnPoint.Position, ProjectileSpawnPoint.Forward);
        if (BondedAttackSystemBase.Target is not { HasDeath: false, HitTransform: { IsAlive: true } target })
            return barrel;
        var (chest, mark) = (CharacterCombat.HitTransform.Position, target.Position);
        if (Vector3.Dot((mark - chest).Flat().Normalized(), barrel.Direction.Flat().Normalized()) < LoosestAim)
            return barrel;
        var origin = Vector3.Dot(mark - barrel.Origin, barrel.Direction) < PointBlank ? chest : barrel.Origin;
        return new Ray(origin, (mark - origin).Normalized());
    }
}
