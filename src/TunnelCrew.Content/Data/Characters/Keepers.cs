/*
 * Defines the five station keepers through one factory, which ties each to a ground segment and to
 * the clips of a trade. The segment names are used bare because the enum is imported statically.
 * Keepers are present from the start unless they are passed as locked up.
 */
using static TunnelCrew.Game.GroundSegmentsType;

namespace TunnelCrew.Content;

/// <summary>Who works each station. The smith and the gunsmith have to be freed first.</summary>
public static class Keepers
{
    /// <summary>
    /// Being locked up makes HasInitialSaved false, as for the gunsmith. The other keepers leave
    /// the argument out and start with it true.
    /// </summary>
    public static readonly NonCombatNpcData Smith =
        Keeper("3d902ca0-6b07-483f-a3a7-eaec5bac2658", "Smith", ToolUpgradeSegment, ClipSets.ToolSmith, isLockedUp: true);

    public static readonly NonCombatNpcData Gunsmith =
        Keeper("2d25af62-d6ad-4d88-bd47-3a29da3325ee", "Gunsmith", WeaponUpgradeSegment, ClipSets.Welder, isLockedUp: true);

    public static readonly NonCombatNpcData Banker =
        Keeper("482e1543-d25c-4afa-8ee5-e4d68332ab44", "Banker", ConverterSegment, ClipSets.Banker);

    public static readonly NonCombatNpcData Manager =
        Keeper("3e5ea030-cbc1-41c5-a7f3-a5e18c62a168", "Manager", CrewManagmentSegment, ClipSets.CrewManager);

    public static readonly NonCombatNpcData Gravedigger =
        Keeper("b74f740d-1808-4344-aa06-f9484b55e18c", "Gravedigger", GraveyardSegment, ClipSets.Gravedigger);

    /// <summary>
    /// The flag is stored inverted, so its default of false gives a keeper who is already saved.
    /// The prison speed of 5.5 has to stay above Inmate's 4.5 for the keeper to reach the station
    /// first.
    /// </summary>
    static NonCombatNpcData Keeper(string id, string name, GroundSegmentsType post, ClipOverrides trade, bool isLockedUp = false) => new()
    {
        Id = id,
        Name = name,
        ObjectName = name,
        HasInitialSaved = !isLockedUp,
        ReleatedSegmentType = post,
        AnimatorOverrideController = trade,
        // Faster than the player, so that nobody waits at an empty station.
        MovementSpeedPrison = 5.5f,
        UiHealthBarAsset = Widgets.FriendHealthBar,
        GetHitParticle = Effects.CharacterHit,
    };
}
