namespace TunnelCrew.Content;

/// <summary>The words that pass between the rules and a figure's clips.</summary>
public static class Cues
{
    // Bools that choose what a figure in the background does all day.
    public const string Talk = nameof(Talk);
    public const string Sit = nameof(Sit);
    public const string Exercise = nameof(Exercise);
    public const string StandGuard = nameof(StandGuard);

    // Parameters that the rules set.
    internal const string MoveLocalX = nameof(MoveLocalX);
    internal const string MoveLocalZ = nameof(MoveLocalZ);
    internal const string MoveAnimationSpeed = nameof(MoveAnimationSpeed);
    internal const string OnStair = nameof(OnStair);
    internal const string SideView = nameof(SideView);
    internal const string CarryObject = nameof(CarryObject);
    internal const string HasAttack = nameof(HasAttack);
    internal const string AttackAimExist = nameof(AttackAimExist);
    internal const string FirerateSpeedFactor = nameof(FirerateSpeedFactor);
    internal const string GetHit = nameof(GetHit);
    internal const string PostureState = nameof(PostureState);
    internal const string PostureBroken = nameof(PostureBroken);
    internal const string DigFail = nameof(DigFail);
    internal const string HasWork = nameof(HasWork);
    internal const string HasStab = nameof(HasStab);

    // Clips that weapons and keepers replace.
    internal const string AttackSlot = "PlaceHolder_Attack";
    internal const string ReadySlot = "PlaceHolder_Ready";
    internal const string WorkSlot = "PlaceHolder_Work";

    // Events that clips raise.
    internal const string TakeAStep = nameof(TakeAStep);
    internal const string AttackExecute = nameof(AttackExecute);
    internal const string AttackEnd = nameof(AttackEnd);
    internal const string AttackRecover = nameof(AttackRecover);
    internal const string CraftHit = nameof(CraftHit);
    internal const string CraftStart = nameof(CraftStart);
    internal const string CraftEnd = nameof(CraftEnd);
}
