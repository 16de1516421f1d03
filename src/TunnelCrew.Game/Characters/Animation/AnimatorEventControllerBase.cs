namespace TunnelCrew.Game;

/// <summary>Passes the moments marked in a figure's clips on to the rules. It sits beside the figure's puppeteer.</summary>
public class AnimatorEventControllerBase : CharacterPart, IClipEventListener
{
    public event Action? OnPostureRecover;

    public event Action? OnTakeAStep;

    public CharacterAnimationController CharacterAnimationController => Owner.CharacterAnimationController;

    public void AttackRecover() => OnPostureRecover?.Invoke();

    public void TakeAStep() => OnTakeAStep?.Invoke();

    public virtual void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(AttackRecover): AttackRecover(); break;
            case nameof(TakeAStep): TakeAStep(); break;
        }
    }
}
