namespace TunnelCrew.Game;

/// <summary>Holds the state that the game is in, and announces each state as it is entered.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    const int TargetFrameRate = 60;

    public GameState GetGameState { get; private set; } = GameState.Begin;

    public void ChangeGameState(GameState newState)
    {
        GetGameState = newState;
        GameEvent.Fire(newState);
    }

    protected override void OnEnabled() => GameEvent.OnChangeGameState += ChangeGameState;

    protected override void OnDisabled() => GameEvent.OnChangeGameState -= ChangeGameState;

    protected override void OnStart()
    {
        GameEvent.ChangeGameState(GameState.Begin);
        World.Current.TargetFrameRate = TargetFrameRate;
    }
}
