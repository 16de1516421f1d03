namespace TunnelCrew.Game;

/// <summary>A keeper whose every blow throws up sparks or chips.</summary>
public abstract class HammeringKeeper : CharacterSegmentNpc
{
    const float EffectLifetime = 2;

    public required Template<ParticleEffect> HitParticle { get; init; }

    public required Transform ParticleParent { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        WorkEvents.OnHitCraftAnim += OnHit;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        WorkEvents.OnHitCraftAnim -= OnHit;
    }

    public virtual void OnHit()
    {
        var effect = Pool.Spawn(HitParticle, ParticleParent);
        effect.Transform.Position = ParticleParent.Position;
        effect.Play();
        Pool.Despawn(effect.Entity, EffectLifetime);
    }
}
