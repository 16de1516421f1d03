namespace TunnelCrew.Game;

/// <summary>Tells a fighter's weapon the moment at which a swing lands, and at which it is over.</summary>
public sealed class AnimatorEventControllerCombatCharacter : AnimatorEventControllerBase
{
    public event Action? OnAttackExecute;

    public event Action? OnAttackEnd;

    public void AttackExecute() => OnAttackExecute?.Invoke();

    public void AttackEnd() => OnAttackEnd?.Invoke();

    public override void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(AttackExecute): AttackExecute(); break;
            case nameof(AttackEnd): AttackEnd(); break;
            default: base.OnClipEvent(name); break;
        }
    }
}
