namespace TunnelCrew.Game;

/// <summary>Hire a crew member.</summary>
public sealed class UnlockCrewMissionData : MissionData
{
    public required CrewCharacterData CrewCharacterData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UnlockCrew;

    public override MissionBase CreateHandler() => new UnlockCrewMission();
}

/// <summary>Counts the moment a member is paid for and their rescue begins.</summary>
public sealed class UnlockCrewMission : MissionBase<UnlockCrewMissionData>
{
    public override bool IsGoalMet => Data.CrewCharacterData.HasSaveStart || Data.CrewCharacterData.HasUnlock;

    protected override void Hook() => Data.CrewCharacterData.OnStartSaveSequence += IncraseMissionCount;

    protected override void Unhook() => Data.CrewCharacterData.OnStartSaveSequence -= IncraseMissionCount;
}

/// <summary>Counts a hiring only once the member is free.</summary>
public sealed class HireCrewMission : MissionBase<UnlockCrewMissionData>
{
    public override bool IsGoalMet => Data.CrewCharacterData.HasUnlock;

    protected override void Hook() => Data.CrewCharacterData.OnUnlock += IncraseMissionCount;

    protected override void Unhook() => Data.CrewCharacterData.OnUnlock -= IncraseMissionCount;
}

/// <summary>Free a crew member who has been hired.</summary>
public sealed class SaveCrewMissionData : MissionData
{
    public required CrewCharacterData CrewCharacterData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.SaveCrew;

    public override MissionBase CreateHandler() => new SaveCrewMission();
}

/// <summary>Counts the freeing of a member.</summary>
public sealed class SaveCrewMission : MissionBase<SaveCrewMissionData>
{
    public override bool IsGoalMet => Data.CrewCharacterData.HasUnlock;

    protected override void Hook() => Data.CrewCharacterData.OnUnlock += IncraseMissionCount;

    protected override void Unhook() => Data.CrewCharacterData.OnUnlock -= IncraseMissionCount;
}

/// <summary>Train a crew member.</summary>
public sealed class UpgradeCrewMissionData : MissionData
{
    public required CrewCharacterData CrewCharacterData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UpgradeCrew;

    public override MissionBase CreateHandler() => new UpgradeCrewMission();
}

/// <summary>Counts each level that a member is trained.</summary>
public sealed class UpgradeCrewMission : MissionBase<UpgradeCrewMissionData>
{
    // Levels are gated on heists, so a player who trained ahead of the chain could not buy another for this mission.
    public override bool IsGoalMet => Member.HasReachMaxLevel || Member.CharacterLevel >= LevelsAskedSoFar;

    CrewCharacterData Member => Data.CrewCharacterData;

    int LevelsAskedSoFar => Data.RequiredCount + MissionService.MissionDataOrderList.MissionDatasOrder
        .TakeWhile(mission => mission != Data)
        .OfType<UpgradeCrewMissionData>()
        .Where(mission => mission.CrewCharacterData == Member)
        .Sum(mission => mission.RequiredCount);

    public override void IncraseMissionCount() =>
        Data.IncraseMissionCount(IsGoalMet ? Data.RequiredCount - Data.CurrentCount : 1);

    protected override void Hook() => Member.OnUpgrade += IncraseMissionCount;

    protected override void Unhook() => Member.OnUpgrade -= IncraseMissionCount;
}
