/*
 * Gives a fighter's health and damage a second by level, counted from 0; the level is not clamped
 * here, so callers must keep it below the table's count.
 */
namespace TunnelCrew.Game;

/// <summary>A fighter whom the game steers.</summary>
public class AICharacterData : BaseCharacterData
{
    public required IReadOnlyList<AILevelStats> AiLevelStats { get; init; }

    public required WeaponBaseData UsedWeaponData { get; init; }

    public required EnemyWeaponStatsModifierData EnemyWeaponStatsModifierData { get; init; }

    public float GetAIHealthByLevel(int level) => AiLevelStats[level].Health;

    public float GetAIDPSByLevel(int level) => AiLevelStats[level].DPSParameters;
}
