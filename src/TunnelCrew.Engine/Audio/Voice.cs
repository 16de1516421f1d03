namespace TunnelCrew.Engine;

/// <summary>One playing of a sound. The game steers it; the output keeps its place and reads these from any thread.</summary>
public sealed class Voice(Sound sound)
{
    public Sound Sound => sound;

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>A stopped voice never sounds again.</summary>
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
