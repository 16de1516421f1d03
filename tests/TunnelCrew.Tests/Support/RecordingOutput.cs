namespace TunnelCrew.Tests;

/// <summary>Stands in for the sound card and remembers every voice that it was given.</summary>
public sealed class RecordingOutput : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    public float Volume { get; set; } = 1;

    public void Play(Voice voice) => Voices.Add(voice);
}
