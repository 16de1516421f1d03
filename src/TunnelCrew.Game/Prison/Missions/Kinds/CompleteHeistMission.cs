/*
 * Pairs the data of a heist mission with its handler, which CreateHandler makes afresh on each
 * call. Between Hook and Unhook the handler counts the map's OnCompleteHeist, while HasCompleted
 * also covers a heist won earlier.
 */
namespace TunnelCrew.Game;

/// <summary>Win a heist.</summary>
public sealed class CompleteHeistMissionData : MissionData
{
    public required HeistMapData HeistMapData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.CompleteHeist;

    public override MissionBase CreateHandler() => new CompleteHeistMission();
}

/// <summary>Counts the winning of a heist.</summary>
public sealed class CompleteHeistMission : MissionBase<CompleteHeistMissionData>
{
    public override bool IsGoalMet => Data.HeistMapData.HasCompleted;

    protected override void Hook() => Data.HeistMapData.OnCompleteHeist += IncraseMissionCount;

    protected override void Unhook() => Data.HeistMapData.OnCompleteHeist -= IncraseMissionCount;
}
