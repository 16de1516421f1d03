namespace TunnelCrew.Game;

/// <summary>The crew manager, who never stops hammering his rock.</summary>
public sealed class CrewManagerNPC : HammeringKeeper
{
    public override void Initialize()
    {
        base.Initialize();
        StartCraft();
    }

    public override void OnHit()
    {
        (ReleatedGroundSegment as GroundSegmentCrewManagment)?.ActivateHitAnimation();
        base.OnHit();
    }
}
