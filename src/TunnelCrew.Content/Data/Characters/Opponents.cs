/*
 * Describes the opponents of a heist through two factories, Enemy for those with one weapon and
 * Police for those who also carry a baton and have on-screen and off-screen markers. Both fill in
 * the same Handicap and the same single-level Unranked stats, so the entries differ only in what
 * their calls pass. Those two fields must stay above the opponents, because static fields
 * initialize in textual order and a later one would still be unset when a factory reads it.
 */
namespace TunnelCrew.Content;

/// <summary>The enemies and the police. Each heist sets their damage and health, so they differ in pace, reach and nerve.</summary>
public static class Opponents
{
    static readonly EnemyWeaponStatsModifierData Handicap = new() { FireRateReductionFactor = 0.7f, CirtChanceReductionFactor = 0.5f };
    /// <summary>
    /// Gives every opponent here its one level and its starting health of 100. Raising Health here
    /// changes both, since the factories copy it into the character's own Health as well.
    /// </summary>
    static readonly AILevelStats Unranked = new() { DPSParameters = 5, Health = 100 };

    /// <summary>
    /// The nerve argument becomes PostureBreakPoint, here 45 against the Bouncer's 80.
    /// </summary>
    public static readonly AICharacterData Clerk = Enemy("Clerk", Sidearms.Bat, speed: 3, nerve: 45);
    public static readonly AICharacterData Watchman = Enemy("Watchman", Sidearms.Pistol, speed: 2.2f, nerve: 55);
    public static readonly AICharacterData Bouncer = Enemy("Bouncer", Sidearms.Bat, speed: 2.6f, nerve: 80);
    public static readonly AICharacterData BankGuard = Enemy("Bank Guard", Sidearms.RiotGun, speed: 2.4f, nerve: 65);

    public static readonly AIPoliceData Officer = Police("Officer", Costumes.Officer, Sidearms.Pistol, speed: 4.2f, nerve: 60);
    public static readonly AIPoliceData RiotOfficer =
        Police("Riot Officer", Costumes.RiotOfficer, Sidearms.RiotGun, speed: 3.7f, nerve: 75);

    /// <summary>
    /// One speed fills both the heist and the run setting, so these characters do not speed up when
    /// running.
    /// </summary>
    static AICharacterData Enemy(string name, WeaponBaseData weapon, float speed, float nerve) => new()
    {
        Name = name,
        ObjectName = name,
        Health = Unranked.Health,
        AiLevelStats = [Unranked],
        UsedWeaponData = weapon,
        EnemyWeaponStatsModifierData = Handicap,
        MovementSpeedHeist = speed,
        MovementSpeedRun = speed,
        PostureBreakPoint = nerve,
        UiHealthBarAsset = Widgets.EnemyHealthBar,
        GetHitParticle = Effects.CharacterHit,
    };

    /// <summary>
    /// The gun goes into UsedWeaponData and the baton into the separate close-range slot. The
    /// costume serves only to pick the portrait for the indicator. Both officers' speeds, 4.2 and
    /// 3.7, stay below the player's 5.5 on a heist.
    /// </summary>
    static AIPoliceData Police(string name, Costume costume, WeaponBaseData gun, float speed, float nerve) => new()
    {
        Name = name,
        ObjectName = name,
        Health = Unranked.Health,
        AiLevelStats = [Unranked],
        UsedWeaponData = gun,
        UsedCloseRangeWeaponData = Sidearms.Baton,
        EnemyWeaponStatsModifierData = Handicap,
        MovementSpeedHeist = speed,
        MovementSpeedRun = speed,
        PostureBreakPoint = nerve,
        UiHealthBarAsset = Widgets.EnemyHealthBar,
        GetHitParticle = Effects.CharacterHit,
        SpriteIndicator = Portraits.Of(costume),
        OffScreenIndicator = Widgets.PoliceArrow,
        InScreenIndicator = Widgets.PoliceBox,
    };
}
