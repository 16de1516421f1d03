/*
 * Builds the five hireable crew members as shared data, each one a call to Member with three
 * parallel arrays that are read by position. Member walks afterHeist, takes the damage and health
 * at the same index and turns each heist number into an entry of Heists.All. Prison and heist
 * speeds come from Inmate.Data, so crew and player keep pace when the player's numbers change,
 * while the running speed is set here. Fields initialize in textual order, so Handicap has to stay
 * above the members and All below them.
 */
namespace TunnelCrew.Content;

/// <summary>The five who can be hired, of five levels each. They are paid by the last heist won, so only heists gate them.</summary>
public static class Crew
{
    /// <summary>
    /// Marks a level that needs no heist. It can be 0 because heists count from 1, and Member turns
    /// it into a null RequiredHeist instead of indexing Heists.All at -1.
    /// </summary>
    const int NoHeist = 0;

    static readonly EnemyWeaponStatsModifierData Handicap = new() { FireRateReductionFactor = 0.75f, CirtChanceReductionFactor = 0.5f };

    /// <summary>
    /// Traced through Member, the gates become null, then Heists.All[0], [2], [4] and [6]. The
    /// three arrays need an entry per level: a dps or health array shorter than afterHeist throws
    /// while the class initializes, and surplus entries are ignored.
    /// </summary>
    public static readonly CrewCharacterData Knuckles = Member("8bdf2b91-80a4-4759-8cc4-d305712246b7", "Knuckles",
        Costumes.Knuckles, Weapons.Shotgun,
        dps: [8, 11, 14, 18, 24], health: [140, 180, 235, 310, 400], afterHeist: [NoHeist, 1, 3, 5, 7]);

    public static readonly CrewCharacterData Fingers = Member("164d4809-b4b0-453f-b0e0-7757e9dfcbd9", "Fingers",
        Costumes.Fingers, Weapons.Revolver,
        dps: [12, 16, 20, 26, 34], health: [130, 170, 220, 285, 370], afterHeist: [1, 2, 4, 6, 8]);

    public static readonly CrewCharacterData Granny = Member("ae3f00ca-b459-479f-94c8-155ce8aec586", "Granny Boom",
        Costumes.GrannyBoom, Weapons.Bazooka,
        dps: [16, 21, 27, 35, 46], health: [160, 210, 270, 350, 455], afterHeist: [2, 3, 5, 7, 8]);

    /// <summary>
    /// The last two levels both name heist 8, so they carry the same RequiredHeist, Heists.All[7].
    /// Repeats like this are allowed; the numbers only have to stay within the length of
    /// Heists.All.
    /// </summary>
    public static readonly CrewCharacterData Doc = Member("cc2db399-3118-4690-ab0a-cb04e1c0dccd", "Doc",
        Costumes.Doc, Weapons.Nailgun,
        dps: [24, 31, 41, 53, 69], health: [260, 340, 440, 570, 740], afterHeist: [4, 5, 7, 8, 8]);

    public static readonly CrewCharacterData Duchess = Member("93769814-eec5-4689-ac0f-37359f26283e", "Duchess",
        Costumes.Duchess, Weapons.TommyGun,
        dps: [38, 49, 64, 83, 108], health: [380, 495, 640, 835, 1085], afterHeist: [6, 7, 8, 8, 8]);

    /// <summary>In the order in which they are hired.</summary>
    public static readonly IReadOnlyList<CrewCharacterData> All = [Knuckles, Fingers, Granny, Doc, Duchess];

    /// <summary>Heists are counted from 1; a member's first level is the hire.</summary>
    static CrewCharacterData Member(
        string id, string name, Costume costume, WeaponBaseData weapon, float[] dps, float[] health, int[] afterHeist) => new()
        {
            Id = id,
            Name = name,
            ObjectName = name,
            CrewSprite = Portraits.Of(costume),
            Health = health[0],
            AiLevelStats =
            [
                .. afterHeist.Select((heist, level) => new AILevelStats
                {
                    DPSParameters = dps[level],
                    Health = health[level],
                    RequiredHeist = heist == NoHeist ? null : Heists.All[heist - 1],
                }),
            ],
            UsedWeaponData = weapon,
            EnemyWeaponStatsModifierData = Handicap,
            MovementSpeedPrison = Inmate.Data.MovementSpeedPrison,
            MovementSpeedHeist = Inmate.Data.MovementSpeedHeist,
            MovementSpeedRun = 7,
            MovementAnimationSpeedPrison = 1,
            MovementAnimationSpeedHeist = 1,
            MovementAnimationSpeedRun = 1,
            PostureBreakPoint = 100,
            UiHealthBarAsset = Widgets.FriendHealthBar,
            GetHitParticle = Effects.CharacterHit,
        };
}
