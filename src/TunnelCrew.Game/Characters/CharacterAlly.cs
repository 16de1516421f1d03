namespace TunnelCrew.Game;

/// <summary>A crew member: a captive to be freed in the prison, and a fighter and porter on heists ever after.</summary>
public sealed class CharacterAlly : AICharacterCombat, IDurationCompleteInvoker
{
    const float RescueSeconds = 4;
    const float RescueReach = 2;
    const float PopupSeconds = 3;

    bool currentWarningState;
    bool saveDurationActive;
    NPCDurationBar? nPCDurationBar;

    /// <summary>The mark overhead that shows the member is away on an errand.</summary>
    public required Transform WarningTransform { get; init; }

    public CrewCharacterData CrewCharacterData => (CrewCharacterData)BaseCharacterData;

    public AllyFSMController AllyFSMController => (AllyFSMController)FSMStateController;

    public AllyMovement AllyMovement => (AllyMovement)CharacterMovement;

    public AllyHeistController AllyHeistController => field ??= Entity.Get<AllyHeistController>();

    /// <summary>This member's place in the ring round the player.</summary>
    public Transform? TrackPoint { get; private set; }

    public CharacterPlayer? BondedCharacter { get; private set; }

    public Transform DurationBarTargetTransform => Transform;

    public float MaxDuration => RescueSeconds;

    public float CurrentSaveDuration { get; private set; } = RescueSeconds;

    public override void Initialize()
    {
        DeactivateStealWarning();
        base.Initialize();
    }

    public override void Death(AttackData attackData)
    {
        CrewCharacterData.HasDeath = true;
        AllyHeistController.GiveUpObject();
        base.Death(attackData);
    }

    public void BondToPlayer(CharacterPlayer player, Transform trackPoint) => (BondedCharacter, TrackPoint) = (player, trackPoint);

    public void ActivateStealWarning(bool isShown)
    {
        if (isShown == currentWarningState)
            return;
        currentWarningState = isShown;
        WarningTransform.LocalScale = isShown ? Vector3.One : Vector3.Zero;
    }

    public void DeactivateStealWarning() => WarningTransform.LocalScale = Vector3.Zero;

    public void SetAsInteractable()
    {
        CharacterRB.IsKinematic = true;
        // Crew at large never touch the player, but a captive has to.
        Entity.Layer = Layer.Default;
    }

    public void ExpendColliderForInteraction()
    {
        CharacterCollider.Radius = RescueReach;
        CharacterCollider.IsTrigger = true;
    }

    /// <summary>The guards are gone: from now on the player's company counts towards the rescue.</summary>
    public void CreateSaveDurationPanel()
    {
        CharacterAnimationController.SetBool(AnimationKeyContainer.HasStab, false);
        CharacterCollider.IsTrigger = true;
        saveDurationActive = true;
        nPCDurationBar = ObjectsInfoPanel.CreateNPCDurationBar(this, "Thanks for saving me!");
    }

    public void ExecuteDurationSequence()
    {
        CurrentSaveDuration -= Time.PhysicsStep;
        nPCDurationBar?.SetUIDuration();
        if (CurrentSaveDuration < 0)
            UnlockCharacter();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (saveDurationActive && other.IsPlayer())
            ExecuteDurationSequence();
    }

    // Late, so that it undoes this frame's turn and not the last one's.
    protected override void OnLateFrame()
    {
        if (currentWarningState)
            WarningTransform.Rotation = Quaternion.Identity;
    }

    void UnlockCharacter()
    {
        saveDurationActive = false;
        CrewCharacterData.UnlockCrew();
        CrewCharacterData.HasSaveStart = false;
        nPCDurationBar?.HideUI();

        PopupService.Current.ShowFor<UnlockCrewPopup>(PopupSeconds, popup => popup.SetPopupData(CrewCharacterData));
    }
}
