namespace TunnelCrew.Engine;

/// <summary>Where sound comes out. Nothing flows back from it, so a silent game plays exactly like an audible one.</summary>
public interface IAudioOutput
{
    /// <summary>Scales every voice, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Sounds the voice until it is stopped or, unless it loops, runs out.</summary>
    void Play(Voice voice);
}

/// <summary>The output of a game without a sound card.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public float Volume { get; set; } = 1;

    public void Play(Voice voice) { }
}
