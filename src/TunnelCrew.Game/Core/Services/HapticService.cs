/*
 * Stores the player's switch in a save slot and passes it on to Haptics.Enabled, so that the two
 * agree. The other methods play presets, constant buzzes or clips from HapticClips, the clips
 * through one private Play that ignores null.
 */
namespace TunnelCrew.Game;

/// <summary>Lets the player feel hits and pickups, unless that has been switched off in the settings.</summary>
public sealed class HapticService : ServiceScopeBase<HapticService>
{
    readonly SaveSlot saved = new("Morvanel.HapticState");

    public IReadOnlyList<HapticClip> HapticClips { get; init; } = [];

    public string SaveKeyPrefix => saved.Prefix;

    /// <summary>A change takes effect at once.</summary>
    public bool HapticState
    {
        get => saved.Get(".HapticState", true);
        set
        {
            saved.Set(".HapticState", value);
            Haptics.Enabled = value;
        }
    }

    public void HapticEnabled(bool isEnabled) => HapticState = isEnabled;

    public void PlayPreset(HapticPreset preset)
    {
        if (HapticState)
            Haptics.Play(preset);
    }

    public void StartConstant(float amplitude, float frequency, float duration, HapticPreset fallbackPreset)
    {
        Haptics.FallbackPreset = fallbackPreset;
        Haptics.PlayConstant(amplitude, frequency, duration);
    }

    public void StopConstantHaptic() => Haptics.Stop();

    /// <summary>
    /// When several clips share the name the last one plays; an unknown name plays nothing.
    /// </summary>
    public void PlaySpecialHaptic(string key) => Play(HapticClips.LastOrDefault(clip => clip.Name == key));

    public void PlaySpecialHaptic(int index) => Play(HapticClips.ElementAtOrDefault(index));

    /// <summary>
    /// Assigning the saved value to itself looks idle, but the setter is what hands it to Haptics
    /// at start.
    /// </summary>
    protected override void OnServiceStart() => HapticEnabled(HapticState);

    static void Play(HapticClip? clip)
    {
        if (clip is not null)
            Haptics.Play(clip);
    }
}
