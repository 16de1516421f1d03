/*
 * Links three sliders to the saved settings, the sound manager's speakers and two volume assets.
 * On start the saved values are copied outwards to all of them; from then on a moved slider writes
 * its value back to the preferences, the speaker and the asset together. Haptics differ: the value
 * is saved after a short delay, and HapticManager reads it from there. The button and the popup
 * swap places by scaling, one after the other.
 */
namespace TunnelCrew.Game;

/// <summary>A small popup with sliders for music, sound and haptics, which takes the place of the button that opens it.</summary>
public sealed class SettingsController : Component
{
    const float HapticSaveDelay = 0.05f;
    const float SwapSeconds = 0.25f;
    const float GrowSeconds = 0.3f;

    public required Transform OpenPanel { get; init; }

    public required Transform PopupPanel { get; init; }

    public required SoundDataSO LoopMusicSO { get; init; }

    public required SoundDataSO OneShotSFXSO { get; init; }

    public required UiSlider LoopMusicSlider { get; init; }

    public required UiSlider OneShotSlider { get; init; }

    public required UiSlider HapticSlider { get; init; }

    public void Initialized()
    {
        var sounds = SoundManager.Instance;
        // Assignment runs from right to left: the saved volume goes to the asset, then the
        // speaker, then the slider.
        LoopMusicSlider.Value = sounds.LoopMusicSource.Volume = LoopMusicSO.Volume = SoundManager.LoopMusicVolume;
        OneShotSlider.Value = sounds.OneShotSFXSource.Volume = OneShotSFXSO.Volume = SoundManager.SFXVolume;
        HapticSlider.Value = SavePrefData.HapticBool;
    }

    public void SetMusicVolume(float value)
    {
        Preferences.SetFloat(SoundManager.MusicVolumeKey, value);
        SoundManager.Instance.LoopMusicSource.Volume = LoopMusicSO.Volume = value;
    }

    public void SetSoundVolume(float value)
    {
        Preferences.SetFloat(SoundManager.SoundVolumeKey, value);
        SoundManager.Instance.OneShotSFXSource.Volume = OneShotSFXSO.Volume = value;
    }

    /// <summary>
    /// The cast drops the fraction, so 0.9 saves 0 and only a full 1 saves 1.
    /// </summary>
    public void SetHaptics(float value) => SaveHaptics((int)value).Forget();

    public void OpenButton()
    {
        PopupPanel.Entity.IsActive = true;
        // Zero scale hides the active popup while the button shrinks for 0.25 seconds; the popup
        // then grows for 0.3.
        PopupPanel.LocalScale = Vector3.Zero;
        OpenPanel.TweenScale(0, SwapSeconds).WithEase(Ease.InBack)
            .OnComplete(() => PopupPanel.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack));
    }

    public void CloseButton() => PopupPanel.TweenScale(0, SwapSeconds).WithEase(Ease.InBack).OnComplete(() =>
    {
        OpenPanel.TweenScale(1, SwapSeconds).WithEase(Ease.OutBack);
        PopupPanel.Entity.IsActive = false;
    });

    // A slider calls a handler once however often it was bound, so being enabled again doubles nothing.
    protected override void OnEnabled()
    {
        LoopMusicSlider.Changed += SetMusicVolume;
        OneShotSlider.Changed += SetSoundVolume;
        HapticSlider.Changed += SetHaptics;
    }

    protected override void OnStart()
    {
        Initialized();
        PopupPanel.Entity.IsActive = false;
    }

    /// <summary>
    /// No call cancels an earlier one: each writes its own state once its delay is over.
    /// </summary>
    async Task SaveHaptics(int state)
    {
        await After(Wait.UnscaledSeconds(HapticSaveDelay));
        SavePrefData.HapticBool = state;
    }
}
