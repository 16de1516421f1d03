namespace TunnelCrew.Game;

/// <summary>The inmate whom the player steers. Each level spawns a new one.</summary>
public sealed class CharacterPlayer : CharacterCombat
{
    /// <summary>The report has a field for the enemies left in the room, but nothing counts them.</summary>
    const int ReportedEnemyCount = 100;

    UILowHPIndicator uILowHPIndicator = null!;

    /// <summary>Tells the player from the crew, so it is only shown in a heist.</summary>
    public required Entity PlayerIndicator { get; init; }

    public TrackingPointController TrackingPointController => field ??= Entity.GetInChildren<TrackingPointController>();

    public InteractionZoneHandler? InteractionZoneHandler => field ??= Entity.FindInChildren<InteractionZoneHandler>();

    public CrewController CrewController => field ??= Entity.Get<CrewController>();

    public PlayerStayIdleAlert PlayerStayIdleAlert => field ??= Entity.Get<PlayerStayIdleAlert>();

    /// <summary>Hits on ground that was too hard for the tool, during this visit.</summary>
    public int DigFailCount { get; private set; }

    public HealthSystemCombatCharacter HealthSystemCombatCharacter => (HealthSystemCombatCharacter)HealthSystemBase;

    public PlayerCharacterData PlayerCharacterData => (PlayerCharacterData)BaseCharacterData;

    public PlayerMovement PlayerMovement => (PlayerMovement)CharacterMovement;

    public override void Initialize()
    {
        base.Initialize();
        CameraService.SetFocusedPlayer(Transform);

        var isInHeist = CurrentLevelType == LevelType.HeistLevel;
        if (isInHeist)
        {
            CrewController.Initialize(this);
        }
        else
        {
            PlayerStayIdleAlert.Initialize();
            AnimatorEventControllerBase.OnTakeAStep += OnTakeAStep;
        }

        PlayerIndicator.IsActive = isInHeist;
        CameraService.InstantLerpBrain(isInHeist ? CameraTypes.HeistCamera : CameraTypes.PrisonCamera);
        uILowHPIndicator = ObjectsInfoPanel.CreateLowHpIndicator();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        CrewController.Deinitialize();
        AnimatorEventControllerBase.OnTakeAStep -= OnTakeAStep;
    }

    public void PrepareSquad(List<CharacterAlly> allies) => CrewController.PrepareSquad(allies);

    public void AddDigFailCount() => DigFailCount++;

    public void OnTakeAStep()
    {
        if (PlayerMovement.HasMoveInPrison)
            SFXService.Current.PlayOneShot(Dice.Pick(SfxKeyContainer.Steps));
    }

    public override void GetDamage(AttackData attackData)
    {
        if (HasCharacterDead)
            return;
        base.GetDamage(attackData);
        uILowHPIndicator.ActivateIndicator();
    }

    public override void Death(AttackData attackData)
    {
        if (!HasCharacterDead && SceneLevelHolder is HeistLevelHolder heist)
        {
            var heistName = heist.HeistChunkCreator.SelectedHeistMapData.HeistName;
            new PlayerDieEvent(heistName, ReportedEnemyCount, attackData.Attacker is CharacterPolice).SendEvent();
        }
        base.Death(attackData);
    }
}

/// <summary>Marks the child of the player that stands for its reach.</summary>
public sealed class InteractionZoneHandler : Component;
