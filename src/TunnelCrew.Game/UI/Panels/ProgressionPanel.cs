/*
 * Start loads the level that the progression service currently holds and only then starts the
 * game; the button stays wired from PreOpen until PostClose.
 */
namespace TunnelCrew.Game;

/// <summary>The start screen.</summary>
public sealed class ProgressionPanel : BasePanel
{
    public required UiButton StartButton { get; init; }

    public void OnClikcStartButton()
    {
        var progression = GameProgressionService.Current;
        progression.LoadLevel(progression.CurrentLevel);
        GameService.Current.StartGame();
    }

    protected override void PreOpen() => StartButton.Clicked += OnClikcStartButton;

    protected override void PostClose() => StartButton.Clicked -= OnClikcStartButton;
}
