namespace TunnelCrew.Game;

/// <summary>A member of a reference team, at one of its levels.</summary>
public sealed record AllyData(AICharacterData AllyCharacterData, int AllyLevel);

/// <summary>The player's weapon in a reference team, at one of its levels.</summary>
public sealed record PlayerWeaponData(WeaponBaseData WeaponData, int WeaponLevel);

/// <summary>The team that a heist is meant for, and how its enemies measure up to that team.</summary>
public sealed record HeistSeedDifficultyDatas
{
    public IReadOnlyList<AllyData> AllyDatas { get; init; } = [];

    public required PlayerWeaponData PlayerWeaponData { get; init; }

    /// <summary>The damage of all enemies together, as a multiple of the team's.</summary>
    public required float DpsScaleFactor { get; init; }

    /// <summary>The health of all enemies together, as a multiple of the team's.</summary>
    public required float HealthScaleFactor { get; init; }

    public float EnemyDPSPenaltyFactor { get; init; }
}
