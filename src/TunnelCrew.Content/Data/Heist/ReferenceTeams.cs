namespace TunnelCrew.Content;

/// <summary>
/// The team that each heist is measured against, which is the one that the missions before it put together. It is assigned
/// after the fact because crew and weapons are themselves gated on heists.
/// </summary>
static class ReferenceTeams
{
    /// <summary>How much harder enemies hit a team that turns up below the reference.</summary>
    const float Penalty = 1.25f;

    public static void Assign()
    {
        // Damage and health are what all of a heist's room enemies have together, as multiples of the team's own.
        // The numbers after the weapon are its level, and then each member's level in crew order.
        Team(Heists.CornerShop, damage: 0.46f, health: 2.0f, Weapons.Slingshot, 0, [0]);
        Team(Heists.Supermarket, damage: 0.35f, health: 2.5f, Weapons.Slingshot, 0, [1, 0]);
        Team(Heists.ArtGallery, damage: 0.55f, health: 3.4f, Weapons.Revolver, 0, [1, 1, 0]);
        Team(Heists.Museum, damage: 0.61f, health: 4.0f, Weapons.Nailgun, 0, [2, 1, 1]);
        Team(Heists.CardClub, damage: 0.61f, health: 4.4f, Weapons.Shotgun, 0, [2, 2, 1, 0]);
        Team(Heists.Casino, damage: 0.62f, health: 4.8f, Weapons.TommyGun, 0, [3, 2, 2, 1]);
        Team(Heists.SavingsBank, damage: 0.78f, health: 4.6f, Weapons.TommyGun, 0, [3, 3, 2, 1, 0]);
        Team(Heists.GoldReserve, damage: 0.88f, health: 4.6f, Weapons.Bazooka, 0, [4, 3, 2, 1, 1]);
    }

    static void Team(HeistMapData heist, float damage, float health, WeaponBaseData weapon, int weaponLevel, int[] crewLevels)
    {
        // Nobody is required beyond the first member: a player may always try a job short-handed, and lose it.
        heist.RequiredCrews = [Crew.Knuckles];
        heist.HeistSeedDifficultyData = new()
        {
            AllyDatas = [.. Crew.All.Zip(crewLevels, (member, level) => new AllyData(member, level))],
            PlayerWeaponData = new(weapon, weaponLevel),
            DpsScaleFactor = damage,
            HealthScaleFactor = health,
            EnemyDPSPenaltyFactor = Penalty,
        };
    }
}
