namespace TunnelCrew.Game;

/// <summary>The weapons and the digging tools, each in the order in which they are crafted.</summary>
public sealed class WeaponContainer : DataAsset
{
    public IReadOnlyList<WeaponBaseData> Weapons { get; init; } = [];

    public IReadOnlyList<DiggingToolData> DiggingToolDatas { get; init; } = [];

    /// <summary>The selected item of a kind. A damaged save may have none, and the player then takes the best that is owned.</summary>
    public static WeaponBaseData? SelectedOf(IEnumerable<WeaponBaseData> kind) =>
        kind.FirstOrDefault(item => item.HasSelected) ?? kind.LastOrDefault(item => item.HasUnlocked || item.HasDefaultUnlocked);

    public DiggingToolData? GetNextLockedToolData() => DiggingToolDatas.FirstOrDefault(tool => !tool.HasUnlocked);

    /// <summary>A weapon is upgraded to its last level before the next is offered.</summary>
    public WeaponBaseData? GetNextLockedWeaponData() =>
        Weapons.FirstOrDefault(weapon => !weapon.HasUnlocked || !weapon.HasReachMaxLevel);
}
