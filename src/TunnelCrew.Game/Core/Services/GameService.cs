namespace TunnelCrew.Game;

/// <summary>The flow of the game: into the prison at launch, and to the right screen when a level is won or lost.</summary>
public sealed class GameService : ServiceScopeBase<GameService>
{
    /// <summary>The player has been on a heist since launch, and so comes home by jeep rather than waking in the cell.</summary>
    public bool HasPlayerReturnHeist { get; private set; }

    GameProgressionService ProgressionService => field = field.OrNull() ?? ServiceProvider.GetService<GameProgressionService>()!;

    MenuService MenuService => field = field.OrNull() ?? ServiceProvider.GetService<MenuService>()!;

    public override void Initialize() => InitGame().Forget();

    public void StartGame() => MenuService.Show<InGamePanel>();

    public void WinGame()
    {
        new LevelCompleteEvent(ProgressionService.CurrentLevelNumber).SendEvent();
        ProgressionService.CurrentLevelNumber++;
        MenuService.Show<WinGamePanel>();
    }

    public void FailGame()
    {
        new LevelFailEvent(ProgressionService.CurrentLevelNumber).SendEvent();
        MenuService.Show<LoseGamePanel>();
    }

    public void SetReturnHeistPlayer() => HasPlayerReturnHeist = true;

    async Task InitGame()
    {
        await After(Wait.EndOfFrame);
        MenuService.Show<ProgressionPanel>();
        ProgressionService.LoadGameScene(LevelType.PrisonLevel);
        StartGame();
    }
}
