namespace TunnelCrew.Game;

/// <summary>The root of the authored data: everyone, everything and everywhere in the game.</summary>
public sealed class ItemContainer : DataAsset
{
    public CharacterContainer CharacterContainer { get; init; } = new();

    public WeaponContainer WeaponContainer { get; init; } = new();

    public HeistMapDataContainer HeistMapDataContainer { get; init; } = new();

    public GroundSegmentContainer SegmentContainer { get; init; } = new();

    public IReadOnlyList<Template<BaseIndicator>> BaseIndicators { get; init; } = [];

    /// <summary>The kinds of ground in the prison.</summary>
    public IReadOnlyList<BreakablePropData> BreakableGridDatas { get; init; } = [];

    public IReadOnlyList<Template<DroppableHat>> DroppableHats { get; init; } = [];
}
