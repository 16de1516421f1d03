/*
 * Keeps a queue of pulses and a countdown for the one now playing. Whatever is played replaces the
 * queue and starts at once, and Advance must be called regularly to move on to the next pulse and
 * finally to stop the motors.
 */
namespace TunnelCrew.Desktop;

/// <summary>Plays haptics on a gamepad's two motors, one pulse after another.</summary>
/// <param name="spin">Sets the slow, heavy motor and the quick, light one, each from 0 to 1.</param>
public sealed class GamepadRumble(Action<float, float> spin) : IHapticMotor
{
    readonly Queue<HapticPulse> pulses = new();
    float secondsLeft;
    bool isSpinning;

    public void Play(HapticPreset preset) => PlayConstant(PulseOf(preset), preset);

    public void Play(HapticClip clip)
    {
        pulses.Clear();
        foreach (var pulse in clip.Pulses)
            pulses.Enqueue(pulse);
        PlayNext();
    }

    public void PlayConstant(HapticPulse pulse, HapticPreset fallback)
    {
        pulses.Clear();
        pulses.Enqueue(pulse);
        PlayNext();
    }

    public void Stop()
    {
        pulses.Clear();
        PlayNext();
    }

    /// <summary>Lets real time pass.</summary>
    public void Advance(float seconds)
    {
        if (isSpinning && (secondsLeft -= seconds) <= 0)
            PlayNext();
    }

    static HapticPulse PulseOf(HapticPreset preset) => preset switch
    {
        HapticPreset.LightImpact => new(0.3f, 1, 0.05f),
        HapticPreset.MediumImpact => new(0.5f, 0.5f, 0.08f),
        _ => new(0.7f, 0.2f, 0.11f),
    };

    /// <summary>
    /// An empty queue yields a pulse of zeros, so the motors are told to stop once, and an idle
    /// gamepad is left alone.
    /// </summary>
    void PlayNext()
    {
        var wasSpinning = isSpinning;
        isSpinning = pulses.TryDequeue(out var pulse);
        secondsLeft = pulse.Seconds;
        // Frequency divides the strength between the motors: amplitude 0.7 at frequency 0.2 gives
        // 0.56 to the heavy one and 0.14 to the light one.
        var (amplitude, frequency) = (Scalars.Clamp01(pulse.Amplitude), Scalars.Clamp01(pulse.Frequency));
        if (isSpinning || wasSpinning)
            spin(amplitude * (1 - frequency), amplitude * frequency);
    }
}
