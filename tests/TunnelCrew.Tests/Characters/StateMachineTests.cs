/*
 * Drives a state machine of two states that write each enter, run and exit into one shared diary,
 * and compares the diary with the expected order. Mind registers the states and starts in idle;
 * its walk state asks for idle again as soon as it is entered.
 */
namespace TunnelCrew.Tests;

public sealed class StateMachineTests
{
    [Fact]
    public void A_missing_state_is_ignored_the_current_one_restarts_and_a_change_from_within_a_change_wins()
    {
        using var world = new TestWorld();
        var mind = world.Spawn(new Mind());
        world.Step();
        mind.Init(null!);

        // Die was not registered, so this request leaves no trace in the diary.
        mind.ChangeState(FSMStates.Die);
        world.Step();
        mind.ChangeState(FSMStates.Idle);
        // The restart is complete without another step: exit and enter follow within ChangeState
        // itself.
        Assert.Equal(["enter idle", "run idle", "exit idle", "enter idle"], mind.Diary);

        mind.Diary.Clear();
        mind.ChangeState(FSMStates.MoveTarget);
        world.Step();
        // The change asked for inside walk's entry is carried out before anything runs, so walk is
        // left without a run.
        Assert.Equal(["exit idle", "enter walk", "exit walk", "enter idle", "run idle"], mind.Diary);
        Assert.Equal(FSMStates.Idle, mind.CurrentFsm);
    }

    sealed class Mind : FSMStateController
    {
        public List<string> Diary { get; } = [];

        protected override FSMStates RegisterStates(IFiniteStateAgent agent, Dictionary<FSMStates, BaseState> states)
        {
            states[FSMStates.Idle] = new Noted(agent, "idle", Diary);
            states[FSMStates.MoveTarget] = new Noted(agent, "walk", Diary, onEnter: () => ChangeState(FSMStates.Idle));
            return FSMStates.Idle;
        }

        protected override void SetInteractedTypes() { }
    }

    sealed class Noted(IFiniteStateAgent agent, string name, List<string> diary, Action? onEnter = null) : BaseState(agent)
    {
        public override void EnterState()
        {
            diary.Add($"enter {name}");
            // Comes after the diary entry, so that entering walk is noted before the exit it sets
            // off.
            onEnter?.Invoke();
        }

        public override void ExecuteState() => diary.Add($"run {name}");

        public override void ExitState() => diary.Add($"exit {name}");
    }
}
