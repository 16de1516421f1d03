/*
 * Passes haptic requests on only while the lowest bit of the saved setting is set, reading it
 * afresh on each call, so a change needs no notification.
 */
namespace TunnelCrew.Game;

/// <summary>Plays haptics while the kit's own switch is on.</summary>
public sealed class HapticManager : Component
{
    public static bool HapticsOpen => (SavePrefData.HapticBool & 1) != 0;

    public static void Play(HapticPreset type)
    {
        if (HapticsOpen)
            Haptics.Play(type);
    }

    public static void PlayHapticDuration(float duration)
    {
        if (HapticsOpen)
            Haptics.PlayConstant(amplitude: 0.5f, frequency: 0.5f, duration);
    }
}
