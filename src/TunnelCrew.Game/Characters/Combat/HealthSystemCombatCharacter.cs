/*
 * Plays the particles, animation and flash of a hit on a living fighter, then, unless it is
 * immune, hands the damage to the inherited Wound, which lowers health, spawns the number and
 * calls Death at zero or below.
 */
namespace TunnelCrew.Game;

/// <summary>A fighter's health. A fighter flinches even while immune, and can be hit critically.</summary>
public class HealthSystemCombatCharacter : HealthSystemBase
{
    public IDamageableCharacter DamageableCharacterOwner => (IDamageableCharacter)ComponenetOwner;

    public virtual void SetHealthByLevel(float health) => MaxHealth = CurrentHealth = health;

    public override void ApplyDamage(AttackData attackData)
    {
        var owner = DamageableCharacterOwner;
        if (owner.HasDeath)
            return;

        // Points from the attacker to the fighter, so the effect faces away from the blow.
        var away = (Transform.Position - attackData.Attacker.AttackerTransform.Position).Flat();
        HitEffects.PlayAt(owner.BaseCharacterData.GetHitParticle, attackData.HitPosition, Rotations.Look(away));
        owner.CharacterAnimationController.SetTrigger(AnimationKeyContainer.GetHit);
        owner.EmissionController.EmissionActivate(attackData.DamageType);
        if (HasImmune)
            return;

        if (attackData.DamageType == DamageType.Critical)
        {
            // Scaled in the shared AttackData before Wound, so health and number agree: 10 damage
            // with a factor of 2 costs and shows 20.
            attackData.Damage *= SettingsConfiguration.GameSettings.CritDamageMagnitudeFactor;
            Wound<CritDamageIndicator>(attackData);
        }
        else
        {
            Wound<DamageIndicator>(attackData);
        }
    }
}

/// <summary>The health of crew, enemies and police, which their difficulty sets.</summary>
public sealed class HealthSystemAICombatCharacter : HealthSystemCombatCharacter;
