using System.Diagnostics.CodeAnalysis;

namespace TunnelCrew.Game;

/// <summary>Knows which level the player is in, loads the next, and turns a level's end into a win or a loss.</summary>
public sealed class GameProgressionService : ServiceScopeBase<GameProgressionService>
{
    readonly SaveSlot saved = new("GameLevel_");

    /// <summary>Raised each time a level's holder has registered.</summary>
    public event Action? OnInitializationComplete;

    public LevelData? LevelData { get; init; }

    public LevelData? CurrentLevelData => field ??= GetCurrentLevelData();

    public ILevelHolder<LevelHolder>? CurrentLevelHolder { get; private set; }

    public LevelHolder? CurrentLevel { get; private set; }

    public LevelType CurrentLevelType { get; private set; }

    public string SaveKeyPrefix => saved.Prefix;

    /// <summary>How many levels the player has ever won.</summary>
    public int CurrentLevelNumber
    {
        get => saved.Get(".CurrentLevelNumber", 0);
        set => saved.Set(".CurrentLevelNumber", value);
    }

    public override void Initialize() => GetCurrentLevelData();

    public override void DeInitialize() => StopAllRoutines();

    public void LoadGameScene(LevelType type)
    {
        CurrentLevelType = type;
        LoadLevel(LevelData?.GetLevelByType(type));
    }

    public void LoadLevel(LevelHolder? level)
    {
        // Set first: the holder of a level that appears at once registers inside the call.
        CurrentLevel = level;
        level?.LoadLevel();
    }

    public void UnloadLevel(LevelHolder? level) => level?.UnloadLevel();

    public void RegisterLevelHandler<T>(ILevelHolder<T>? holder) where T : LevelHolder
    {
        CurrentLevelHolder = holder;
        if (IsLevelHandlerNull(holder))
            return;

        holder.Initialize(CurrentLevel);
        holder.Level?.Init(holder);
        // A holder registers each time it is enabled, but its end counts once.
        StopListeningTo(holder);
        holder.OnLevelStart += OnLevelStarted;
        holder.OnLevelComplete += OnLevelCompleted;
        OnInitializationComplete?.Invoke();
        SceneService.Current.IsSceneActivated = true;
    }

    public void LevelCompleteOperations(bool isFail)
    {
        if (isFail)
            GameService.Current.FailGame();
        else
            GameService.Current.WinGame();
    }

    public bool IsLevelHandlerNull([NotNullWhen(false)] ILevelHolder<LevelHolder>? holder) =>
        holder is not { HolderObject.IsAlive: true };

    /// <summary>The list of levels, or nothing and a warning when it is of no use.</summary>
    public LevelData? GetCurrentLevelData()
    {
        var problem = LevelData switch
        {
            null => "Level setup instance is null!",
            { Levels: null } => "Level set is null!",
            { Levels: [] } => "Level set is empty!",
            _ => null,
        };
        if (problem is null)
            return LevelData;
        Log.Warning(problem);
        return null;
    }

    // Only a level's end moves the player on.
    void OnLevelStarted(int levelNumber, ILevelHolder<LevelHolder> holder) { }

    void OnLevelCompleted(int levelNumber, ILevelHolder<LevelHolder> holder, bool isFail)
    {
        StopListeningTo(CurrentLevelHolder);
        LevelCompleteOperations(isFail);
    }

    void StopListeningTo(ILevelHolder<LevelHolder>? holder)
    {
        holder?.OnLevelStart -= OnLevelStarted;
        holder?.OnLevelComplete -= OnLevelCompleted;
    }
}
