namespace TunnelCrew.Game;

/// <summary>The flow of the game: into the prison at launch, and to the right screen when a level is won or lost.</summary>
public sealed class GameService : ServiceScopeBase<GameService>
{
    /// <summary>The player has been on a heist since launch, and so comes home by jeep rather than waking in the cell.</summary>
    public bool HasPlayerReturnHeist { get; private set; }

    public override void Initialize() => InitGame().Forget();

    public void StartGame() => MenuService.Current.Show<InGamePanel>();

    public void WinGame()
    {
        var progression = GameProgressionService.Current;
        new LevelCompleteEvent(progression.CurrentLevelNumber).SendEvent();
        // Held at the top rather than wrapped round to a negative level, as the currencies are.
        progression.CurrentLevelNumber = int.CreateSaturating((long)progression.CurrentLevelNumber + 1);
        MenuService.Current.Show<WinGamePanel>();
    }

    public void FailGame()
    {
        new LevelFailEvent(GameProgressionService.Current.CurrentLevelNumber).SendEvent();
        MenuService.Current.Show<LoseGamePanel>();
    }

    public void SetReturnHeistPlayer() => HasPlayerReturnHeist = true;

    async Task InitGame()
    {
        await After(Wait.EndOfFrame);
        MenuService.Current.Show<ProgressionPanel>();
        GameProgressionService.Current.LoadGameScene(LevelType.PrisonLevel);
        StartGame();
    }
}
