namespace TunnelCrew.Game;

/// <summary>Dig a station out.</summary>
public class UnlockGroundSegmentMissionData : MissionData
{
    public required GroundSegmentData TargetGroundSegment { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UnlockSegment;

    public override MissionBase CreateHandler() => new SpawnGroundSegmentMission();
}

/// <summary>Counts a station's unlocking, with the guide arrow pointing the way the first time.</summary>
public class SpawnGroundSegmentMission : MissionBase<UnlockGroundSegmentMissionData>
{
    PrisonLevelHolder? prisonLevelHolder;

    public override bool IsGoalMet => Data.TargetGroundSegment.HasUnlocked;

    protected override void Hook()
    {
        Data.TargetGroundSegment.OnUnlock += IncraseMissionCount;
        prisonLevelHolder = MissionService.SceneLevelHolder as PrisonLevelHolder;
        prisonLevelHolder?.ActivateArrowIndicator();
    }

    protected override void Unhook()
    {
        Data.TargetGroundSegment.OnUnlock -= IncraseMissionCount;
        prisonLevelHolder?.StopArrowIndicator();
    }
}

/// <summary>Lets a station be opened by standing in it, which until this mission does nothing.</summary>
public abstract class StandingStationMission : SpawnGroundSegmentMission
{
    protected override void Hook()
    {
        base.Hook();
        Data.TargetGroundSegment.SetAsInteractable();
    }
}

/// <summary>Open the graveyard by standing in it.</summary>
public sealed class UnlockGraveyardMissionData : UnlockGroundSegmentMissionData
{
    public override MissionBase CreateHandler() => new UnlockGraveyardMission();
}

/// <summary>Opens the graveyard.</summary>
public sealed class UnlockGraveyardMission : StandingStationMission;

/// <summary>Get the jeep going by standing at it.</summary>
public sealed class UnlockHeistProviderMissionData : UnlockGroundSegmentMissionData
{
    public override MissionBase CreateHandler() => new SpawnHeistProviderMission();
}

/// <summary>Opens the jeep.</summary>
public sealed class SpawnHeistProviderMission : StandingStationMission;

/// <summary>Free a keeper.</summary>
public sealed class SaveNPCMissionData : MissionData
{
    public required NonCombatNpcData TargetNPC { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.SaveNPC;

    public override MissionBase CreateHandler() => new SaveNPCMission();
}

/// <summary>Counts the freeing of a keeper.</summary>
public sealed class SaveNPCMission : MissionBase<SaveNPCMissionData>
{
    public override bool IsGoalMet => Data.TargetNPC.HasSaved;

    protected override void Hook() => Data.TargetNPC.OnCharacterSaved += IncraseMissionCount;

    protected override void Unhook() => Data.TargetNPC.OnCharacterSaved -= IncraseMissionCount;
}

/// <summary>Claim a batch from the converter.</summary>
public sealed class ProduceProductMissionData : MissionData
{
    public required GroundSegmentData GroundSegmentData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.ProduceProduct;

    public override MissionBase CreateHandler() => new ProduceProductMission();
}

/// <summary>Counts each batch claimed from the converter.</summary>
public sealed class ProduceProductMission : MissionBase<ProduceProductMissionData>
{
    // Earlier batches leave no trace, and there can always be another.
    public override bool IsGoalMet => false;

    protected override void Hook() => Data.GroundSegmentData.OnProduceProduct += IncraseMissionCount;

    protected override void Unhook() => Data.GroundSegmentData.OnProduceProduct -= IncraseMissionCount;
}
