/*
 * Raises the mission count on the map's OnCompleteHeist between Hook and Unhook, and judges the
 * goal by HasCompleted, not by the count.
 */
namespace TunnelCrew.Game;

/// <summary>Counts the winning of a heist.</summary>
public sealed class CompleteHeistMission : MissionBase<CompleteHeistMissionData>
{
    public override bool IsGoalMet => Data.HeistMapData.HasCompleted;

    protected override void Hook() => Data.HeistMapData.OnCompleteHeist += IncraseMissionCount;

    protected override void Unhook() => Data.HeistMapData.OnCompleteHeist -= IncraseMissionCount;
}
