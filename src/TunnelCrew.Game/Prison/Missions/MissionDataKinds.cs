/*
 * Pairs each kind of mission with the object it aims at and with the handler that counts its
 * steps. The classes hold no progress of their own: count, completion and events come from
 * MissionData, and a kind adds its target, its MissionTypes value and its factory. MissionService
 * calls CreateHandler each time it starts a mission and passes the same data to the new handler's
 * Initialize. The handler then reads the target through MissionBase<TData>.Data, which casts, so a
 * factory must return a handler written for its own data kind or the cast throws.
 */
namespace TunnelCrew.Game;

/// <summary>Smash the thing that the marker sits on.</summary>
public sealed class DestroyDamageableMissionData : MissionData
{
    public override MissionTypes MissionTypes => MissionTypes.DestroyBreakables;

    public override MissionBase CreateHandler() => new DestroyDamageableMission();
}

/// <summary>Dig a station out.</summary>
public class UnlockGroundSegmentMissionData : MissionData
{
    /// <summary>
    /// The handler treats HasUnlocked on this segment as the goal already met, and otherwise counts
    /// its OnUnlock event.
    /// </summary>
    public required GroundSegmentData TargetGroundSegment { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UnlockSegment;

    public override MissionBase CreateHandler() => new SpawnGroundSegmentMission();
}

/// <summary>Open the graveyard by standing in it.</summary>
public sealed class UnlockGraveyardMissionData : UnlockGroundSegmentMissionData
{
    /// <summary>
    /// MissionTypes is inherited and still reports UnlockSegment; only the handler differs, as it
    /// also calls SetAsInteractable on the segment once it is hooked.
    /// </summary>
    public override MissionBase CreateHandler() => new UnlockGraveyardMission();
}

/// <summary>Get the jeep going by standing at it.</summary>
public sealed class UnlockHeistProviderMissionData : UnlockGroundSegmentMissionData
{
    public override MissionBase CreateHandler() => new SpawnHeistProviderMission();
}

/// <summary>Free a keeper.</summary>
public sealed class SaveNPCMissionData : MissionData
{
    /// <summary>
    /// HasSaved on this keeper completes the mission as soon as it starts; otherwise
    /// OnCharacterSaved counts the step.
    /// </summary>
    public required NonCombatNpcData TargetNPC { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.SaveNPC;

    public override MissionBase CreateHandler() => new SaveNPCMission();
}

/// <summary>Craft and claim a digging tool.</summary>
public sealed class UpgradeToolMissionData : MissionData
{
    public required DiggingToolData TargetDiggingTool { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UpgradeTool;

    public override MissionBase CreateHandler() => new GetNewToolMission();
}

/// <summary>Craft and claim a weapon.</summary>
public sealed class UpgradeWeaponMissionData : MissionData
{
    public required WeaponBaseData TargetWeaponBaseData { get; init; }

    /// <summary>
    /// Optional, unlike the weapon: it is 0 when the asset doesn't set it.
    /// </summary>
    public int TargetLevel { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UpgradeWeapon;

    public override MissionBase CreateHandler() => new GetNewWeaponMission();
}

/// <summary>Win a heist.</summary>
public sealed class CompleteHeistMissionData : MissionData
{
    public required HeistMapData HeistMapData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.CompleteHeist;

    public override MissionBase CreateHandler() => new CompleteHeistMission();
}

/// <summary>Train a crew member.</summary>
public sealed class UpgradeCrewMissionData : MissionData
{
    public required CrewCharacterData CrewCharacterData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UpgradeCrew;

    public override MissionBase CreateHandler() => new UpgradeCrewMission();
}

/// <summary>Hire a crew member.</summary>
public sealed class UnlockCrewMissionData : MissionData
{
    public required CrewCharacterData CrewCharacterData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UnlockCrew;

    public override MissionBase CreateHandler() => new UnlockCrewMission();
}

/// <summary>Claim a batch from the converter.</summary>
public sealed class ProduceProductMissionData : MissionData
{
    /// <summary>
    /// Claims count only while the handler is hooked to this segment's OnProduceProduct, since its
    /// IsGoalMet is false whatever was made before. With a RequiredCount of 3, three claims are
    /// needed, and the saved count carries them over a restart.
    /// </summary>
    public required GroundSegmentData GroundSegmentData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.ProduceProduct;

    public override MissionBase CreateHandler() => new ProduceProductMission();
}

/// <summary>Free a crew member who has been hired.</summary>
public sealed class SaveCrewMissionData : MissionData
{
    public required CrewCharacterData CrewCharacterData { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.SaveCrew;

    public override MissionBase CreateHandler() => new SaveCrewMission();
}
