namespace TunnelCrew.Game;

/// <summary>One thing that a new player is shown, once.</summary>
public abstract class TutorialStepBase : Component
{
    public required string SaveID { get; init; }

    public TutorialStepBase? NextStep { get; init; }

    public virtual string SaveKeyPrefix => "TutorialStep" + SaveID;

    public bool IsComplete
    {
        get => SaveService.GetData(SaveKeyPrefix + ".IsComplete", false);
        protected set => SaveService.SetData(SaveKeyPrefix + ".IsComplete", value);
    }

    /// <summary>A step that does nothing here is only ever entered from the step before it.</summary>
    public virtual void Init(TutorialStepSequencer tutorialStepSequencer) { }

    public abstract void OnEnter();

    public abstract void OnExit();

    /// <summary>The point of a rect's own space that lies over a point of the world.</summary>
    public Vector3 GetScreenAnchoredPosition(Vector3 worldPos, UiRect rect)
    {
        var pixel = CameraService.Current.MainCamera!.WorldToScreen(worldPos) with { Z = 0 };
        return rect.Transform.ToLocal(pixel) with { Z = 0 };
    }
}
