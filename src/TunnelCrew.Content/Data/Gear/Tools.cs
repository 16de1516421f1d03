/*
 * Lists the digging tools from worst to best, each a call to Tool with its quality, damage, swing
 * length, crafting time and price. Clip sets and price helpers appear by bare name through the
 * static imports. Tool turns the swing length into a fire rate with RateFor, which Sidearms also
 * uses for its clubs. A tool has a single level, so progress means crafting the next tool and not
 * improving the current one.
 */
using static TunnelCrew.Content.ClipSets;
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Content;

/// <summary>The ten digging tools. Each breaks one more level of ground than the last, and is swung a little faster.</summary>
public static class Tools
{
    /// <summary>Every fifth blow sends a guard reeling, whatever it is dealt with.</summary>
    const float Stagger = 13;

    /// <summary>
    /// Quality 0 makes this the tool that is unlocked and selected from the start. It passes no
    /// price, so its resource bundle is an empty array, and its crafting time is 0.
    /// </summary>
    public static readonly DiggingToolData Spoon = Tool("0036310b-5b9d-4fd8-832e-009fb2e3526b", "Spoon",
        Icons.Spoon, Scoop, quality: 0, dps: 33, swing: 0.55f, craft: 0);

    /// <summary>
    /// The trailing prices are gathered by the params array, so a tool may list as many currencies
    /// as it needs. A swing of 0.53 seconds gives a rate of about 1.89, against about 1.82 for the
    /// spoon's 0.55.
    /// </summary>
    public static readonly DiggingToolData Trowel = Tool("76318fac-270b-4a5b-9a81-9ed7f0d811f0", "Trowel",
        Icons.Trowel, Scoop, quality: 1, dps: 53, swing: 0.53f, craft: 5, Wood(8), Rock(12));

    public static readonly DiggingToolData Crowbar = Tool("83c9dfaa-160f-4405-b816-b500af934949", "Crowbar",
        Icons.Crowbar, Overhead, quality: 2, dps: 83, swing: 0.52f, craft: 12, Rock(40), Iron(20));

    public static readonly DiggingToolData Shovel = Tool("533e0cb0-3453-4dec-877c-333bebd4903f", "Shovel",
        Icons.Shovel, Scoop, quality: 3, dps: 125, swing: 0.5f, craft: 20, Rock(55), Iron(22));

    public static readonly DiggingToolData Pickaxe = Tool("6d5b9c99-5c54-4e8c-adc2-5c35b017f77e", "Pickaxe",
        Icons.Pickaxe, Overhead, quality: 4, dps: 185, swing: 0.49f, craft: 30, Rock(65), Iron(40));

    public static readonly DiggingToolData Sledgehammer = Tool("f7425fef-ae57-431a-b443-54ecdc98303b", "Sledgehammer",
        Icons.Sledgehammer, Overhead, quality: 5, dps: 270, swing: 0.48f, craft: 40, Rock(75), Iron(50));

    public static readonly DiggingToolData Mattock = Tool("721d0a4f-8549-491c-995d-32680c205e9f", "Mattock",
        Icons.SteelPick, Overhead, quality: 6, dps: 400, swing: 0.46f, craft: 50, Rock(80), Iron(60));

    public static readonly DiggingToolData GoldenPick = Tool("9ae6b46f-741c-4747-9933-bfa5599931a4", "Golden Pick",
        Icons.GoldenPick, Overhead, quality: 7, dps: 560, swing: 0.44f, craft: 60, Rock(80), Iron(70));

    public static readonly DiggingToolData Jackhammer = Tool("135c2f4c-8a6c-46df-b549-9684ce7826df", "Jackhammer",
        Icons.Jackhammer, Drill, quality: 8, dps: 790, swing: 0.4f, craft: 75, Rock(80), Iron(80));

    /// <summary>
    /// The quality of 9 equals this tool's index in All, as it does for each tool before it. A tool
    /// inserted in between means renumbering those after it and placing it in the list to match.
    /// The swing of 0.34 seconds gives about 2.94 blows a second.
    /// </summary>
    public static readonly DiggingToolData PowerDrill = Tool("4e8a5815-d269-451c-a291-cfef6f628911", "Power Drill",
        Icons.PowerDrill, Drill, quality: 9, dps: 1120, swing: 0.34f, craft: 90, Rock(84), Iron(84));

    /// <summary>In order of quality.</summary>
    public static readonly IReadOnlyList<DiggingToolData> All =
        [Spoon, Trowel, Crowbar, Shovel, Pickaxe, Sledgehammer, Mattock, GoldenPick, Jackhammer, PowerDrill];

    /// <summary>The fire rate at which a swing lasts so many seconds, since every swing is authored a second long.</summary>
    internal static float RateFor(float swing) => 1 / swing;

    /// <summary>
    /// Only quality 0 sets the two default flags, so exactly one tool should have it. PostureDamage
    /// is the flat Stagger for each blow, not divided by the rate as in Weapons: five blows add up
    /// to 65, the break point of Opponents.BankGuard. The swing must be above zero, since RateFor
    /// divides by it and a float division by zero gives infinity without an exception.
    /// </summary>
    static DiggingToolData Tool(
        string id, string name, Sprite icon, ClipOverrides clips, int quality, float dps, float swing, int craft,
        params CurrencyBundle[] price) => new()
        {
            ID = id,
            Name = name,
            WeaponName = name,
            ShopKey = name,
            ShopIcon = icon,
            HasDefaultUnlocked = quality == 0,
            HasDefaultSelected = quality == 0,
            WeaponQualityIndex = quality,
            WeaponFireRate = RateFor(swing),
            WeaponLevelStats = [new() { WeaponDPS = dps, PostureDamage = Stagger, RequiredTime = craft, UpgradeResourceBundle = price }],
            OverrideController = clips,
            TargetRadar = Radars.Ahead,
            SfxData = Sounds.Swing,
            HitSlashParticle = Effects.MeleeSlash,
            HitImpactParticle = Effects.Impact,
        };
}
