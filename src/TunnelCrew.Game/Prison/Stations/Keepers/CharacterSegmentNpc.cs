/*
 * Counts how long the player stands by a locked-up keeper and frees them when the time is up. The
 * station makes the keeper and later calls Initialize, which reads the saved state and asks for a
 * bar if they are not yet free. OnTriggerStay adds to stoodSeconds one physics step at a time,
 * RegenerateDuration takes it off again, and SaveNPCCharacter saves the release and sends the
 * keeper off to work.
 */
namespace TunnelCrew.Game;

/// <summary>A station's keeper. One who is still locked up is freed by standing beside them, and then walks to work.</summary>
public abstract class CharacterSegmentNpc : CharacterNonCombat, IFiniteStateAgent, IDurationCompleteInvoker
{
    const string WaitingLayer = "Character";
    const string FreeLayer = "NPC";
    const float BarDelay = 0.2f;
    /// <summary>
    /// Stood seconds lost per second: 3 seconds of standing are gone in 1.
    /// </summary>
    const float RefillRate = 3;

    NPCDurationBar? nPCDurationBar;
    Routine? regenerateRoutine;
    float stoodSeconds;
    /// <summary>
    /// Holds the countdown back until Initialize has read HasSaved; before that, a keeper freed in
    /// an earlier session would be counted as locked up.
    /// </summary>
    bool isStarted;

    public float MaxDuration { get; init; } = 4;

    public bool HasPrisonAgent { get; init; } = true;

    public float CurrentSaveDuration => MaxDuration - stoodSeconds;

    public Transform DurationBarTargetTransform => Transform;

    public NonCombatNpcData NonCombatNpcData => (NonCombatNpcData)BaseCharacterData;

    public SegmentNpcFSMController SegmentNpcFSMController => field ??= Entity.Get<SegmentNpcFSMController>();

    public FSMStateController FSMStateController => SegmentNpcFSMController;

    public GroundSegmentCrafterBase? ReleatedGroundSegment { get; private set; }

    /// <summary>
    /// Copied from NonCombatNpcData by Initialize and false until then, so earlier callers must ask
    /// the data.
    /// </summary>
    public bool HasSaved { get; private set; }

    /// <summary>Where the keeper walks to when freed.</summary>
    public Vector3 TargetPos { get; private set; }

    protected AnimatorEventControllerCrafterNPC WorkEvents => field ??= Entity.GetInChildren<AnimatorEventControllerCrafterNPC>();

    /// <summary>What the keeper says while waiting to be freed; one with nothing to say shows no bar.</summary>
    protected virtual string? Plea => null;

    public override void Initialize()
    {
        base.Initialize();
        SegmentNpcFSMController.Init(this);
        HasSaved = NonCombatNpcData.HasSaved;
        isStarted = true;
        if (!HasSaved)
            CreateSaveDurationPanel();
    }

    public void AssaignGroundSegment(GroundSegmentCrafterBase groundSegment) => ReleatedGroundSegment = groundSegment;

    public void SetAsInteractable()
    {
        SetLayerRecursively(Entity, Layer.Named(WaitingLayer));
        CharacterRB.IsKinematic = true;
    }

    public void CreateSaveDurationPanel()
    {
        // The bar is null until the delay has passed, and stays null without a plea, so its uses
        // are null-checked; the countdown runs all the same.
        if (Plea is { } plea)
            DelayMethod.DelayConstTime(this, () => nPCDurationBar = Hud.Prison.ObjectsInfoPanel.CreateNPCDurationBar(this, plea), BarDelay);
    }

    public void ExecuteDurationSequence()
    {
        if (HasSaved)
            return;
        stoodSeconds += Time.PhysicsStep;
        nPCDurationBar?.SetUIDuration();
        // Exactly 0 left is not enough: with MaxDuration 4 and steps of 0.5, the eighth step
        // leaves 0 and the ninth frees the keeper.
        if (CurrentSaveDuration < 0)
            SaveNPCCharacter();
    }

    public void SaveNPCCharacter()
    {
        SetLayerRecursively(Entity, Layer.Named(FreeLayer));
        CharacterRB.IsKinematic = false;
        NonCombatNpcData.SavedCharacter();
        HasSaved = true;
        nPCDurationBar?.HideUI();
        // Set before the state change, so that the walk has its destination when it starts; the
        // keeper must have a parent.
        TargetPos = Transform.Parent!.Position;
        SegmentNpcFSMController.ChangeState(FSMStates.MoveTarget);
    }

    public virtual void StartCraft() => SegmentNpcFSMController.ChangeState(FSMStates.Craft);

    public virtual void StopCraft() => SegmentNpcFSMController.ChangeState(FSMStates.Idle);

    /// <summary>Winds the rescue countdown back up, quickly.</summary>
    public void RegenerateDuration()
    {
        // Two refills running together would wind back at twice the rate.
        regenerateRoutine?.Stop();
        regenerateRoutine = StartRoutine(Refill());
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isStarted && other.IsPlayer())
            ExecuteDurationSequence();
    }

    IEnumerator<Wait> Refill()
    {
        while (stoodSeconds > 0)
        {
            stoodSeconds = MathF.Max(stoodSeconds - RefillRate * Time.Delta, 0);
            nPCDurationBar?.SetUIDuration();
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The banker who works the coin press.</summary>
public sealed class ConverterNPC : CharacterSegmentNpc;

/// <summary>The gravedigger.</summary>
public sealed class GraveyardKeeperNPC : CharacterSegmentNpc;
