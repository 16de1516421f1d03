namespace TunnelCrew.Game;

/// <summary>Something that is swung, and strikes the one best target in its reach.</summary>
public class CloseRangeWeapon : WeaponBase
{
    const float ThudDelay = 0.4f;

    public CloseRangeWeaponData CloseRangeWeaponData => (CloseRangeWeaponData)WeaponBaseData;

    public virtual IDamageable? GetTarget() => BondedAttackSystemBase.TargetRadar?.GetClosestTarget();

    public override void ExecuteAttack()
    {
        if (HasOwnerPlayer)
        {
            HapticService.PlayPreset(HapticPreset.HeavyImpact);
        }
        else
        {
            SFXService.PlayOneShot(WeaponBaseData.SfxData);
            DelayMethod.DelayConstTime(this, () => SFXService.PlayOneShot(SfxKeyContainer.get_melee_hit), ThudDelay);
        }

        if (GetTarget() is not { } target)
            return;
        HitEffects.PlayOn(CloseRangeWeaponData.HitSlashParticle, CharacterCombat.MeleeSlashFxParent);
        HitEffects.PlayAt(CloseRangeWeaponData.HitImpactParticle, target.GetHitFxParent.Position);
        CharacterCombat.AttackTarget(NewAttack() with { Targets = [target], HitPosition = target.HitTransform.Position });
    }
}

/// <summary>A digging tool: a weapon by whose quality the ground decides whether to give way.</summary>
public sealed class CloseRangeTool : CloseRangeWeapon
{
    public DiggingToolData DiggingToolData => (DiggingToolData)WeaponBaseData;
}
