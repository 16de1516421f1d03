namespace TunnelCrew.Game;

/// <summary>A shot. It flies straight until it meets a wall or someone it is meant for, and passes through all else.</summary>
public class ProjectileBase : Component
{
    /// <summary>By now a shot that has met nothing is far out of sight.</summary>
    const float LongestFlight = 3;

    static readonly LayerSet Walls = LayerSet.Of(LayerKeyContainer.Wall);

    AttackData attackData;
    Collider? wallAhead;
    bool hasMovementStart;
    float secondsFlown;

    public Template<ParticleEffect>? Muzzle { get; init; }

    public Template<ParticleEffect>? Impact { get; init; }

    public required ParticleEffect Trail { get; init; }

    /// <summary>In units a second.</summary>
    public required float ProjectileSpeed { get; init; }

    Collider ProjectileCollider => field ??= Entity.Get<Collider>();

    public virtual void Initialize(AttackData attackData)
    {
        this.attackData = attackData;
        ProjectileCollider.IsTrigger = true;
        ProjectileCollider.Enabled = true;
        SweepFromShooter();
        Trail.Stop();
        ActivateMuzzle();
        StartMovement();
    }

    protected virtual void StartMovement()
    {
        (hasMovementStart, secondsFlown) = (true, 0);
        Trail.Play();
    }

    protected virtual void HitObstacle()
    {
        ActivateExplosion();
        RemoveProjectile();
    }

    protected virtual void HitTarget(IDamageable target)
    {
        attackData.HitPosition = Transform.Position;
        ActivateExplosion();
        ApplyDamage([target]);
        RemoveProjectile();
    }

    protected virtual void ApplyDamage(IReadOnlyList<IDamageable> targets)
    {
        attackData.Targets = targets;
        foreach (var target in targets)
            target.GetDamage(attackData);
    }

    protected virtual void ActivateMuzzle() => HitEffects.PlayAt(Muzzle, Transform.Position, Transform.Rotation);

    protected virtual void ActivateExplosion() => HitEffects.PlayAt(Impact, Transform.Position);

    protected virtual void RemoveProjectile()
    {
        hasMovementStart = ProjectileCollider.Enabled = false;
        Trail.Stop();
        Pool.Despawn(Entity);
    }

    protected override void OnFrame()
    {
        if (!hasMovementStart)
            return;
        Transform.Position += Transform.Forward * (ProjectileSpeed * Time.Delta);
        secondsFlown += Time.Delta;
        if (secondsFlown > LongestFlight)
            RemoveProjectile();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var target = other.FindTarget(attackData.AllowedTypes);
        if (!hasMovementStart || (target is null && other != wallAhead))
            return;

        // A fast shot is already beyond what it met, and must burst on the near side.
        Transform.Position = ProjectileCollider.PositionAtContact;
        if (target is null)
            HitObstacle();
        else
            HitTarget(target);
    }

    // A muzzle may poke right through a wall or a door, so the shot counts as having come down the barrel.
    void SweepFromShooter()
    {
        var (muzzle, line) = (Transform.Position, Transform.Forward);
        Transform.Position -= line * MathF.Max(Vector3.Dot(muzzle - attackData.Attacker.AttackerTransform.Position, line), 0);
        ProjectileCollider.SweepFromHere();
        // A wall that is only grazed does not count, or whoever stands beside one could never hit what is in plain sight.
        wallAhead = Physics.Cast(new Ray(Transform.Position, line), ProjectileSpeed * LongestFlight, Walls)?.Collider;
        Transform.Position = muzzle;
    }
}
