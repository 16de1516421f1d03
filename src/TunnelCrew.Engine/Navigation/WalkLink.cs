namespace TunnelCrew.Engine;

/// <summary>
/// A way in both directions between two places that no floor joins, such as a ladder. It counts from where it stood when
/// it was enabled, before or after the bake. Each end takes the height of the floor nearest to it.
/// </summary>
public sealed class WalkLink : Component
{
    /// <summary>The far end, in the entity's own space; the near one is its origin.</summary>
    public required Vector3 End { get; init; }

    protected override void OnEnabled() => Roster<WalkLink>.Current.Add(this);

    protected override void OnDisabled() => Roster<WalkLink>.Current.Remove(this);
}
