namespace TunnelCrew.Engine;

public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

public readonly record struct HapticPulse(float Amplitude, float Frequency, float Seconds);

/// <summary>An authored rumble: its pulses play one after another.</summary>
public sealed record HapticClip(string Name, IReadOnlyList<HapticPulse> Pulses);

/// <summary>Whatever shakes in the player's hands.</summary>
public interface IHapticMotor
{
    void Play(HapticPreset preset);

    void Play(HapticClip clip);

    void PlayConstant(HapticPulse pulse, HapticPreset fallback);

    void Stop();
}
