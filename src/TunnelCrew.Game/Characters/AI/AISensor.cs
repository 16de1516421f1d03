/*
 * Keeps the list from which StateAttack picks the nearest target each frame. AddTarget tests the
 * line of sight once, on entry; a target then stays listed, even behind cover, until it dies,
 * RemoveTarget is called or Deinitialize clears the list.
 */
namespace TunnelCrew.Game;

/// <summary>The eyes of a computer-controlled fighter: the living things that it has been shown and could see.</summary>
public sealed class AISensor : Component
{
    static readonly LayerSet ObstacleLayer = Sightings.Cover;

    readonly List<IInteractable> targets = [];
    HashSet<Type> allowedTypes = [];

    public event Action<IInteractable>? OnDetectInteractable;

    public required Transform RaySource { get; init; }

    public IFiniteStateAgent? RadarOwner { get; private set; }

    public IReadOnlyList<IInteractable> Targets => targets;

    public void Initialize(IFiniteStateAgent owner)
    {
        RadarOwner = owner;
        // This is the controller's own set, not a copy, so clearing it in Deinitialize empties the
        // controller's too, until Init fills it again.
        allowedTypes = owner.FSMStateController.AllowedInteractedTypes;
    }

    public void Deinitialize()
    {
        targets.Clear();
        allowedTypes.Clear();
    }

    public void AddTarget(IInteractable target)
    {
        // A target already listed stops here, before it could subscribe to OnDie twice. One turned
        // away below is not remembered and must be offered again.
        if (targets.Contains(target))
            return;
        var isReachable = HasTargetReachable(target);
        Log.Message(isReachable.ToString());
        if (!isReachable)
            return;

        Log.Message("onDetectInteractable");
        OnDetectInteractable?.Invoke(target);
        targets.Add(target);
        target.OnDie += RemoveTarget;
    }

    public void RemoveTarget(IInteractable target)
    {
        if (targets.Remove(target))
            target.OnDie -= RemoveTarget;
    }

    /// <summary>
    /// Returns null when nothing listed is alive. With a dead target at 2 and living ones at 5 and
    /// 5, the earlier of the living wins, as only a smaller distance replaces it.
    /// </summary>
    public IInteractable? GetClosestInteractable()
    {
        var (closest, least) = (default(IInteractable), float.PositiveInfinity);
        foreach (var target in targets)
        {
            var distance = Vector3.Distance(Transform.Position, target.DamageableTransform.Position);
            if (distance < least && target.DamageableTransform.IsAlive)
                (closest, least) = (target, distance);
        }
        return closest;
    }

    public bool HasTargetReachable(IInteractable target)
    {
        var origin = RaySource.Position;
        var direction = (target.HitTransform.Position - origin).Normalized();
        var distance = Vector3.Distance(origin, target.DamageableTransform.Position);
        return Physics.Cast(new Ray(origin, direction), distance, ObstacleLayer) is null;
    }
}
