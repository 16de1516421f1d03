/*
 * Describes the missions for claiming a tool or a weapon, and follows them. Each data class names
 * its target and makes a new handler, which listens to the target's OnUnlock from Hook to Unhook.
 * IsGoalMet reads HasUnlocked from the target, so it holds for gear claimed before the handler
 * listened.
 */
namespace TunnelCrew.Game;

/// <summary>Craft and claim a digging tool.</summary>
public sealed class UpgradeToolMissionData : MissionData
{
    public required DiggingToolData TargetDiggingTool { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UpgradeTool;

    public override MissionBase CreateHandler() => new GetNewToolMission();
}

/// <summary>Counts the claiming of a digging tool.</summary>
public sealed class GetNewToolMission : MissionBase<UpgradeToolMissionData>
{
    public override bool IsGoalMet => Data.TargetDiggingTool.HasUnlocked;

    protected override void Hook() => Data.TargetDiggingTool.OnUnlock += IncraseMissionCount;

    protected override void Unhook() => Data.TargetDiggingTool.OnUnlock -= IncraseMissionCount;
}

/// <summary>Craft and claim a weapon.</summary>
public sealed class UpgradeWeaponMissionData : MissionData
{
    public required WeaponBaseData TargetWeaponBaseData { get; init; }

    /// <summary>
    /// Zero when left unset, and then an unlock above upgrade level 0 is not counted.
    /// </summary>
    public int TargetLevel { get; init; }

    public override MissionTypes MissionTypes => MissionTypes.UpgradeWeapon;

    public override MissionBase CreateHandler() => new GetNewWeaponMission();
}

/// <summary>Counts the claiming of a weapon.</summary>
public sealed class GetNewWeaponMission : MissionBase<UpgradeWeaponMissionData>
{
    public override bool IsGoalMet => Data.TargetWeaponBaseData.HasUnlocked;

    protected override void Hook() => Data.TargetWeaponBaseData.OnUnlock += CheckIncrase;

    /// <summary>
    /// Has to name the same method as Hook, or the subscription would stay.
    /// </summary>
    protected override void Unhook() => Data.TargetWeaponBaseData.OnUnlock -= CheckIncrase;

    void CheckIncrase()
    {
        // Filters by level before counting: with TargetLevel 1, levels 0 and 1 pass and 2 is
        // ignored.
        if (Data.TargetWeaponBaseData.WeaponUpgradeLevel <= Data.TargetLevel)
            IncraseMissionCount();
    }
}
