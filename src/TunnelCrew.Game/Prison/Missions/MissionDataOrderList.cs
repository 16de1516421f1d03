/*
 * Finds the next mission by scanning the chain in list order for the first whose saved count is
 * still below its required count, and returns null when none is left.
 */
namespace TunnelCrew.Game;

/// <summary>The chain of missions, first to last.</summary>
public sealed class MissionDataOrderList : DataAsset
{
    public IReadOnlyList<MissionData> MissionDatasOrder { get; init; } = [];

    public MissionData? GetNextAvailableMission() => MissionDatasOrder.FirstOrDefault(mission => !mission.HasMissionCompleted);

    public MissionData? GetNextAvailableMission(LevelType levelType) =>
        MissionDatasOrder.FirstOrDefault(mission => mission.MissionLevelType == levelType && !mission.HasMissionCompleted);
}
