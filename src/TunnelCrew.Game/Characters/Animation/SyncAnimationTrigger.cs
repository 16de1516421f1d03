namespace TunnelCrew.Game;

/// <summary>Keeps the arms in step with the legs, by restarting the upper body's walk wherever the entered state has got to.</summary>
public sealed class SyncAnimationTrigger : StateAction
{
    public const string UpperBodyState = "MovementMechanim";

    public override void OnEntered(Puppeteer puppeteer, StateProgress state, int layer) =>
        puppeteer.Play(UpperBodyState, AnimationKeyContainer.AnimatorUppderBodyLayer, state.Passes);
}
