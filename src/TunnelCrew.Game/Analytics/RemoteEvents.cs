/*
 * Pairs each event's name with its parameter keys and hands both to the RemoteEventBase
 * constructor, which stores them in the order written. Building an event sends nothing; SendEvent
 * then passes it to RemoteEventService. Values wrapped in Text reach the analytics client as
 * strings, while bare int and float values stay numbers; the attribution client gets text either
 * way. Keys within one event must differ, since the base adds them to a dictionary that throws on
 * a repeat.
 */
namespace TunnelCrew.Game;

// Whether a number goes as a number or as text decides its column in the reports, so neither may change.

public sealed class LevelCompleteEvent(int levelNumber) : RemoteEventBase("level_completed", ("level_number", Text(levelNumber)));

public sealed class LevelFailEvent(int levelNumber) : RemoteEventBase("level_failed", ("level_number", Text(levelNumber)));

public sealed class BreakPrisonObjectEvent(string objectId) : RemoteEventBase("destroy_prison_object", ("object_id", objectId));

public sealed class CrewMemberUpgradeEvent(string crewName, int newLevel)
    : RemoteEventBase("crew_member_upgrade", ("crew_name", crewName), ("new_level", Text(newLevel)));

public sealed class CrewReviveEvent(string crewName) : RemoteEventBase("crew_revive", ("crew_name", crewName));

/// <summary>
/// The value is whatever text a Cell converts to, so a change to that conversion also changes what
/// is reported.
/// </summary>
public sealed class GroundGridBreakEvent(Cell gridPointer) : RemoteEventBase("ground_grid_break", ("grid_pointer", Text(gridPointer)));

public sealed class GroundGridBreakFailEvent(int sessionFailCount)
    : RemoteEventBase("ground_grid_break_fail", ("session_fail_count", sessionFailCount));

/// <summary>
/// Text turns the flag into "True" or "False", while a crew of 3 stays the number 3 for analytics.
/// </summary>
public sealed class HeistStartEvent(string heistName, int crewCount, string weaponName, bool hasEnemyOverpower)
    : RemoteEventBase(
        "heist_start",
        ("heist_name", heistName),
        ("crew_count", crewCount),
        ("weapon_name", weaponName),
        ("has_enemy_overpower", Text(hasEnemyOverpower)));

/// <summary>
/// Carries the four keys of heist_start in the same form, which lets a start and its ending be
/// compared, and adds the play time as a number.
/// </summary>
public sealed class HeistCompleteEvent(string heistName, int crewCount, string weaponName, bool hasEnemyOverpower, int playTime)
    : RemoteEventBase(
        "heist_complete",
        ("heist_name", heistName),
        ("crew_count", crewCount),
        ("weapon_name", weaponName),
        ("has_enemy_overpower", Text(hasEnemyOverpower)),
        ("heist_play_time", playTime));

public sealed class HeistFailEvent(
    string heistName, int crewCount, string weaponName, bool hasEnemyOverpower, int playTime, string failCause)
    : RemoteEventBase(
        "heist_fail",
        ("heist_name", heistName),
        ("crew_count", crewCount),
        ("weapon_name", weaponName),
        ("has_enemy_overpower", Text(hasEnemyOverpower)),
        ("heist_play_time", playTime),
        ("fail_cause", failCause));

/// <summary>
/// A ratio of 0.5 stays a float for analytics and becomes "0.5" for attribution, with a point
/// whatever the player's culture.
/// </summary>
public sealed class HeistObjectCollectEvent(string heistName, float heistObjectRatio)
    : RemoteEventBase("heist_object_collect", ("heist_name", heistName), ("heist_object_ratio", heistObjectRatio));

public sealed class MissionCompleteEvent(string missionName) : RemoteEventBase("mission_complete", ("mission_name", missionName));

public sealed class PickerUpgradeEvent(string pickerName) : RemoteEventBase("picker_upgrade", ("picker_name", pickerName));

public sealed class WeaponUpgradeEvent(string weaponName) : RemoteEventBase("weapon_upgrade", ("weapon_name", weaponName));

public sealed class PlayerDieEvent(string heistName, int chunkRemainEnemyCount, bool hasKilledByPolice)
    : RemoteEventBase(
        "player_die",
        ("heist_name", heistName),
        ("chunk_remain_enemy_count", chunkRemainEnemyCount),
        ("has_killed_by_police", Text(hasKilledByPolice)));

public sealed class SegmentUnlockEvent(string segmentName) : RemoteEventBase("segment_unlock", ("segment_name", segmentName));

public sealed class SessionAverageFPSEvent(int averageFps) : RemoteEventBase("average_fps", ("average_fps", averageFps));

public sealed class BoosterUsedEvent(string boosterName, int level)
    : RemoteEventBase("booster_used", ("booster_name", boosterName), ("booster_used_level", Text(level)));

/// <summary>
/// With no values passed, the parameters stay empty and the name alone carries the report.
/// </summary>
public sealed class InterstitialWatchedEvent() : RemoteEventBase("interstitial_watched");

public sealed class RwWatchedEvent() : RemoteEventBase("rw_watched");
