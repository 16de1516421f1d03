namespace TunnelCrew.Game;

/// <summary>A gun. It fires wherever its barrel points, whether or not anything is still there.</summary>
public sealed class LongRangeWeapon : WeaponBase
{
    /// <summary>The cosine of the widest angle, about 25 degrees, by which a barrel may be off and still count as aimed.</summary>
    const float LoosestAim = 0.9f;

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
        projectile.Transform.Position = ProjectileSpawnPoint.Position;
        projectile.Transform.Rotation = Rotations.Look(LineOfFire());

        var attack = NewAttack() with { DamageType = HasCritDamage(WeaponBaseData.CritChance) ? DamageType.Critical : DamageType.Simple };
        attack.AddAllowedTypes(BondedAttackSystemBase.AllowedTargetTypes);
        projectile.Initialize(attack);
    }

    // A gun is held to one side and bobs with every stride, which at full range would be the width of a target.
    Vector3 LineOfFire()
    {
        var barrel = ProjectileSpawnPoint.Forward;
        if (BondedAttackSystemBase.Target is not { HasDeath: false, HitTransform: { IsAlive: true } mark })
            return barrel;
        var toMark = (mark.Position - ProjectileSpawnPoint.Position).Normalized();
        return Vector3.Dot(toMark, barrel) > LoosestAim ? toMark : barrel;
    }
}
