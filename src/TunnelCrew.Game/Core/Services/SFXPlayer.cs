namespace TunnelCrew.Game;

/// <summary>One playing sound effect, borrowed from the pool.</summary>
public sealed class SFXPlayer : Component
{
    Speaker Speaker => field ??= Entity.Get<Speaker>();

    /// <summary>A loop plays until it is removed; anything else gives its player back when it is over.</summary>
    public void Initialize(SfxData sfxData)
    {
        if (sfxData.SfxClip is not { } clip)
        {
            Pool.Despawn(Entity);
            return;
        }

        Speaker.Volume = sfxData.SfxVolume;
        Speaker.Pitch = Dice.Range(1 - sfxData.PitchThreshold, 1 + sfxData.PitchThreshold);
        Speaker.Loops = sfxData.HasLoopFX;
        if (sfxData.HasLoopFX)
        {
            Speaker.Sound = clip;
            Speaker.Play();
        }
        else
        {
            Speaker.PlayOnce(clip);
            Pool.Despawn(Entity, clip.Seconds);
        }
    }

    public void Remove()
    {
        Speaker.Stop();
        Entity.Destroy();
    }
}
