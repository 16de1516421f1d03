namespace TunnelCrew.Game;

/// <summary>The reach of the weapon in hand: it knows what is close enough to attack, and which of those comes first.</summary>
public class TargetRadar : Component
{
    readonly List<IDamageable> targets = [];
    Quaternion targetRotation = Quaternion.Identity;

    public IAttackable? RadarOwner { get; set; }

    protected HashSet<Type> AllowedTypes { get; private set; } = [];

    protected Collider RadarCollider => field ??= Entity.Get<Collider>();

    /// <summary>In the prison the figure is turned half way to the viewer, while its reach must point along the floor.</summary>
    bool IsHeldAlongFloor => RadarOwner is { CurrentLevelType: not LevelType.HeistLevel };

    public virtual void Initialize(IAttackable radarOwner, WeaponBase weaponBase)
    {
        RadarOwner = radarOwner;
        RadarCollider.IsTrigger = true;
        AllowedTypes = radarOwner.AttackSystemBase.AllowedTargetTypes;
        if (!IsHeldAlongFloor)
            return;
        radarOwner.CharacterMovement.OnMovementDirectionChanged += RotateRadar;
        RotateRadar(radarOwner.CharacterMovement.MovementDirection);
    }

    public virtual void Deinitialize()
    {
        Unsubscribe();
        Entity.IsActive = false;
        Entity.Destroy();
    }

    public void RotateRadar(MovementDirections direction) =>
        targetRotation = Rotations.Look(direction == MovementDirections.Right ? -Vector3.UnitX : Vector3.UnitX);

    public void Fix2dRotate() => Transform.Rotation = targetRotation;

    public void AddEnemyType<T>() => AllowedTypes.Add(typeof(T));

    /// <summary>In order of entry. The list is the radar's own, and good until the next call.</summary>
    public virtual IReadOnlyList<IDamageable> GetTargets() => targets;

    public int GetTargetCount() => GetTargets().Count;

    /// <summary>The nearest of those who can hit back, or failing that the nearest thing. The first to enter wins a tie.</summary>
    public IDamageable? GetClosestTarget()
    {
        var candidates = GetTargets();
        IDamageable? best = null;
        (bool IsHarmless, float Distance) bestRank = default;
        for (var i = 0; i < candidates.Count; i++)
        {
            var rank = (candidates[i] is not IAttackable, DistanceTo(candidates[i]));
            if (best is null || rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (candidates[i], rank);
        }
        return best;
    }

    /// <summary>By distance alone; none when nothing is in reach.</summary>
    public List<IDamageable>? GetClosestTarget(int count) =>
        GetTargets() is { Count: > 0 } candidates ? [.. candidates.OrderBy(DistanceTo).Take(count)] : null;

    public void AddTarget(IDamageable target)
    {
        if (targets.Contains(target))
            return;
        targets.Add(target);
        target.OnDie += RemoveTarget;
    }

    public void RemoveTarget(IDamageable target)
    {
        if (targets.Remove(target))
            target.OnDie -= RemoveTarget;
    }

    protected override void OnPhysicsStep()
    {
        if (IsHeldAlongFloor)
            Fix2dRotate();
    }

    protected override void OnDestroyed() => Unsubscribe();

    float DistanceTo(IDamageable target) => Vector3.Distance(Transform.Position, target.DamageableTransform.Position);

    void Unsubscribe()
    {
        RadarOwner?.CharacterMovement.OnMovementDirectionChanged -= RotateRadar;
        while (targets.Count > 0)
            RemoveTarget(targets[^1]);
    }
}
