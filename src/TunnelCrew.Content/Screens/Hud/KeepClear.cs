namespace TunnelCrew.Content;

/// <summary>Marks a widget that talk must not cover. Between two speech bubbles, the one that was made later has the floor.</summary>
sealed class KeepClear : Component
{
    public bool IsTalk { get; init; }

    UiRect Rect => field ??= Entity.Get<UiRect>();

    /// <summary>Whether this bubble lies over something that matters more.</summary>
    public bool IsInTheWay()
    {
        var bounds = Rect.ScreenBounds;
        if (bounds.IsEmpty)
            return false;
        foreach (var other in Roster<KeepClear>.Current)
        {
            if ((!other.IsTalk || other.InstanceId > InstanceId) && !other.Rect.VisibleBounds.Intersect(bounds).IsEmpty)
                return true;
        }
        return false;
    }

    protected override void OnEnabled() => Roster<KeepClear>.Current.Add(this);

    protected override void OnDisabled() => Roster<KeepClear>.Current.Remove(this);
}
