/*
 * Lets callers play sounds or pause music through static methods, without holding the manager.
 * Each request goes through a shared delegate to the managers enabled at that moment, and is
 * dropped if there is none. A named sound is looked up in the authored list and then takes the
 * same path as a clip, ending at the one-shot speaker. Music has a speaker of its own, started
 * once in OnStart. Saved volumes are only read here; SettingsController writes them and applies
 * them to the speakers.
 */
namespace TunnelCrew.Game;

/// <summary>The names of the sounds that every game built on the kit is expected to have.</summary>
public static class SoundName
{
    public const string Click = "Click";
    public const string NextButton = "NextButton";
}

/// <summary>Plays one track of music, and single sounds for whoever asks.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    /// <summary>
    /// SettingsController saves under these keys and the volume properties read them back. With a
    /// changed key, volumes that players have saved would no longer be found and the defaults would
    /// apply.
    /// </summary>
    internal const string MusicVolumeKey = "LoopMusicVolume";
    internal const string SoundVolumeKey = "SoundFXVolume";

    const float TempoGlideSeconds = 30;

    public static event Action<string, float>? Event_OnPlayOneShot { add => Shared.Named += value; remove => Shared.Named -= value; }

    public static event Action<Sound, float>? Event_PlayAudioClip { add => Shared.Clip += value; remove => Shared.Clip -= value; }

    public static event Action<bool>? Event_OnPauseMusic { add => Shared.Pause += value; remove => Shared.Pause -= value; }

    /// <summary>
    /// Half volume until the player has saved a choice; sounds start at full volume instead.
    /// </summary>
    public static float LoopMusicVolume => Preferences.GetFloat(MusicVolumeKey, 0.5f);

    public static float SFXVolume => Preferences.GetFloat(SoundVolumeKey, 1);

    /// <summary>A manager that nobody authored gives itself its speakers.</summary>
    public Speaker LoopMusicSource { get => field ??= Entity.Add(new Speaker { Loops = true }); init; }

    public Speaker OneShotSFXSource { get => field ??= Entity.Add<Speaker>(); init; }

    public Sound? LoopAudioClip { get; init; }

    /// <summary>Sounds that share a name play together.</summary>
    public IReadOnlyList<AudioInfo> Audios { get; init; } = [];

    static Signals Shared => PerRun<Signals>.Value;

    public static void PlayOneShot(string soundName, float volumeMultiply) => Shared.Named?.Invoke(soundName, volumeMultiply);

    public static void PlayAudioClip(Sound clip, float volumeMultiply) => Shared.Clip?.Invoke(clip, volumeMultiply);

    public static void PauseMusic(bool isPause) => Shared.Pause?.Invoke(isPause);

    /// <summary>
    /// A smooth change returns at once and glides from the present pitch, so going from 1 to 1.5
    /// takes 30 seconds. A speed equal to the present pitch needs no tween and is simply assigned.
    /// </summary>
    public void SetSpeedLoopMusic(float speed, bool smooth)
    {
        var music = LoopMusicSource;
        if (smooth && speed != music.Pitch)
            Tweens.Number(music, () => music.Pitch, pitch => music.Pitch = pitch, speed, TempoGlideSeconds);
        else
            music.Pitch = speed;
    }

    protected override void OnEnabled()
    {
        Event_OnPlayOneShot += OnPlayOneShot;
        Event_PlayAudioClip += OnPlayAudioClip;
        Event_OnPauseMusic += OnPauseMusic;
    }

    /// <summary>
    /// The delegates are shared and not owned by this component, so a handler left behind would
    /// keep a disabled manager answering requests.
    /// </summary>
    protected override void OnDisabled()
    {
        Event_OnPlayOneShot -= OnPlayOneShot;
        Event_PlayAudioClip -= OnPlayAudioClip;
        Event_OnPauseMusic -= OnPauseMusic;
    }

    protected override void OnStart()
    {
        LoopMusicSource.Sound = LoopAudioClip;
        LoopMusicSource.Play();
    }

    void OnPlayOneShot(string soundName, float volumeMultiply)
    {
        // A name that matches nothing plays nothing and logs nothing.
        foreach (var audio in Audios.Where(audio => audio.Name == soundName))
            OnPlayAudioClip(audio.Clip, volumeMultiply);
    }

    void OnPlayAudioClip(Sound clip, float volumeMultiply) => OneShotSFXSource.PlayOnce(clip, volumeMultiply);

    void OnPauseMusic(bool state)
    {
        if (state)
            LoopMusicSource.Pause();
        else
            LoopMusicSource.Resume();
    }

    public readonly record struct AudioInfo(string Name, Sound Clip);

    sealed class Signals
    {
        public Action<string, float>? Named;
        public Action<Sound, float>? Clip;
        public Action<bool>? Pause;
    }
}
