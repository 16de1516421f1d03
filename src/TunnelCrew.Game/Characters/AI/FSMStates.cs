namespace TunnelCrew.Game;

/// <summary>The things that a computer-controlled character can be doing.</summary>
public enum FSMStates
{
    Idle,
    Patrol,
    AttackState,
    FollowTrackPoint,
    StealObject,
    DeliverHeistObject,
    Craft,
    MoveTarget,
    FollowPlayer,
    Die,
    ArrestedCrew,
    AttackPlayer,
    ArrestedByPolice,
}
