/*
 * Maps weapon data to models and turns each entry into a working weapon in a figure's hand.
 * FighterRig calls Arm once for each weapon a fighter owns. The table that holds a weapon helps
 * decide which component it gets, so a new weapon needs an entry in just one of them.
 */
namespace TunnelCrew.Content;

/// <summary>What every tool and weapon looks like in a hand.</summary>
static class Handhelds
{
    static readonly Dictionary<WeaponBaseData, Mesh> Swung = new()
    {
        [Tools.Spoon] = Models.Spoon,
        [Tools.Trowel] = Models.Trowel,
        [Tools.Crowbar] = Models.Crowbar,
        [Tools.Shovel] = Models.Shovel,
        [Tools.Pickaxe] = Models.Pickaxe,
        [Tools.Sledgehammer] = Models.Sledgehammer,
        [Tools.Mattock] = Models.SteelPick,
        [Tools.GoldenPick] = Models.GoldenPick,
        [Tools.Jackhammer] = Models.Jackhammer,
        [Tools.PowerDrill] = Models.PowerDrill,
        [Sidearms.Baton] = Models.Baton,
        [Sidearms.Bat] = Models.Bat,
    };

    /// <summary>
    /// The muzzle point belongs to the model, so change the two together. RiotGun borrows both from
    /// the shotgun.
    /// </summary>
    static readonly Dictionary<WeaponBaseData, (Mesh Model, Vector3 Muzzle)> Fired = new()
    {
        [Weapons.Slingshot] = (Models.Slingshot, Muzzles.Slingshot),
        [Weapons.Revolver] = (Models.Revolver, Muzzles.Revolver),
        [Weapons.Nailgun] = (Models.Nailgun, Muzzles.Nailgun),
        [Weapons.Shotgun] = (Models.Shotgun, Muzzles.Shotgun),
        [Weapons.TommyGun] = (Models.TommyGun, Muzzles.TommyGun),
        [Weapons.Bazooka] = (Models.Bazooka, Muzzles.Bazooka),
        [Sidearms.Pistol] = (Models.Pistol, Muzzles.Pistol),
        [Sidearms.RiotGun] = (Models.Shotgun, Muzzles.Shotgun),
    };

    /// <summary>Puts a working weapon in the figure's hand; the rules hide it until it is wanted.</summary>
    public static void Arm(this Figure figure, WeaponBaseData weapon)
    {
        // Guns are recognised by their entry in Fired, not by their type, so that table wins if a
        // weapon is in both. The rest are split by type into digging tools and plain melee
        // weapons. A weapon in neither table throws KeyNotFoundException at Swung.
        if (Fired.TryGetValue(weapon, out var gun))
        {
            var held = figure.Hold(gun.Model);
            held.Add(new LongRangeWeapon { WeaponBaseData = weapon, ProjectileSpawnPoint = held.AddChild("Muzzle", gun.Muzzle).Transform });
        }
        else if (weapon is DiggingToolData)
        {
            figure.Hold(Swung[weapon]).Add(new CloseRangeTool { WeaponBaseData = weapon });
        }
        else
        {
            figure.Hold(Swung[weapon]).Add(new CloseRangeWeapon { WeaponBaseData = weapon });
        }
    }
}
