namespace TunnelCrew.Game;

public delegate void LevelStartHandler(int levelNumber, ILevelHolder<LevelHolder> holder);

public delegate void LevelCompleteHandler(int levelNumber, ILevelHolder<LevelHolder> holder, bool isFail);

/// <summary>The component that runs a loaded level, from its start to its one end.</summary>
public interface ILevelHolder<out T> where T : LevelHolder
{
    event LevelStartHandler? OnLevelStart;

    event LevelCompleteHandler? OnLevelComplete;

    T? Level { get; }

    bool IsStarted { get; }

    bool IsComplete { get; }

    Entity HolderObject { get; }

    void Initialize(LevelHolder? level);

    void StartLevel();

    void CompleteLevel(bool isFail);
}
