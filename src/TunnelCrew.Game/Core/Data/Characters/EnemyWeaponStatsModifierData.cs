namespace TunnelCrew.Game;

/// <summary>How much slower and less lucky a weapon is in other hands than the player's.</summary>
public sealed class EnemyWeaponStatsModifierData : DataAsset
{
    public required float FireRateReductionFactor { get; init; }

    public required float CirtChanceReductionFactor { get; init; }
}
