namespace TunnelCrew.Game;

/// <summary>One level of a weapon or tool: what it takes to reach it, and what it gives.</summary>
public sealed record WeaponLevelStats
{
    /// <summary>The heist that must be won before this level can be bought.</summary>
    public HeistMapData? RequiredHeist { get; init; }

    public IReadOnlyList<CurrencyBundle> UpgradeResourceBundle { get; init; } = [];

    /// <summary>Seconds of crafting.</summary>
    public int RequiredTime { get; init; }

    public float WeaponDPS { get; init; }

    /// <summary>In percent.</summary>
    public float CritChance { get; init; }

    /// <summary>The health of whoever carries the weapon.</summary>
    public float CharacterHealth { get; init; }

    public float PostureDamage { get; init; }
}
