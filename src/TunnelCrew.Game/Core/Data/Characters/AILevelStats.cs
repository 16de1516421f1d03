namespace TunnelCrew.Game;

/// <summary>One level of a fighter: what it takes to reach it, and what it gives.</summary>
public sealed record AILevelStats
{
    /// <summary>The heist that must be won before this level can be bought.</summary>
    public HeistMapData? RequiredHeist { get; init; }

    public IReadOnlyList<CurrencyBundle> UpgradeCost { get; init; } = [];

    public float Health { get; init; }

    /// <summary>Damage a second.</summary>
    public float DPSParameters { get; init; }
}
