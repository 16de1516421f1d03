namespace TunnelCrew.Game;

/// <summary>A crew member held in the prison, unarmed and out of harm's way until the player comes.</summary>
public sealed class StateArrestedByPolice(CharacterAlly ally) : BaseState(ally)
{
    public override void EnterState()
    {
        ally.HealthSystemBase.SetAsImmune(true);
        ally.AttackSystemBase.RemoveCurrentWeapon();
        Animation.SetBool(AnimationKeyContainer.HasStab, true);
        ally.ExpendColliderForInteraction();
    }
}
