/*
 * Runs a fighter from set-up to corpse, leaving health, posture, attacks, animation and ragdoll to
 * components on its entity or the children below. AttackTarget hands a hit to each target's
 * GetDamage, which passes it to posture and then to health. BreakPosture and PostureRecover
 * bracket the time spent reeling. Death sets HasCharacterDead, which GetDamage and the attack
 * system check, and then winds the parts up. Initialize has to run first, since the choice of HUD
 * widgets depends on the level it finds.
 */
namespace TunnelCrew.Game;

/// <summary>A character who fights: it deals hits and takes them, reels, and in the end collapses.</summary>
public class CharacterCombat : CharacterBase, IDamageableCharacter, IAttackable
{
    const float DeathImpulse = 50;
    const float CorpseSeconds = 5;
    const float VisibleMargin = 500;
    const int FlinchLayer = 2;

    Tween? bumpSequence;

    /// <summary>
    /// Raised when HasCharacterDead is already true but the parts are not yet wound up, so a
    /// listener can still reach them.
    /// </summary>
    public event Action<IDamageable>? OnDie;

    public required Transform HitTransform { get; init; }

    public required Transform GetHitFxParent { get; init; }

    public required Transform HpBarTransform { get; init; }

    public required Transform MeleeSlashFxParent { get; init; }

    /// <summary>Plays for as long as the character reels.</summary>
    public required ParticleEffect StunParticleReferance { get; init; }

    public HealthSystemBase HealthSystemBase => field ??= Entity.Get<HealthSystemBase>();

    public PostureSystemBase PostureSystemBase => field ??= Entity.Get<PostureSystemBase>();

    public CharacterCustomization CharacterCustomization => field ??= Entity.Get<CharacterCustomization>();

    public AttackSystemBase AttackSystemBase => field ??= Entity.Get<AttackSystemBase>();

    public CharacterIndicatorController CharacterIndicatorController => field ??= Entity.Get<CharacterIndicatorController>();

    public EmissionController EmissionController => field ??= Entity.GetInChildren<EmissionController>();

    /// <summary>
    /// Inactive children are searched too, so a ragdoll that is switched off is still found.
    /// </summary>
    public RagdollController RagdollController => field ??= Entity.GetInChildren<RagdollController>(includeInactive: true);

    /// <summary>
    /// Null until Initialize has run, despite its type.
    /// </summary>
    public UIHealthBar UIHealthBar { get; private set; } = null!;

    /// <summary>No character asks for one.</summary>
    public UIPostureBar? UIPostureBar { get; set; }

    public AnimatorEventControllerCombatCharacter AnimatorEventControllerCombatCharacter =>
        (AnimatorEventControllerCombatCharacter)AnimatorEventControllerBase;

    public CombatCharacterAnimationController CombatCharacterAnimationController =>
        (CombatCharacterAnimationController)CharacterAnimationController;

    public CombatCharacterMovement CombatCharacterMovement => (CombatCharacterMovement)CharacterMovement;

    public Transform DamageableTransform => Transform;

    public Transform AttackerTransform => Transform;

    public Template<UIHealthBar> UiHealthBarAsset => BaseCharacterData.UiHealthBarAsset;

    public bool HasDeath => HasCharacterDead;

    /// <summary>
    /// Kept from the first read, which must therefore come after base.Initialize has set
    /// CurrentLevelType; an earlier one would hold on to the widgets of the enum's default level.
    /// </summary>
    protected ObjectsInfoPanel ObjectsInfoPanel => field ??= Hud.WidgetsOf(CurrentLevelType);

    protected CameraService CameraService => CameraService.Current;

    public override void Initialize()
    {
        // Health goes before the parts, because base.Initialize ends with their PostInitialize,
        // where a player's gun already sets the health through SetHealthByLevel.
        HealthSystemBase.Initialize(this);
        base.Initialize();
        RagdollController.Initialize(this);

        PostureSystemBase.Initialize(this);
        CharacterIndicatorController.Initialize(this);
        CreateHealthPanel();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // Delayed, so that the ragdoll has five seconds to fall and lie before the entity goes.
        Entity.Destroy(CorpseSeconds);
    }

    public void CreateHealthPanel() => UIHealthBar = ObjectsInfoPanel.CreateHealthPanel(this);

    public virtual void GetDamage(AttackData attackData)
    {
        // A hit that arrives after death is dropped whole, without even a bump.
        if (HasCharacterDead)
            return;
        Bump();
        PostureSystemBase.ApplyPostureDamage(attackData);
        HealthSystemBase.ApplyDamage(attackData);
    }

    public void AttackTarget(AttackData attackData)
    {
        // The hit is a struct, so each receiver gets a copy, though the collections inside it stay
        // shared. Null targets count as none.
        foreach (var target in attackData.Targets ?? [])
            target.GetDamage(attackData);
    }

    public void BreakPosture()
    {
        // This only ends the present attack. What keeps the next physics step from starting
        // another is CanAttack, which asks for HasPostureExist.
        AttackSystemBase.InterruptAttack();
        CharacterMovement.StopMovement();
        ShowPosture(isIntact: false);
        StunParticleReferance.Play();
        CharacterAnimationController.SetTrigger(AnimationKeyContainer.PostureBroken);
    }

    /// <summary>
    /// Nothing restarts the attack here; AttackLogic takes it up again on a later physics step,
    /// once CanAttack holds.
    /// </summary>
    public void PostureRecover()
    {
        ShowPosture(isIntact: true);
        StunParticleReferance.Stop();
    }

    public virtual void Death(AttackData attackData)
    {
        if (HasCharacterDead)
            return;
        // Set before the event, so that a listener that deals damage or calls Death again is
        // turned away by the checks.
        HasCharacterDead = true;
        OnDie?.Invoke(this);
        ObjectsInfoPanel.RemoveInfoPanel(this);
        StunParticleReferance.Stop();

        // Y is replaced rather than added to, so the body is thrown upwards whatever the height of
        // the attacker. Struck from the negative X side on level ground, away is (1, 0, 0) and the
        // push is (1, 1, 0) * 50 = (50, 50, 0).
        var away = (Transform.Position - attackData.Attacker.AttackerTransform.Position).Normalized();
        RagdollController.ActivateRagdollWithForce(away with { Y = 1 } * DeathImpulse, true);
        Deinitialize();
    }

    /// <summary>On screen, or not far off it.</summary>
    public bool IsObjectVisible() => CameraService.MainCamera?.WorldToScreen(Transform.Position) is
    {
        // Without a main camera the pattern fails and the answer is false. On a screen 1080 wide,
        // X may run from -500 to 1580. A negative Z lies behind the camera.
        X: >= -VisibleMargin and <= Screen.Width + VisibleMargin,
        Y: >= -VisibleMargin and <= Screen.Height + VisibleMargin,
        Z: >= 0,
    };

    // Each bump starts from the true size, so that quick hits do not inflate the character.
    void Bump()
    {
        // The old tween has to go before the size is reset, or it would keep writing its own scale
        // over the new one.
        bumpSequence?.Kill();
        Transform.LocalScale = Vector3.One;
        bumpSequence = Transform.TweenPunchScale(new Vector3(0.1f), 0.2f, vibrato: 1, elasticity: 1);
    }

    // Reeling takes the whole body, so the layers above the legs are silenced meanwhile.
    void ShowPosture(bool isIntact)
    {
        CharacterAnimationController.SetBool(AnimationKeyContainer.PostureState, isIntact);
        CharacterAnimationController.SetLayerWeight(AnimationKeyContainer.AnimatorUppderBodyLayer, isIntact ? 1 : 0);
        CharacterAnimationController.SetLayerWeight(FlinchLayer, isIntact ? 1 : 0);
    }
}
