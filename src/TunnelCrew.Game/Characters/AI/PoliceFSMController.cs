namespace TunnelCrew.Game;

/// <summary>The mind of an officer, who stands guard in the prison and hunts the player on a heist.</summary>
public sealed class PoliceFSMController : FSMStateController
{
    protected override FSMStates RegisterStates(IFiniteStateAgent agent, Dictionary<FSMStates, BaseState> states)
    {
        var police = (CharacterPolice)agent;
        states[FSMStates.Die] = new StateDie(police);
        if (police.HasPrisonAgent)
        {
            states[FSMStates.ArrestedCrew] = new StateArrestedCrew(police);
            states[FSMStates.FollowPlayer] = new StateFollowPlayer2D(police);
            states[FSMStates.AttackPlayer] = new StateAttackPlayer2D(police);
            return FSMStates.ArrestedCrew;
        }

        states[FSMStates.Idle] = new StateIdlePolice(police);
        states[FSMStates.FollowPlayer] = new StateFollowPlayer(police);
        return FSMStates.FollowPlayer;
    }

    protected override void SetInteractedTypes() =>
        AllowedInteractedTypes.UnionWith([typeof(CharacterPlayer), typeof(CharacterAlly)]);
}

/// <summary>A prison guard at his post, with a baton in place of his gun.</summary>
public sealed class StateArrestedCrew(CharacterPolice police) : BaseState(police)
{
    public override void EnterState() => police.AttackSystemBase.ActivateWeapon(police.AIPoliceData.UsedCloseRangeWeaponData);
}

/// <summary>A prison guard told to follow the player keeps to his post all the same.</summary>
public sealed class StateFollowPlayer2D(CharacterPolice police) : BaseState(police);

/// <summary>A prison guard told to attack leaves it to his attack system.</summary>
public sealed class StateAttackPlayer2D(CharacterPolice police) : BaseState(police);
