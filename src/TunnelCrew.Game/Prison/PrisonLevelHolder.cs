/*
 * Sets up the prison scene and closes it down again. Init places the camera and the player before
 * the rescues and guards, and opens the HUD panel along the way. LoadHeistLevel is the way out: it
 * sets isLeaving, stops pending mission work, clears the info panels and asks for the heist level.
 * The arrow methods are called by the station missions when they hook and unhook.
 */
namespace TunnelCrew.Game;

/// <summary>Brings the prison to life in order, and hands the game over to a heist.</summary>
public sealed class PrisonLevelHolder : SceneLevelHolder
{
    const float EnvironmentDelay = 1;

    /// <summary>
    /// Not reset once set, so leaving is final for this holder: further clicks on the join button
    /// and a late LevelStarted are ignored.
    /// </summary>
    bool isLeaving;

    public ArrowIndicator? ArrowIndicator { get; init; }

    public required Transform CharacterSpawnPointNearHeistProvider { get; init; }

    public IReadOnlyList<PrisonOpponentSpawner> PrisonOpponentSpawners { get; init; } = [];

    public override LevelType LevelType => LevelType.PrisonLevel;

    public TutorialStepSequencer TutorialStepSequencer => field ??= Entity.GetInChildren<TutorialStepSequencer>();

    public SaveCrewController SaveCrewController => field ??= Entity.GetInChildren<SaveCrewController>();

    public EnvironmentActivityService EnvironmentActivityService => EnvironmentActivityService.Current;

    public bool HasArrowIndicated
    {
        get => SaveService.GetData(nameof(HasArrowIndicated), false);
        set => SaveService.SetData(nameof(HasArrowIndicated), value);
    }

    public void LoadHeistLevel()
    {
        // The join button stays under the pointer while the loading panel fades in.
        if (isLeaving)
            return;
        isLeaving = true;
        new GroundGridBreakFailEvent(CharacterPlayer.DigFailCount).SendEvent();
        // Ends a running camera focus before the scene goes, and reopens the HUD that the focus
        // had closed.
        MissionService.ClearMissionForScene();
        Hud.Prison.ObjectsInfoPanel.RemoveAllInfoPanel();
        ProgressionService.LoadGameScene(LevelType.HeistLevel);
    }

    public void ActivateArrowIndicator()
    {
        if (!HasArrowIndicated)
            ArrowIndicator?.StartArrivalAnimation();
    }

    public void StopArrowIndicator()
    {
        // Saved, so ActivateArrowIndicator does nothing from the first stop onwards, even after a
        // restart.
        HasArrowIndicated = true;
        ArrowIndicator?.RemoveArrivalAnimation();
    }

    protected override void Init()
    {
        CameraService.SetActiveCamera(CameraTypes.PrisonCamera);
        CameraService.InstantLerpBrain(CameraTypes.PrisonCamera);
        base.Init();
        // Must come before the rescues and the spawners, since PrisonGuards.Post reads the
        // player's active weapon to work out a guard's health.
        SpawnCharacter();
        SaveCrewController.Initialize(this);
        MenuService.Show<InGamePanel>();
        DelayMethod.DelayConstTime(this, () => EnvironmentActivityService.InitiatedEnvireomentCoreComponent(this), EnvironmentDelay);
        foreach (var spawner in PrisonOpponentSpawners)
            spawner.Initialize(this);
    }

    protected override void LevelStarted()
    {
        if (isLeaving)
            return;
        base.LevelStarted();
        TutorialStepSequencer.Init();
        SFXService.PlayOneShot(SfxKeyContainer.prison_ambient);
    }

    /// <summary>
    /// A player back from a heist appears at the heist provider instead of the usual spawn point.
    /// </summary>
    protected override void SpawnCharacter() =>
        SpawnCharacterAt(GameService.HasPlayerReturnHeist ? CharacterSpawnPointNearHeistProvider : CharacterSpawnPoint);

    protected override void OnDestroyed()
    {
        SFXService.RemoveAllSound();
        MissionService.ClearMissionForScene();
        Hud.Prison.ObjectsInfoPanel.OffScreenIndicator.RemoveAllIndicators();
        base.OnDestroyed();
    }
}
