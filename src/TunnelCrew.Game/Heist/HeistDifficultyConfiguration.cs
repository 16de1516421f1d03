namespace TunnelCrew.Game;

/// <summary>
/// How strong a heist's opponents are. They are matched to the team that the map expects, not to the one that came, and
/// hit harder still when the team that came is the weaker.
/// </summary>
public sealed class HeistDifficultyConfiguration : Component
{
    public HeistMapData HeistMapData { get; private set; } = null!;

    public float EachEnemyDPS { get; private set; }

    public float EachEnemyHealth { get; private set; }

    public bool HasEnemyOverpower { get; private set; }

    /// <summary>The crew members who come along: hired, and not waiting to be revived.</summary>
    public static IEnumerable<Template<CharacterAlly>> EligibleCrew =>
        DataBaseManager.ItemContainer.CharacterContainer.CharacterAllies
            .Where(ally => ally.Prototype.CrewCharacterData is { HasUnlock: true, HasDeath: false });

    public static (float Damage, float Health) GetPlayerCurrentPowers()
    {
        var weapon = WeaponContainer.SelectedOf(DataBaseManager.ItemContainer.WeaponContainer.Weapons);
        // Summed in the same order as the reference team, so that an equal team never comes out a rounding error weaker.
        var (damage, health) = (0f, 0f);
        foreach (var member in EligibleCrew.Select(ally => ally.Prototype.CrewCharacterData))
            (damage, health) = (damage + member.DPSParameters, health + member.CrewHealth);
        return (damage + (weapon?.WeaponDPS ?? 0), health + (weapon?.CharacterHealth ?? 0));
    }

    public void Initialize(HeistMapData map)
    {
        HeistMapData = map;
        var (damage, health) = GetPlayerCurrentPowers();
        var (expectedDamage, expectedHealth) = map.GetCrewTotalPower();
        HasEnemyOverpower = damage < expectedDamage || health < expectedHealth;

        (EachEnemyDPS, EachEnemyHealth) = map.GetEnemyDifficultyDataEachEnemy();
        if (HasEnemyOverpower)
            EachEnemyDPS *= map.HeistSeedDifficultyData.EnemyDPSPenaltyFactor;
    }
}
