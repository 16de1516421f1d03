namespace TunnelCrew.Tests;

/// <summary>Stands in for a machine that can shake and remembers the presets, clips and pulses that it was given.</summary>
public sealed class RecordingMotor : IHapticMotor
{
    public List<object> Played { get; } = [];

    public void Play(HapticPreset preset) => Played.Add(preset);

    public void Play(HapticClip clip) => Played.Add(clip);

    public void PlayConstant(HapticPulse pulse, HapticPreset fallback) => Played.Add(pulse);

    public void Stop() { }
}
