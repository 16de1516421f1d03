/*
 * Carries two kinds of message between parts that do not know each other: requests for a state,
 * and announcements that one was entered. ChangeGameState only sends the request; GameManager,
 * while enabled, hears it, stores the state and calls Fire, which runs the handlers of that one
 * state. Handlers run synchronously, before the call returns. Nothing is replayed, so a late
 * subscriber hears only later states.
 */
using System.Runtime.InteropServices;

namespace TunnelCrew.Game;

/// <summary>
/// Each state has its own bit, so one value can hold several: Play and Pause together are 130.
/// JoystickActiveController tests its ActiveState in this way.
/// </summary>
[Flags]
public enum GameState
{
    None = 0,
    Begin = 1,
    Play = 2,
    LevelEnd = 4,
    LevelSelect = 8,
    Win = 16,
    Lose = 32,
    Restart = 64,
    Pause = 128,
}

/// <summary>The channel on which anyone may ask for a change of state, and hear of each state as it is entered.</summary>
public static class GameEvent
{
    public static event Action<GameState>? OnChangeGameState { add => Shared.Change += value; remove => Shared.Change -= value; }

    public static event Action? OnBegin { add => On(GameState.Begin) += value; remove => On(GameState.Begin) -= value; }

    public static event Action? OnPlay { add => On(GameState.Play) += value; remove => On(GameState.Play) -= value; }

    public static event Action? OnLevelEnd { add => On(GameState.LevelEnd) += value; remove => On(GameState.LevelEnd) -= value; }

    public static event Action? OnLevelSelect
    {
        add => On(GameState.LevelSelect) += value;
        remove => On(GameState.LevelSelect) -= value;
    }

    public static event Action? OnWin { add => On(GameState.Win) += value; remove => On(GameState.Win) -= value; }

    public static event Action? OnRestart { add => On(GameState.Restart) += value; remove => On(GameState.Restart) -= value; }

    public static event Action? OnLose { add => On(GameState.Lose) += value; remove => On(GameState.Lose) -= value; }

    public static event Action? OnPause { add => On(GameState.Pause) += value; remove => On(GameState.Pause) -= value; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void ChangeGameState(GameState state) => Shared.Change?.Invoke(state);

    /// <summary>
    /// Like its siblings below, it runs the state's handlers without a request, so
    /// GameManager.GetGameState keeps its old value.
    /// </summary>
    public static void Fire_Begin() => Fire(GameState.Begin);

    public static void Fire_Play() => Fire(GameState.Play);

    public static void Fire_LevelEnd() => Fire(GameState.LevelEnd);

    public static void Fire_LevelSelect() => Fire(GameState.LevelSelect);

    public static void Fire_Win() => Fire(GameState.Win);

    public static void Fire_Restart() => Fire(GameState.Restart);

    public static void Fire_Lose() => Fire(GameState.Lose);

    public static void Fire_Pause() => Fire(GameState.Pause);

    /// <summary>No state at all, and a mix of states, have no event.</summary>
    internal static void Fire(GameState state) => Shared.Entered.GetValueOrDefault(state)?.Invoke();

    /// <summary>
    /// Returns a reference to the dictionary's own slot, adding a null one for a new state, so that
    /// += and -= write straight into the dictionary. Use it at once: adding another key may move
    /// the slots. A state whose last handler has gone keeps a null entry, which Fire skips.
    /// </summary>
    static ref Action? On(GameState state) => ref CollectionsMarshal.GetValueRefOrAddDefault(Shared.Entered, state, out _);

    sealed class Signals
    {
        public readonly Dictionary<GameState, Action?> Entered = [];
        public Action<GameState>? Change;
    }
}
