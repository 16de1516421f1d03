namespace TunnelCrew.Game;

/// <summary>A crew member's movement: it gathers pace gently, carries loot overhead and can copy the player's stick.</summary>
public sealed class AllyMovement : CombatCharacterMovement
{
    /// <summary>How far the ally has got going since it last stopped, from 0 to 1.</summary>
    EasedValue virtualInputLerp;

    CharacterAlly CharacterAlly => (CharacterAlly)Owner;

    public override void StopMovement()
    {
        base.StopMovement();
        virtualInputLerp.Target = 0;
    }

    /// <summary>The arms stay up for as long as they hold loot.</summary>
    public override void SetTargetLayerWeight(float weight) =>
        base.SetTargetLayerWeight(CharacterAlly.AllyHeistController.HasCarriedObject ? 1 : weight);

    public void CarryMoveMechanimActivate(bool state)
    {
        Animation.SetBool(AnimationKeyContainer.CarryObject, state);
        SetTargetLayerWeight(state ? 1 : 0);
    }

    public override void MovementMechanim3DAtPoint(Vector3 point)
    {
        virtualInputLerp.Target = 1;
        WalkTowards(point, PointGain * virtualInputLerp.Current);
    }

    /// <summary>Follows a push of the player's stick, but stops where that would lead into a wall.</summary>
    public void MovementMechanim3DAtDirection(Vector3 direction)
    {
        virtualInputLerp.Target = 1;
        var push = direction.Flat() * virtualInputLerp.Current;
        if (!Steer(push, deadZone: 0.01f))
            return;

        var step = push * (MovementSpeed * Time.Delta);
        if (HasReachable(Body.Position + step))
            Body.Move(step);
        else
            StopMovement();
    }

    protected override void AnimatorParameterUpdate()
    {
        base.AnimatorParameterUpdate();
        virtualInputLerp.Advance(Time.Delta);
    }
}
