namespace TunnelCrew.Game;

/// <summary>Points at the mission button until the player has pressed it.</summary>
public sealed class ClickMissionPanelTutorial : TutorialStepBase
{
    UIMissionPanel? missionPanel;

    public override void OnEnter()
    {
        missionPanel = Hud.Prison.UIMissionPanel;
        missionPanel.ActivateTutorialUIPanel(true);
        missionPanel.CamTransitionButton.Clicked += OnExit;
    }

    public override void OnExit()
    {
        TakePointerAway();
        IsComplete = true;
    }

    // The HUD outlives the prison, and must not keep pointing for a step that is gone.
    protected override void OnDestroyed() => TakePointerAway();

    void TakePointerAway()
    {
        missionPanel?.CamTransitionButton.Clicked -= OnExit;
        missionPanel?.ActivateTutorialUIPanel(false);
        missionPanel = null;
    }
}
