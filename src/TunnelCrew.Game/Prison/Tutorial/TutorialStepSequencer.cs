namespace TunnelCrew.Game;

/// <summary>Gives every tutorial step under it the chance to begin, once the prison has started.</summary>
public sealed class TutorialStepSequencer : Component
{
    public void Init()
    {
        foreach (var step in Entity.FindAllInChildren<TutorialStepBase>(includeInactive: true))
            step.Init(this);
    }
}
