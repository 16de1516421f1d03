/*
 * Borrows an SFXPlayer from the pool for each effect and lets it play itself. One-shot players go
 * back to the pool alone, while loops started by key are kept in sfxPlayersInScene so that
 * RemoveAllSound can stop them. Loudness is set on the Listener, from the saved volume.
 */
namespace TunnelCrew.Game;

/// <summary>Plays the game's sound effects, as loud as the player has asked for.</summary>
public sealed class SFXService : ServiceScopeBase<SFXService>
{
    readonly SaveSlot saved = new("Galtrove.SoundState");
    readonly List<SFXPlayer> sfxPlayersInScene = [];

    public required Template<SFXPlayer> SFXPlayer { get; init; }

    public required SfxContainer SfxContainer { get; init; }

    public string SaveKeyPrefix => saved.Prefix;

    /// <summary>From 0 to 1, whatever the store holds.</summary>
    public float SoundFxVolume
    {
        get => saved.Get(".SoundFxVolume", 1f) is var volume && !float.IsNaN(volume) ? Scalars.Clamp01(volume) : 1;
        set => saved.Set(".SoundFxVolume", value);
    }

    public override void Initialize() => Listener.Volume = SoundFxVolume;

    /// <summary>An effect that loops goes on until <see cref="RemoveAllSound"/>.</summary>
    public void PlayOneShot(string key)
    {
        if (SfxContainer.GetSfxData(key) is not { } effect)
            return;
        var player = Play(effect);
        // A player without a clip has already given itself back to the pool, so it must not be
        // kept.
        if (effect is { HasLoopFX: true, SfxClip: not null })
            sfxPlayersInScene.Add(player);
    }

    public void PlayOneShot(SfxData sfxData) => Play(sfxData);

    public void RemoveAllSound()
    {
        foreach (var player in sfxPlayersInScene)
            player.OrNull()?.Remove();
        sfxPlayersInScene.Clear();
    }

    public void SetSoundFxState(float value)
    {
        SoundFxVolume = value;
        // Read back rather than used directly, so the listener gets the clamped value: 1.5 is
        // heard as 1.
        Listener.Volume = SoundFxVolume;
    }

    SFXPlayer Play(SfxData effect)
    {
        var player = Pool.Spawn(SFXPlayer);
        player.Initialize(effect);
        return player;
    }
}
