/*
 * Builds data assets in memory, so that a test can name a currency, gun, crew member, keeper,
 * station or heist without loading anything. Each call returns a new object, and the id given also
 * serves as the display name. Sprites, sounds, prefabs and the like are set to null with the
 * compiler's warning silenced, so code under test that reaches for one finds null. Only the costs,
 * times and stats carry usable values.
 */
namespace TunnelCrew.Tests;

/// <summary>Data assets with their numbers and none of their looks.</summary>
static class BareData
{
    /// <summary>
    /// The name is the enum member's own text, so CurrencyType.Coin is called "Coin".
    /// </summary>
    public static CurrencyData Currency(CurrencyType type, int initial = 0) => new()
    {
        CurrencyType = type,
        CurrencyName = type.ToString(),
        InitialValue = initial,
        UiSprite = null!,
        ResourceIndicator = null!,
        CurrencyUnitUI = null!,
    };

    /// <summary>Level n costs n + 1 coins and seconds, and gives 30 damage a second and 100 health for each of those.</summary>
    public static LongRangeWeaponData Gun(string id, int levels = 3) => new()
    {
        ID = id,
        ShopKey = id,
        WeaponName = id,
        WeaponFireRate = 1.5f,
        FireDistance = 5,
        WeaponLevelStats =
        [
            .. Enumerable.Range(1, levels).Select(n => new WeaponLevelStats
            {
                UpgradeResourceBundle = [new(CurrencyType.Coin, n)],
                RequiredTime = n,
                WeaponDPS = 30 * n,
                CharacterHealth = 100 * n,
                CritChance = 25,
            }),
        ],
        ShopIcon = null!,
        OverrideController = null!,
        TargetRadar = null!,
        SfxData = null!,
        ProjectileBase = null!,
    };

    /// <summary>
    /// Two levels: 1 coin for 50 health, then 2 coins for 70. A call with the id alone binds here,
    /// because C# prefers an overload that needs no params expansion; a member with no levels takes
    /// an explicitly passed empty array.
    /// </summary>
    public static CrewCharacterData Crew(string id) => Crew(
        id,
        new() { UpgradeCost = [new(CurrencyType.Coin, 1)], Health = 50, DPSParameters = 10 },
        new() { UpgradeCost = [new(CurrencyType.Coin, 2)], Health = 70, DPSParameters = 20 });

    public static CrewCharacterData Crew(string id, params AILevelStats[] levels) => new()
    {
        Id = id,
        ObjectName = id,
        AiLevelStats = levels,
        CrewSprite = null!,
        UsedWeaponData = null!,
        EnemyWeaponStatsModifierData = null!,
        UiHealthBarAsset = null!,
        GetHitParticle = null!,
    };

    public static NonCombatNpcData Keeper(string id) =>
        new() { Id = id, ObjectName = id, AnimatorOverrideController = null!, UiHealthBarAsset = null!, GetHitParticle = null! };

    public static GroundSegmentData Station(string id) =>
        new() { Id = id, SegmentName = id, GroundSegmentsType = GroundSegmentsType.ConverterSegment };

    /// <summary>
    /// One flag sets both selected and unlocked, so a heist made without it starts locked and
    /// unselected.
    /// </summary>
    public static HeistMapData Heist(string id, bool isFirst = false) => new()
    {
        Id = id,
        Name = id,
        HeistName = id,
        HasDefaultSelected = isFirst,
        HasDefaultUnlocked = isFirst,
        ChunkCount = 2,
        EachChunkEnemyCount = 3,
    };
}
