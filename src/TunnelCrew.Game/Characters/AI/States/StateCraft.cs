namespace TunnelCrew.Game;

/// <summary>A keeper hammering away while the station crafts.</summary>
public sealed class StateCraft(IFiniteStateAgent agent) : BaseState(agent)
{
    public override void EnterState() => Animation.SetBool(AnimationKeyContainer.HasWork, true);

    public override void ExitState() => Animation.SetBool(AnimationKeyContainer.HasWork, false);
}
