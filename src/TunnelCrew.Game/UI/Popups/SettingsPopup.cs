/*
 * Shows the present sound volume and haptic state and writes changes straight back to their
 * services, with no step to confirm or cancel. PreOpen attaches the handlers and then loads the
 * values through InitialUI; PreClose clears the handlers again. The escape and back buttons share
 * one handler, which closes the popup.
 */
namespace TunnelCrew.Game;

/// <summary>The sound's volume and the haptics' switch.</summary>
public sealed class SettingsPopup : BasePopup
{
    /// <summary>The volume slider.</summary>
    public required UiSlider SoundButton { get; init; }

    public required ToggleButton HapticButton { get; init; }

    public required UiButton EscapeButton { get; init; }

    public required UiButton BackButton { get; init; }

    public void InitialUI()
    {
        SoundButton.Value = SFXService.SoundFxVolume;
        HapticButton.SetActivePanel(HapticService.Current.HapticState, playShakeAnimation: true);
    }

    public void SoundSliderChanged(float value) => SFXService.SetSoundFxState(value);

    public void HapticButtonClicked()
    {
        PlayClick();
        // The new state is worked out from the button before the button is changed, and the same
        // value then goes to the service.
        var isOn = !HapticButton.IsOn;
        HapticButton.SetActivePanel(isOn, playShakeAnimation: true);
        HapticService.Current.HapticEnabled(isOn);
    }

    public void EscapeButtonClicked()
    {
        PlayClick();
        Close();
    }

    protected override void PreOpen()
    {
        HapticButton.Button.Clicked += HapticButtonClicked;
        SoundButton.Changed += SoundSliderChanged;
        EscapeButton.Clicked += EscapeButtonClicked;
        BackButton.Clicked += EscapeButtonClicked;
        InitialUI();
    }

    protected override void PreClose()
    {
        // A handler left on would run twice per press after the next opening, and two flips of the
        // haptic switch would cancel out.
        HapticButton.Button.ClearHandlers();
        SoundButton.ClearHandlers();
        EscapeButton.ClearHandlers();
        BackButton.ClearHandlers();
    }
}
