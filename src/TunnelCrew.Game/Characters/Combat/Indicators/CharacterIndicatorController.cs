namespace TunnelCrew.Game;

/// <summary>Hands out the labels that pop out of one thing as it is hit or paid.</summary>
public sealed class CharacterIndicatorController : Component
{
    readonly Dictionary<Type, Template<BaseIndicator>> indicatorReferences = [];

    public IDamageable? OwnerDamageable { get; private set; }

    /// <summary>Where the game's data lists two of one kind, the first is used.</summary>
    public void Initialize(IDamageable ownerDamageable)
    {
        OwnerDamageable = ownerDamageable;
        foreach (var template in DataBaseManager.ItemContainer.BaseIndicators)
            indicatorReferences.TryAdd(template.Prototype.GetType(), template);
    }

    /// <summary>A label for the caller to fill and place; none when the game has no label of exactly that kind.</summary>
    public T? SpawnIndicator<T>() where T : BaseIndicator =>
        indicatorReferences.TryGetValue(typeof(T), out var template) ? (T)Pool.Spawn(template) : null;
}
