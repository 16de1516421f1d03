namespace TunnelCrew.Game;

/// <summary>A fighter's animation, which also turns the upper body towards whatever its gun is after.</summary>
public sealed class CombatCharacterAnimationController : CharacterAnimationController
{
    const float AimResponse = 4;

    float targetRigWeight;

    /// <summary>The point that the figure aims at.</summary>
    public required Transform TargetAimReferance { get; init; }

    /// <summary>The weapon in hand is one that is aimed.</summary>
    public bool WeaponAimExist { get; private set; }

    AttackSystemBase AttackSystem => ((CharacterCombat)Owner).AttackSystemBase;

    AimRig AimRig => field ??= Entity.GetInChildren<AimRig>();

    public override void Initialize(CharacterBase characterBase)
    {
        // Set loose, so that the point stays on the target while the character turns.
        TargetAimReferance.SetParent(null);
        base.Initialize(characterBase);

        foreach (var constraint in Entity.FindAllInChildren<AimConstraint>())
            constraint.Target = TargetAimReferance;
        AimRig.Weight = 0;
        AimRig.Rebuild();
    }

    public override void PostInitialize() => AttackSystem.OnCombatStateChanged += SyncAnimatorMovementMechanim;

    public override void Deinitialize() => AttackSystem.OnCombatStateChanged -= SyncAnimatorMovementMechanim;

    public void SetWeaponAimConfiguration(WeaponBaseData weapon) => WeaponAimExist = weapon.AimAnimExist;

    public void AimTarget(IDamageable target)
    {
        if (WeaponAimExist)
            TargetAimReferance.Position = target.HitTransform.Position;
    }

    public void LockTarget() => EaseAimTowards(1);

    public void ReleaseTarget() => EaseAimTowards(0);

    protected override void OnLateFrame()
    {
        if (WeaponAimExist)
            AimRig.Weight = Scalars.Lerp(AimRig.Weight, targetRigWeight, AimResponse * Time.Delta);
    }

    protected override void OnDestroyed() => TargetAimReferance.Entity.Destroy();

    void EaseAimTowards(float weight)
    {
        if (WeaponAimExist)
            targetRigWeight = weight;
    }

    // The layers fall into step by themselves, through SyncAnimationTrigger, so a change of state needs nothing more.
    void SyncAnimatorMovementMechanim(CombatState state) { }
}
