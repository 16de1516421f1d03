namespace TunnelCrew.Game;

/// <summary>A gun. It fires wherever its barrel points, whether or not anything is still there.</summary>
public sealed class LongRangeWeapon : WeaponBase
{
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
        projectile.Transform.Rotation = Rotations.Look(ProjectileSpawnPoint.Forward);

        var attack = NewAttack() with { DamageType = HasCritDamage(WeaponBaseData.CritChance) ? DamageType.Critical : DamageType.Simple };
        attack.AddAllowedTypes(BondedAttackSystemBase.AllowedTargetTypes);
        projectile.Initialize(attack);
    }
}
