/*
 * Sizes the trigger sphere to the gun's fire distance and lets the inherited trigger handling
 * gather candidates. Each call to GetTargets then filters them by line of sight, so the inherited
 * choice of the closest target and the count see only what can be shot at that moment.
 */
namespace TunnelCrew.Game;

/// <summary>The reach of a gun: whatever is within its range and not behind a wall.</summary>
public sealed class TargetRadarLongRange : TargetRadarCloseRange
{
    static readonly LayerSet ObstacleLayer = Sightings.Cover;

    readonly List<IDamageable> inSight = [];

    /// <summary>Lines of sight start one unit above this.</summary>
    public required Transform RaySource { get; init; }

    public float Distance { get; set; } = 10;

    public override void Initialize(IAttackable radarOwner, WeaponBase weaponBase)
    {
        base.Initialize(radarOwner, weaponBase);
        Distance = ((LongRangeWeaponData)weaponBase.WeaponBaseData).FireDistance;
        SetRadarParameters();
    }

    /// <summary>
    /// Setting Distance alone does not resize the sphere; this must be called afterwards.
    /// </summary>
    public void SetRadarParameters() => ((SphereShape)RadarCollider).Radius = Distance;

    public override IReadOnlyList<IDamageable> GetTargets() => ScanForTargets(base.GetTargets());

    /// <summary>The next scan reuses the list.</summary>
    public IReadOnlyList<IDamageable> ScanForTargets(IReadOnlyList<IDamageable> possibleTargets)
    {
        inSight.Clear();
        for (var i = 0; i < possibleTargets.Count; i++)
        {
            // Hidden targets are only skipped, not removed, so they count again once the cover no
            // longer stands between.
            if (possibleTargets[i] is { HasDeath: false, DamageableTransform.IsAlive: true } target && CanSee(target))
                inSight.Add(target);
        }
        return inSight;
    }

    bool CanSee(IDamageable target)
    {
        var offset = target.DamageableTransform.Position - RadarOwner!.AttackerTransform.Position;
        // The ray is as long as the way from owner to target, so walls further off do not count.
        // No hit means a clear view.
        return Physics.Cast(new Ray(RaySource.Position + Vector3.UnitY, offset.Normalized()), offset.Length(), ObstacleLayer) is null;
    }
}
