/*
 * Turns each craft-hit animation event into a particle burst at ParticleParent, from Initialize
 * until Deinitialize removes the subscription.
 */
namespace TunnelCrew.Game;

/// <summary>A keeper whose every blow throws up sparks or chips.</summary>
public abstract class HammeringKeeper : CharacterSegmentNpc
{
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

    /// <summary>
    /// Being virtual, it is subscribed once here yet runs a subclass's override on every blow.
    /// </summary>
    public virtual void OnHit() => HitEffects.PlayOn(HitParticle, ParticleParent).Transform.Position = ParticleParent.Position;
}
