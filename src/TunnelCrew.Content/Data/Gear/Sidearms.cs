/*
 * Defines the opponents' weapons through two factories, Club for close range and Gun for long
 * range. Each weapon gets one level with nothing set, because damage is not decided here. Clubs
 * share their swing length with the timing rule in Tools, while guns are given their shots per
 * second directly.
 */
namespace TunnelCrew.Content;

/// <summary>What opponents fight with. How hard it hits is up to the heist; their guns fall a little short of the player's.</summary>
public static class Sidearms
{
    public static readonly CloseRangeWeaponData Baton = Club("c01ebf46-d9c5-4253-ac32-9f5f4b68b9a9", "Baton",
        Icons.Baton, ClipSets.Baton, Radars.OpponentAhead);

    public static readonly CloseRangeWeaponData Bat = Club("35c30f9a-3d6f-42ed-ab46-95cd3a9383b9", "Bat",
        Icons.Bat, ClipSets.Overhead, Radars.OpponentAround);

    /// <summary>
    /// The range of 5.8, like the riot gun's 5.5, stays below 6, the shortest range in Weapons.
    /// Keep it so when changing either table.
    /// </summary>
    public static readonly LongRangeWeaponData Pistol = Gun("87266747-9ac4-4637-856d-23e52620e193", "Pistol",
        Icons.Pistol, ClipSets.OneHandedGun, Sounds.Pistol, shotsASecond: 1.6f, range: 5.8f);

    public static readonly LongRangeWeaponData RiotGun = Gun("6f0e9806-0303-48ee-86c8-99478b737d68", "Riot Gun",
        Icons.Shotgun, ClipSets.TwoHandedGun, Sounds.Shotgun, shotsASecond: 1.2f, range: 5.5f);

    /// <summary>
    /// A swing of 0.7 seconds gives a fire rate of 1 / 0.7, about 1.43 blows a second, the same for
    /// both clubs. They differ in their clips and in the radar passed as reach.
    /// </summary>
    static CloseRangeWeaponData Club(string id, string name, Sprite icon, ClipOverrides clips, Template<TargetRadar> reach) => new()
    {
        ID = id,
        Name = name,
        WeaponName = name,
        ShopIcon = icon,
        WeaponFireRate = Tools.RateFor(swing: 0.7f),
        WeaponLevelStats = [new()],
        OverrideController = clips,
        TargetRadar = reach,
        SfxData = Sounds.Swing,
        HitSlashParticle = Effects.MeleeSlash,
        HitImpactParticle = Effects.Impact,
    };

    /// <summary>
    /// The rate is stored as given, so 1.6 shots a second means one every 0.625 seconds. The bullet
    /// and the radar are the same for each gun here.
    /// </summary>
    static LongRangeWeaponData Gun(
        string id, string name, Sprite icon, ClipOverrides clips, SfxData report, float shotsASecond, float range) => new()
        {
            ID = id,
            Name = name,
            WeaponName = name,
            ShopIcon = icon,
            WeaponFireRate = shotsASecond,
            WeaponLevelStats = [new()],
            FireDistance = range,
            ProjectileBase = Projectiles.EnemyBullet,
            OverrideController = clips,
            TargetRadar = Radars.OpponentInSight,
            SfxData = report,
        };
}
