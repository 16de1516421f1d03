namespace TunnelCrew.Game;

/// <summary>Anything that can be hit, whether it walks or not.</summary>
public class BaseObjectData : DataAsset
{
    public required string ObjectName { get; init; }

    public float Health { get; init; }

    public required Template<UIHealthBar> UiHealthBarAsset { get; init; }

    public required Template<ParticleEffect> GetHitParticle { get; init; }
}
