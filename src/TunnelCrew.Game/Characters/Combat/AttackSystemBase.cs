/*
 * Drives a fighter's attacks from the physics step. Initialize fills the set of target classes,
 * and PostInitialize then takes up a weapon together with a radar. From there AttackLogic asks the
 * radar for a target on each step, starts or ends the weapon's attack, and reports a change
 * between in and out of combat through OnCombatStateChanged. Movement can hold attacks back with
 * SetAttackState, and a broken posture cuts them short with InterruptAttack.
 */
namespace TunnelCrew.Game;

public enum CombatState
{
    InCombat,
    OutOfCombat,
}

/// <summary>Holds a fighter's weapon, and attacks the best target in its reach without being asked.</summary>
public abstract class AttackSystemBase : CharacterPart
{
    public event Action<CombatState>? OnCombatStateChanged;

    public WeaponBase? ActiveWeapon { get; set; }

    public TargetRadar? TargetRadar { get; set; }

    /// <summary>The classes that this fighter attacks. Its radar and its shots share the set.</summary>
    public HashSet<Type> AllowedTargetTypes { get; } = [];

    public IDamageable? Target { get; private set; }

    public bool HasTargetExist { get; private set; }

    public CombatState CombatState { get; private set; } = CombatState.OutOfCombat;

    /// <summary>The switch by which movement holds attacks back during a turn.</summary>
    public bool AttackState { get; private set; }

    public bool CanAttack => AttackState && CharacterCombat.PostureSystemBase.HasPostureExist && !CharacterCombat.HasCharacterDead;

    protected CharacterCombat CharacterCombat => (CharacterCombat)Owner;

    public override void Initialize(CharacterBase characterBase)
    {
        base.Initialize(characterBase);
        // The set must be filled before PostInitialize, where the radar is set up for this
        // fighter. Subclasses add with UnionWith, so a second call changes nothing.
        SetTargetTypes();
    }

    public override void PostInitialize()
    {
        // Computer-led fighters carry the weapon named in their data; the others take what the
        // player has selected.
        if (Owner is AICharacterCombat fighter)
            ActivateWeapon(fighter.AICharacterData.UsedWeaponData);
        else
            ActivateWeapon();
        AttackState = true;
    }

    /// <summary>
    /// The references to weapon and radar stay; only RemoveCurrentWeapon clears them.
    /// </summary>
    public override void Deinitialize() => PutWeaponAway();

    /// <summary>Takes up what the player has selected: the digging tool in the prison, the weapon in a heist.</summary>
    public virtual void ActivateWeapon()
    {
        var armoury = DataBaseManager.ItemContainer.WeaponContainer;
        var choice = Owner.CurrentLevelType == LevelType.HeistLevel ? armoury.Weapons : armoury.DiggingToolDatas;
        // With nothing selected, whatever is in hand stays there.
        if (WeaponContainer.SelectedOf(choice) is { } selected)
            ActivateWeapon(selected);
    }

    public virtual void ActivateWeapon(WeaponBaseData selectedWeapon)
    {
        RemoveCurrentWeapon();
        ActiveWeapon = CharacterCombat.CharacterCustomization.GetWeapon(selectedWeapon);
        // The old weapon is gone by now, so the fighter is left unarmed and without a radar, and
        // AttackLogic returns false.
        if (ActiveWeapon is null)
            return;

        TargetRadar = Pool.Spawn(selectedWeapon.TargetRadar, Transform);
        TargetRadar.Transform.LocalPosition = Vector3.Zero;
        TargetRadar.Initialize(CharacterCombat, ActiveWeapon);
        // Last, so that the weapon finds the radar in place when it is handed this system.
        ActiveWeapon.ActivateWeapon(this);
    }

    public void RemoveCurrentWeapon()
    {
        PutWeaponAway();
        (ActiveWeapon, TargetRadar) = (null, null);
    }

    /// <summary>
    /// Switching off does not end an attack under way: AttackLogic merely returns early, and
    /// Target, HasTargetExist and CombatState keep their last values.
    /// </summary>
    public void SetAttackState(bool state) => AttackState = state;

    /// <summary>
    /// Null when there is no radar or the radar has nothing to offer; AttackLogic treats both as no
    /// target.
    /// </summary>
    public virtual IDamageable? SetTarget() => TargetRadar?.GetClosestTarget();

    /// <summary>Starts, keeps up or ends the attack; true while there is something to attack.</summary>
    public virtual bool AttackLogic()
    {
        if (!ActiveWeapon.Exists() || !CanAttack)
            return false;

        var animation = CharacterCombat.CombatCharacterAnimationController;
        Target = SetTarget();
        if (Target is null)
        {
            // Called on each step without a target, just as StartAttack is on each step with one,
            // so a weapon must bear repeated calls to both.
            ActiveWeapon.EndAttack();
            animation.ReleaseTarget();
        }
        else
        {
            // Only in a heist does the fighter turn to face its target.
            if (Owner.CurrentLevelType == LevelType.HeistLevel)
                Owner.CharacterMovement.RotateUntil(Target.HitTransform.Position);
            animation.LockTarget();
            animation.AimTarget(Target);
            ActiveWeapon.StartAttack();
        }

        // Must be set before SetCombatState, which works from it.
        HasTargetExist = Target is not null;
        SetCombatState();
        return HasTargetExist;
    }

    public virtual void InterruptAttack()
    {
        HasTargetExist = false;
        CombatState = CombatState.OutOfCombat;
        ActiveWeapon?.InterruptWeaponAttack();
        // Raised even if the fighter was already out of combat, unlike in SetCombatState.
        OnCombatStateChanged?.Invoke(CombatState);
    }

    public void SetCombatState()
    {
        var state = HasTargetExist ? CombatState.InCombat : CombatState.OutOfCombat;
        // Keeps listeners from being called on every step: when a target is lost, the first step
        // without one raises the event, and the following ones stop here.
        if (state == CombatState)
            return;
        CombatState = state;
        OnCombatStateChanged?.Invoke(state);
    }

    protected abstract void SetTargetTypes();

    protected override void OnPhysicsStep()
    {
        // Steps can come before Initialize, when there is no owner to ask.
        if (HasInitiated)
            AttackLogic();
    }

    void PutWeaponAway()
    {
        ActiveWeapon?.DeactivateWeapon();
        TargetRadar?.Deinitialize();
    }
}
