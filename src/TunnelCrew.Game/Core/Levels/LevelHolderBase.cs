namespace TunnelCrew.Game;

/// <summary>Announces a level when it comes up, and reports its end exactly once.</summary>
public abstract class LevelHolderBase<T> : Component, ILevelHolder<T> where T : LevelHolder
{
    public event LevelStartHandler? OnLevelStart;

    public event LevelCompleteHandler? OnLevelComplete;

    public T? Level { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsComplete { get; private set; }

    public Entity HolderObject => Entity;

    public GameProgressionService ProgressionService => GameProgressionService.Current;

    public void Initialize(LevelHolder? level)
    {
        Level = level as T;
        Init();
    }

    public void StartLevel()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        OnLevelStart?.Invoke(ProgressionService.CurrentLevelNumber, this);
        LevelStarted();
    }

    public void CompleteLevel(bool isFail)
    {
        if (IsComplete)
            return;
        // Set first, so that nothing which the ending sets off can end the level, and pay for it, a second time.
        IsComplete = true;
        Log.Message($"LevelCompleted isFail =>  {isFail}");
        LevelCompleted(isFail);
        OnLevelComplete?.Invoke(ProgressionService.CurrentLevelNumber, this, isFail);
    }

    protected abstract void Init();

    protected abstract void LevelStarted();

    protected abstract void LevelCompleted(bool isFail);

    protected override void OnEnabled() => ProgressionService.RegisterLevelHandler(this);
}
