namespace TunnelCrew.Game;

/// <summary>The sparks, chips and flashes of any blow, which go back to the pool by themselves.</summary>
public static class HitEffects
{
    const float Seconds = 2;

    /// <summary>With no rotation given, the effect keeps the one that it was authored with.</summary>
    public static void PlayAt(Template<ParticleEffect>? template, Vector3 position, Quaternion? rotation = null)
    {
        if (template is null)
            return;
        var transform = PlayOn(template, parent: null).Transform;
        transform.Position = position;
        transform.Rotation = rotation ?? transform.Rotation;
    }

    public static ParticleEffect PlayOn(Template<ParticleEffect> template, Transform? parent)
    {
        var effect = Pool.Spawn(template, parent);
        effect.Play();
        Pool.Despawn(effect.Entity, Seconds);
        return effect;
    }
}
