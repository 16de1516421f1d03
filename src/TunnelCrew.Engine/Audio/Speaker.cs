namespace TunnelCrew.Engine;

/// <summary>Plays one sound that can be steered, such as music or an ambience, and any number of one-shots over it.</summary>
public sealed class Speaker : Component
{
    Voice? voice;

    public Sound? Sound { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    static IAudioOutput Output => World.Current.Platform.Audio;

    /// <summary>Plays <see cref="Sound"/> from its beginning, until it ends or the speaker is stopped or disabled.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !IsAudible)
            return;
        voice = new Voice(Sound) { Volume = Volume, Pitch = Pitch, Loops = Loops };
        Output.Play(voice);
    }

    /// <summary>A one-shot rings out whatever becomes of the speaker, so that handing it back to a pool never clips a tail.</summary>
    public void PlayOnce(Sound sound, float volumeScale = 1)
    {
        if (IsAudible)
            Output.Play(new Voice(sound) { Volume = Volume * volumeScale, Pitch = Pitch });
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    // Not IsRunning: a sibling may play from its own first hooks, before this component has had its turn.
    bool IsAudible => Enabled && IsAlive && Entity.IsActiveInScene;

    protected override void OnDisabled() => Stop();

    protected override void OnQuit() => Stop();
}
