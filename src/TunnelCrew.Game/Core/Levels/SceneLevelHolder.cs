namespace TunnelCrew.Game;

/// <summary>What the prison and a heist have in common: a player who appears, missions that start, and defeat on death.</summary>
public class SceneLevelHolder : LevelHolderBase<SceneLevel>
{
    // As long as the loading panel lingers, so that the level starts when the player can see it.
    const float StartDelay = 2;

    public required Transform CharacterSpawnPoint { get; init; }

    /// <summary>Null until <see cref="SpawnCharacter"/> has run.</summary>
    public CharacterPlayer CharacterPlayer { get; protected set; } = null!;

    public virtual LevelType LevelType => LevelType.HeistLevel;

    public GameService GameService => GameService.Current;

    public SFXService SFXService => SFXService.Current;

    public UIService UIService => UIService.Current;

    public CameraService CameraService => CameraService.Current;

    public MissionService MissionService => MissionService.Current;

    public MenuService MenuService => MenuService.Current;

    protected override void Init()
    {
        MissionService.ClearCachedData();
        DelayMethod.DelayConstTime(this, LevelStarted, StartDelay);
    }

    protected override void LevelStarted() => MissionService.StartSceneMissions();

    protected override void LevelCompleted(bool isFail) { }

    protected virtual void SpawnCharacter() => SpawnCharacterAt(CharacterSpawnPoint);

    protected void SpawnCharacterAt(Transform spawnPoint)
    {
        CharacterPlayer = DataBaseManager.ItemContainer.CharacterContainer.CharacterPlayers[0].CreateAt(spawnPoint.Position);
        CharacterPlayer.Initialize();
        CharacterPlayer.OnDie += PlayerDie;
    }

    protected virtual void PlayerDie(IDamageable player)
    {
        CharacterPlayer.OnDie -= PlayerDie;
        CompleteLevel(isFail: true);
    }

    protected override void OnDestroyed() => CharacterPlayer?.OnDie -= PlayerDie;
}
