namespace TunnelCrew.Game;

/// <summary>Who may hit whom is told by class.</summary>
public static class TargetKinds
{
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
