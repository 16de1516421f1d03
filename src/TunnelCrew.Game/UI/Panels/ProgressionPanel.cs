namespace TunnelCrew.Game;

/// <summary>The start screen.</summary>
public sealed class ProgressionPanel : BasePanel
{
    public required UiButton StartButton { get; init; }

    GameService GameService => field = field.OrNull() ?? ServiceProvider.GetService<GameService>()!;

    GameProgressionService Progression => field = field.OrNull() ?? ServiceProvider.GetService<GameProgressionService>()!;

    public void OnClikcStartButton()
    {
        Progression.LoadLevel(Progression.CurrentLevel);
        GameService.StartGame();
    }

    protected override void PreOpen() => StartButton.Clicked += OnClikcStartButton;

    protected override void PostClose() => StartButton.Clicked -= OnClikcStartButton;
}
