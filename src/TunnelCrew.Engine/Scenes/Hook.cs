namespace TunnelCrew.Engine;

/// <summary>The calls that the engine makes on a component. The first three repeat, and index the lists in <see cref="Hooks"/>.</summary>
enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
