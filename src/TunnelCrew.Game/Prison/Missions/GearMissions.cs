/*
 * Raises a mission's count when its target tool or weapon fires OnUnlock, between Hook and Unhook.
 * IsGoalMet asks the gear itself, so gear claimed before the hook is recognised too.
 */
namespace TunnelCrew.Game;

/// <summary>Counts the claiming of a digging tool.</summary>
public sealed class GetNewToolMission : MissionBase<UpgradeToolMissionData>
{
    public override bool IsGoalMet => Data.TargetDiggingTool.HasUnlocked;

    protected override void Hook() => Data.TargetDiggingTool.OnUnlock += IncraseMissionCount;

    protected override void Unhook() => Data.TargetDiggingTool.OnUnlock -= IncraseMissionCount;
}

/// <summary>Counts the claiming of a weapon.</summary>
public sealed class GetNewWeaponMission : MissionBase<UpgradeWeaponMissionData>
{
    public override bool IsGoalMet => Data.TargetWeaponBaseData.HasUnlocked;

    protected override void Hook() => Data.TargetWeaponBaseData.OnUnlock += CheckIncrase;

    protected override void Unhook() => Data.TargetWeaponBaseData.OnUnlock -= CheckIncrase;

    void CheckIncrase()
    {
        // The target level itself still counts: with a target of 2, an unlock at level 2 raises
        // the count and one at 3 does not.
        if (Data.TargetWeaponBaseData.WeaponUpgradeLevel <= Data.TargetLevel)
            IncraseMissionCount();
    }
}
