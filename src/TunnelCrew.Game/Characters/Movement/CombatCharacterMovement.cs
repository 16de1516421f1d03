namespace TunnelCrew.Game;

/// <summary>A fighter's movement: it looks where it is going, unless it has a target, and then it strafes.</summary>
public class CombatCharacterMovement : AIMovement
{
    /// <summary>Makes the legs go at full stride until a point is only a tenth of a unit away.</summary>
    protected const float PointGain = 10;

    protected virtual float AnimationSpeedFactor => 1;

    public override void StopMovement()
    {
        base.StopMovement();
        StandStill();
    }

    public void InterruptMovement() => StopMovement();

    public override void MovementMechanim3DAtPoint(Vector3 point) => WalkTowards(point, PointGain);

    protected override void AnimatorParameterUpdate()
    {
        base.AnimatorParameterUpdate();
        var share = EasedValue.Response * Time.Delta;
        Animation.SetFloat(AnimationKeyContainer.MoveLocalX, moveLocalX.Advance(share));
        Animation.SetFloat(AnimationKeyContainer.MoveAnimationSpeed, AnimationSpeedFactor * animationSpeed.Advance(share));
        Animation.SetLayerWeight(AnimationKeyContainer.AnimatorUppderBodyLayer, layerWeight.Advance(share));
    }

    /// <summary>The gain only shapes the legs' stride; the body goes at full speed.</summary>
    protected void WalkTowards(Vector3 point, float gain)
    {
        var offset = (point - Body.Position).Flat();
        if (Steer(offset.Normalized() * MathF.Min(offset.Length() * gain, 1), deadZone: 0.05f))
            Stride(offset);
    }

    /// <summary>Turns and poses the character for a push along the ground. False when the push is too slight to move it.</summary>
    protected bool Steer(Vector3 push, float deadZone)
    {
        movementDirectionParameter.Target = 1;
        if (push.Length() < deadZone)
        {
            StandStill();
            return false;
        }

        SetTargetLayerWeight(1);
        moveLocalZ.Target = Vector3.Dot(push, Transform.Forward);
        moveLocalX.Target = HasAttackTarget ? Vector3.Dot(push, Transform.Right) : 0;
        if (!HasAttackTarget)
        {
            TurnTowards(push);
            AttackSystemBase?.SetAttackState(true);
        }
        animationSpeed.Target = SmoothMagnitude(push.Length());
        return true;
    }

    void StandStill()
    {
        SetTargetLayerWeight(0);
        moveLocalZ.Target = moveLocalX.Target = 0;
    }
}
