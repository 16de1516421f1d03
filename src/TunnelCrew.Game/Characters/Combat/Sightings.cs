namespace TunnelCrew.Game;

/// <summary>Whom a collider belongs to, and what stands in the way of seeing them.</summary>
public static class Sightings
{
    /// <summary>What neither eyes nor guns see through.</summary>
    public static readonly LayerSet Cover = LayerSet.Of(LayerKeyContainer.Ground, LayerKeyContainer.Wall);

    public static bool IsPlayer(this Collider collider) => collider.Entity.Find<CharacterPlayer>() is not null;

    /// <summary>The living thing that owns a collider, if it is of one of the kinds or descends from one.</summary>
    public static IDamageable? FindTarget(this Collider collider, HashSet<Type>? kinds)
    {
        if (kinds is null || collider.Entity.Find<IDamageable>() is not { HasDeath: false } target)
            return null;
        foreach (var kind in kinds)
        {
            if (kind.IsInstanceOfType(target))
                return target;
        }
        return null;
    }
}
