/*
 * Shows the officer's popup from Init while the step is not saved as complete, then on its close
 * saves completion and enters NextStep.
 */
namespace TunnelCrew.Game;

/// <summary>The officer's welcome, which tells a new inmate what to do.</summary>
public sealed class PoliceSpeechTutorial : TutorialStepBase
{
    PoliceSpeechPopup? policeSpeechPopup;

    public override void Init(TutorialStepSequencer tutorialStepSequencer)
    {
        if (!IsComplete)
            OnEnter();
    }

    public override void OnEnter()
    {
        policeSpeechPopup = PopupService.Current.Create<PoliceSpeechPopup>();
        // Without a popup the step stays incomplete, so a later Init tries again.
        if (policeSpeechPopup is null)
            return;
        policeSpeechPopup.SetPopupData(
        [
            "Alright, inmate, listen up!",
            "Your first mission: Break down objects, gather resources and find your way through the prison. Good luck—you’ll need it.",
        ]);
        policeSpeechPopup.Open();
        policeSpeechPopup.OnClose += OnExit;
    }

    public override void OnExit()
    {
        // Once unsubscribed, a further close of this popup cannot advance the tutorial twice.
        policeSpeechPopup?.OnClose -= OnExit;
        IsComplete = true;
        NextStep?.OnEnter();
    }
}
