namespace TunnelCrew.Content;

/// <summary>The words that pass between the rules and a figure's clips.</summary>
public static class Cues
{
    // Bools that choose what a figure in the background does all day.
    public const string Talk = nameof(Talk);
    public const string Sit = nameof(Sit);
    public const string Exercise = nameof(Exercise);
    public const string StandGuard = nameof(StandGuard);

    // Clips that weapons and keepers replace.
    internal const string AttackSlot = AnimationKeyContainer.PlaceHolder_Attack;
    internal const string ReadySlot = "PlaceHolder_Ready";
    internal const string WorkSlot = "PlaceHolder_Work";

    // Events that clips raise.
    internal const string TakeAStep = nameof(AnimatorEventControllerBase.TakeAStep);
    internal const string AttackExecute = nameof(AnimatorEventControllerCombatCharacter.AttackExecute);
    internal const string AttackEnd = nameof(AnimatorEventControllerCombatCharacter.AttackEnd);
    internal const string AttackRecover = nameof(AnimatorEventControllerBase.AttackRecover);
    internal const string CraftHit = nameof(AnimatorEventControllerCrafterNPC.CraftHit);
    internal const string CraftStart = nameof(AnimatorEventControllerCrafterNPC.CraftStart);
    internal const string CraftEnd = nameof(AnimatorEventControllerCrafterNPC.CraftEnd);
}
