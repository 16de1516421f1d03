namespace TunnelCrew.Game;

/// <summary>Turns a hit into lost health, a flash, a number and, at nothing left, death.</summary>
public class HealthSystemBase : Component
{
    public float CurrentHealth { get; set; }

    public float MaxHealth { get; set; }

    public bool HasImmune { get; set; }

    protected IDamageable ComponenetOwner { get; private set; } = null!;

    protected Transform IndicatorSpawnT => ComponenetOwner.HitTransform;

    public virtual void Initialize(IDamageable damageable)
    {
        ComponenetOwner = damageable;
        MaxHealth = CurrentHealth = damageable.BaseObjectData.Health;
    }

    public void SetAsImmune(bool state) => HasImmune = state;

    /// <summary>Things have no weak spots, so here every hit is a plain one.</summary>
    public virtual void ApplyDamage(AttackData attackData)
    {
        if (HasImmune || ComponenetOwner.HasDeath)
            return;
        attackData.DamageType = DamageType.Simple;
        ComponenetOwner.EmissionController.EmissionActivate(DamageType.Simple);
        Wound<DamageIndicator>(attackData);
    }

    public virtual void Death(AttackData attackData) => ComponenetOwner.Death(attackData);

    protected void Wound<TNumber>(AttackData attackData) where TNumber : PoppingIndicator
    {
        CurrentHealth -= attackData.Damage;
        ComponenetOwner.CharacterIndicatorController.SpawnIndicator<TNumber>()?.SetData(attackData, IndicatorSpawnT.Position);
        ComponenetOwner.UIHealthBar.SetUIHealth();
        if (CurrentHealth <= 0)
            Death(attackData);
    }
}

/// <summary>The health of furniture, ground and safes.</summary>
public sealed class HealthSystemProp : HealthSystemBase
{
    public BreakableProp? BreakableProp => ComponenetOwner as BreakableProp;
}
