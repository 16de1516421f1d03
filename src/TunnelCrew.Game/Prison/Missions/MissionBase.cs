namespace TunnelCrew.Game;

/// <summary>Listens, for one mission, to the event that counts as a step of it.</summary>
public abstract class MissionBase
{
    public MissionData? MissionData { get; private set; }

    public MissionObject? MissionObject { get; private set; }

    /// <summary>True when the saved state shows that the player got there before the mission did.</summary>
    public abstract bool IsGoalMet { get; }

    protected MissionService MissionService => MissionService.Current;

    public virtual void Initialize(MissionData missionData) => SetMissionDataParameters(missionData);

    public virtual void SetMissionDataParameters(MissionData missionData)
    {
        MissionData = missionData;
        MissionObject = MissionService.GetMissionObject(missionData.MissionObjectData);
    }

    public virtual void IncraseMissionCount() => MissionData?.IncraseMissionCount(1);

    public virtual void MissionSubscription()
    {
        MissionData!.OnMissionComplete += CompleteMission;
        Hook();
    }

    public virtual void MissionUnsubscription()
    {
        MissionData!.OnMissionComplete -= CompleteMission;
        Unhook();
    }

    public virtual void CompleteMission(MissionData missionData)
    {
        new MissionCompleteEvent(missionData.MissionDescription).SendEvent();
        MissionUnsubscription();
    }

    public void StartMission() => MissionSubscription();

    public void RemoveMission()
    {
        MissionUnsubscription();
        MissionData = null;
    }

    protected abstract void Hook();

    protected abstract void Unhook();
}

/// <summary>A mission handler that sees its data as the kind that it is.</summary>
public abstract class MissionBase<TData> : MissionBase where TData : MissionData
{
    protected TData Data => (TData)MissionData!;
}
