namespace TunnelCrew.Engine;

/// <summary>Lets the player feel hits and pickups, on a machine that can shake.</summary>
public static class Haptics
{
    /// <summary>While this is off nothing plays.</summary>
    public static bool Enabled
    {
        get => PerRun<State>.Value.Enabled;
        set => PerRun<State>.Value.Enabled = value;
    }

    /// <summary>What a motor that only knows presets plays in place of a constant haptic.</summary>
    public static HapticPreset FallbackPreset
    {
        get => PerRun<State>.Value.FallbackPreset;
        set => PerRun<State>.Value.FallbackPreset = value;
    }

    static IHapticMotor? Motor => Enabled ? World.Current.Platform.HapticMotor : null;

    public static void Play(HapticPreset preset) => Motor?.Play(preset);

    public static void Play(HapticClip clip) => Motor?.Play(clip);

    /// <summary>Amplitude and frequency run from 0 to 1.</summary>
    public static void PlayConstant(float amplitude, float frequency, float seconds) =>
        Motor?.PlayConstant(new HapticPulse(amplitude, frequency, seconds), FallbackPreset);

    public static void Stop() => World.Current.Platform.HapticMotor?.Stop();

    sealed class State
    {
        public bool Enabled = true;
        public HapticPreset FallbackPreset;
    }
}
