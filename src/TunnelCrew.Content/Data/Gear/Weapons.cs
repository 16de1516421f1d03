/*
 * Holds the player's guns as a table, with one Gun call for each gun and one Level row for each of
 * its levels. Gun sets what the levels share, such as fire rate, range and projectile, and has
 * each row convert itself through Stats, which needs the fire rate to split the posture damage.
 * The first row also decides whether the gun is owned from the start. All is declared after the
 * guns because static fields initialize in textual order.
 */
using static TunnelCrew.Content.ClipSets;

namespace TunnelCrew.Content;

/// <summary>The six guns that the player takes on heists, of three levels each. The gun also decides the player's health.</summary>
public static class Weapons
{
    /// <summary>Posture damage a second, shared out among the shots.</summary>
    const float Stagger = 20;

    /// <summary>
    /// The first row costs nothing and names no heist, which makes this the only gun unlocked and
    /// selected by default. The second row costs 30 coins and no tokens, so its bundle holds a
    /// single part.
    /// </summary>
    public static readonly LongRangeWeaponData Slingshot = Gun("a462c94a-7bf9-4307-baf6-30f05afc9bf5", "Slingshot",
        Icons.Slingshot, OneHandedGun, Projectiles.Pebble, Sounds.Slingshot, shotsASecond: 1.8f, range: 6,
        new Level(Dps: 14, Health: 150, Crit: 5, Craft: 0, Coins: 0, Tokens: 0, After: null),
        new Level(Dps: 17, Health: 170, Crit: 6, Craft: 10, Coins: 30, Tokens: 0, After: Heists.CornerShop),
        new Level(Dps: 20, Health: 200, Crit: 7, Craft: 12, Coins: 40, Tokens: 0, After: Heists.CornerShop));

    /// <summary>
    /// Starts at 23 damage and 230 health, above the slingshot's final 20 and 200. Each later gun
    /// likewise begins above the last row of the one before in both columns, so crafting the next
    /// gun never lowers them; keep this when tuning a row.
    /// </summary>
    public static readonly LongRangeWeaponData Revolver = Gun("3c828a56-fff5-4989-a41c-754c32e0c22e", "Revolver",
        Icons.Revolver, OneHandedGun, Projectiles.Bullet, Sounds.Revolver, shotsASecond: 2, range: 6.5f,
        new Level(Dps: 23, Health: 230, Crit: 8, Craft: 15, Coins: 60, Tokens: 2, After: Heists.Supermarket),
        new Level(Dps: 27, Health: 260, Crit: 9, Craft: 18, Coins: 50, Tokens: 0, After: Heists.Supermarket),
        new Level(Dps: 32, Health: 300, Crit: 10, Craft: 20, Coins: 60, Tokens: 2, After: Heists.ArtGallery));

    public static readonly LongRangeWeaponData Nailgun = Gun("a0bc45f9-01f1-45fb-ab21-98e3ee9e7658", "Nailgun",
        Icons.Nailgun, OneHandedGun, Projectiles.Nail, Sounds.Nailgun, shotsASecond: 3.5f, range: 6.5f,
        new Level(Dps: 38, Health: 345, Crit: 10, Craft: 25, Coins: 70, Tokens: 2, After: Heists.ArtGallery),
        new Level(Dps: 45, Health: 400, Crit: 11, Craft: 25, Coins: 70, Tokens: 1, After: Heists.ArtGallery),
        new Level(Dps: 53, Health: 460, Crit: 12, Craft: 28, Coins: 80, Tokens: 2, After: Heists.Museum));

    public static readonly LongRangeWeaponData Shotgun = Gun("641a1e44-0c37-40d1-a6d8-8826db986ef9", "Shotgun",
        Icons.Shotgun, TwoHandedGun, Projectiles.Buckshot, Sounds.Shotgun, shotsASecond: 1.4f, range: 6.5f,
        new Level(Dps: 62, Health: 530, Crit: 12, Craft: 32, Coins: 80, Tokens: 3, After: Heists.Museum),
        new Level(Dps: 73, Health: 610, Crit: 13, Craft: 32, Coins: 80, Tokens: 1, After: Heists.Museum),
        new Level(Dps: 86, Health: 700, Crit: 14, Craft: 35, Coins: 90, Tokens: 2, After: Heists.CardClub));

    /// <summary>
    /// At 6 shots a second each hit deals 20 / 6, about 3.3 posture damage, where the bazooka's
    /// single shot deals the full 20. Both come to 20 a second, so changing a fire rate leaves
    /// posture damage over time as it was.
    /// </summary>
    public static readonly LongRangeWeaponData TommyGun = Gun("7085cffc-b85a-40ee-8d6d-47f5ec7816e8", "Tommy Gun",
        Icons.TommyGun, TwoHandedGun, Projectiles.Tracer, Sounds.TommyGun, shotsASecond: 6, range: 6.8f,
        new Level(Dps: 102, Health: 800, Crit: 14, Craft: 40, Coins: 100, Tokens: 3, After: Heists.CardClub),
        new Level(Dps: 120, Health: 920, Crit: 15, Craft: 40, Coins: 120, Tokens: 2, After: Heists.Casino),
        new Level(Dps: 142, Health: 1060, Crit: 16, Craft: 45, Coins: 140, Tokens: 3, After: Heists.Casino));

    public static readonly LongRangeWeaponData Bazooka = Gun("bd5a3446-4012-43fb-9fe5-b56ce0a43963", "Bazooka",
        Icons.Bazooka, ShoulderGun, Projectiles.Rocket, Sounds.Bazooka, shotsASecond: 1, range: 7,
        new Level(Dps: 168, Health: 1220, Crit: 16, Craft: 55, Coins: 180, Tokens: 5, After: Heists.SavingsBank),
        new Level(Dps: 198, Health: 1400, Crit: 18, Craft: 55, Coins: 220, Tokens: 4, After: Heists.SavingsBank),
        new Level(Dps: 234, Health: 1610, Crit: 20, Craft: 60, Coins: 300, Tokens: 5, After: Heists.GoldReserve));

    /// <summary>In the order in which they are crafted.</summary>
    public static readonly IReadOnlyList<LongRangeWeaponData> All = [Slingshot, Revolver, Nailgun, Shotgun, TommyGun, Bazooka];

    /// <summary>
    /// Needs at least one Level, because levels[0] is read for the default flags and an empty array
    /// would throw during class initialization. Only that first row counts for them, so a free
    /// later row would not unlock the gun. Row order becomes level order in WeaponLevelStats.
    /// </summary>
    static LongRangeWeaponData Gun(
        string id, string name, Sprite icon, ClipOverrides clips, Template<ProjectileBase> shot, SfxData report,
        float shotsASecond, float range, params Level[] levels) => new()
        {
            ID = id,
            Name = name,
            WeaponName = name,
            ShopKey = name,
            ShopIcon = icon,
            HasDefaultUnlocked = levels[0].IsFree,
            HasDefaultSelected = levels[0].IsFree,
            WeaponFireRate = shotsASecond,
            WeaponLevelStats = [.. levels.Select(level => level.Stats(shotsASecond))],
            FireDistance = range,
            ProjectileBase = shot,
            OverrideController = clips,
            TargetRadar = Radars.InSight,
            SfxData = report,
        };

    /// <summary>One row of the table: the crit chance is in percent, the craft in seconds, and the heist must be won first.</summary>
    sealed record Level(float Dps, float Health, float Crit, int Craft, int Coins, int Tokens, HeistMapData? After)
    {
        /// <summary>
        /// Looks at the price alone: crafting time and required heist play no part. A gun whose
        /// first row cost nothing but named a heist would still be unlocked by default.
        /// </summary>
        public bool IsFree => Coins + Tokens == 0;

        /// <summary>
        /// Builds both possible price parts and then drops those with an amount of zero. A row with
        /// 60 coins and 2 tokens gives two parts, one with 50 coins and no tokens gives one, and a
        /// free row gives an empty bundle. A null After passes through as no required heist. The
        /// fire rate must be above zero, or the posture damage becomes infinite.
        /// </summary>
        public WeaponLevelStats Stats(float shotsASecond) => new()
        {
            WeaponDPS = Dps,
            CharacterHealth = Health,
            CritChance = Crit,
            PostureDamage = Stagger / shotsASecond,
            RequiredTime = Craft,
            RequiredHeist = After,
            UpgradeResourceBundle = [.. new[] { Prices.Coins(Coins), Prices.Tokens(Tokens) }.Where(part => part.CurrencyAmount > 0)],
        };
    }
}
