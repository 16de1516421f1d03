namespace TunnelCrew.Game;

/// <summary>What one swing or shot is worth in the hands that hold the weapon.</summary>
public readonly record struct WeaponStat(float WeaponDamage, float WeaponFireRate, float WeaponCritChance, float PostureDamage);

/// <summary>A weapon or tool in a character's hand. It only asks for a swing; the clip says when the hit lands.</summary>
public abstract class WeaponBase : Component
{
    bool hasActive;

    public required WeaponBaseData WeaponBaseData { get; init; }

    public WeaponStat WeaponStat { get; private set; }

    /// <summary>A swing has been asked for.</summary>
    public bool HasAttack { get; set; }

    public bool HasTargetExist => BondedAttackSystemBase.TargetRadar?.GetTargetCount() > 0;

    protected AttackSystemBase BondedAttackSystemBase { get; private set; } = null!;

    protected CharacterCombat CharacterCombat { get; private set; } = null!;

    protected bool HasOwnerPlayer => CharacterCombat is CharacterPlayer;

    protected SFXService SFXService => SFXService.Current;

    protected HapticService HapticService => HapticService.Current;

    CombatCharacterAnimationController Animation => CharacterCombat.CombatCharacterAnimationController;

    AnimatorEventControllerCombatCharacter ClipEvents => CharacterCombat.AnimatorEventControllerCombatCharacter;

    public virtual void Initialize(CharacterBase characterBase)
    {
        CharacterCombat = (CharacterCombat)characterBase;
        DeactivateWeapon();
    }

    public virtual void ActivateWeapon(AttackSystemBase attackSystem)
    {
        if (hasActive)
            return;
        SetWeaponStats();
        ClipEvents.OnAttackEnd += EndAttack;
        ClipEvents.OnAttackExecute += ExecuteAttack;
        BondedAttackSystemBase = attackSystem;
        SetAnimatorConfiguration();
        Entity.IsActive = hasActive = true;
        (CharacterCombat as AICharacterCombat)?.AIAgentLogic.SetEffectiveAttackDistance(WeaponBaseData);
    }

    public virtual void DeactivateWeapon()
    {
        // With no weapon left to hear that the swing is over, the figure would go on swinging.
        if (HasAttack)
            EndAttack();
        Entity.IsActive = hasActive = false;
        ClipEvents.OnAttackEnd -= EndAttack;
        ClipEvents.OnAttackExecute -= ExecuteAttack;
    }

    /// <summary>The moment of the hit or the shot.</summary>
    public abstract void ExecuteAttack();

    public virtual void StartAttack()
    {
        if (!HasAttack)
            Animation.SetBool(AnimationKeyContainer.HasAttack, HasAttack = true);
    }

    public virtual void EndAttack() => Animation.SetBool(AnimationKeyContainer.HasAttack, HasAttack = false);

    /// <summary>The swing that the figure has begun is left to play out.</summary>
    public virtual void InterruptWeaponAttack() => HasAttack = false;

    /// <summary>The weapon as the player has upgraded it.</summary>
    public void SetWeaponStats() =>
        WeaponStat = new WeaponStat(WeaponBaseData.WeaponDamage, WeaponBaseData.WeaponFireRate, 0, WeaponBaseData.PostureDamage);

    /// <summary>The weapon in the hands of a fighter whom the game steers, who deals a set damage a second and staggers nobody.</summary>
    public void SetWeaponStatWithDPS(float dpsValue)
    {
        WeaponStat = default;
        if (CharacterCombat is not AICharacterCombat fighter)
            return;
        var handicap = fighter.AICharacterData.EnemyWeaponStatsModifierData;
        var rate = WeaponBaseData.WeaponFireRate * handicap.FireRateReductionFactor;
        WeaponStat = new WeaponStat(dpsValue / rate, rate, WeaponBaseData.CritChance * handicap.CirtChanceReductionFactor, 0);
        PaceTheSwing();
    }

    public void SetAnimatorConfiguration()
    {
        Animation.OverrideAnimations(WeaponBaseData.OverrideController);
        Animation.SetBool(AnimationKeyContainer.AttackAimExist, WeaponBaseData.AimAnimExist);
        Animation.SetWeaponAimConfiguration(WeaponBaseData);
        PaceTheSwing();
    }

    protected AttackData NewAttack() =>
        new() { Attacker = CharacterCombat, Damage = WeaponStat.WeaponDamage, PostureDamage = WeaponStat.PostureDamage };

    void PaceTheSwing()
    {
        var clipSeconds = Animation.GetAnimationLengthFromOverrideController(AnimationKeyContainer.PlaceHolder_Attack);
        Animation.SetFloat(AnimationKeyContainer.FirerateSpeedFactor, WeaponStat.WeaponFireRate / clipSeconds);
    }
}
