namespace TunnelCrew.Game;

/// <summary>Closes in on the nearest thing that the sensor has seen, until it is within the weapon's reach.</summary>
public abstract class StateAttack(IFiniteStateCombatAgent agent, bool logsSteps = true) : BaseState(agent)
{
    public override void ExecuteState()
    {
        var target = agent.AIAgentLogic.AISensor.GetClosestInteractable();
        var isAttacking = agent.AttackSystemBase.AttackLogic();
        LogStep("1");
        if (target is null)
        {
            ChangeState(FSMStates.Patrol);
            return;
        }

        LogStep("2");
        var position = target.DamageableTransform.Position;
        var offset = position - agent.AttackSystemBase.Transform.Position;
        Movement.RotateUntil(position);
        Movement.SetRotation(offset);
        if (isAttacking || offset.Length() <= agent.AIAgentLogic.EffectiveAttackDistance)
        {
            Movement.StopMovement();
            return;
        }

        LogStep("3");
        Movement.SetTargetDestination(position, null);
    }

    public override void ExitState() => (Animation as CombatCharacterAnimationController)?.ReleaseTarget();

    void LogStep(string step)
    {
        if (logsSteps)
            Log.Message(step);
    }
}

/// <summary>The chase as enemies and crew members are given it.</summary>
public sealed class StateAttackEnemy(IFiniteStateCombatAgent agent) : StateAttack(agent, logsSteps: false);

/// <summary>The chase under the crew's own name.</summary>
public sealed class StateAttackAlly(IFiniteStateCombatAgent agent) : StateAttack(agent, logsSteps: false);
