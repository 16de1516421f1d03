namespace TunnelCrew.Game;

/// <summary>Shows the joystick only in the states in which the player may steer.</summary>
public sealed class JoystickActiveController : Component
{
    public static event Action<bool>? OnActiveJoystick { add => Shared.Active += value; remove => Shared.Active -= value; }

    public static event Action? OnResetJoystick { add => Shared.Reset += value; remove => Shared.Reset -= value; }

    public GameState ActiveState { get; init; } = GameState.Play;

    public required Entity Joystick { get; init; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void Fire_OnActiveJoystick(bool state) => Shared.Active?.Invoke(state);

    public static void Fire_ResetJoystick() => Shared.Reset?.Invoke();

    protected override void OnEnabled()
    {
        OnActiveJoystick += ActiveJoystick;
        GameEvent.OnChangeGameState += OnChangeGameState;
    }

    protected override void OnDisabled()
    {
        OnActiveJoystick -= ActiveJoystick;
        GameEvent.OnChangeGameState -= OnChangeGameState;
    }

    // The manager has the last word on the state, so the one that was asked for plays no part.
    void OnChangeGameState(GameState state) => Fire_OnActiveJoystick(ActiveState.HasFlag(GameManager.Instance.GetGameState));

    void ActiveJoystick(bool state) => Joystick.IsActive = state;

    sealed class Signals
    {
        public Action<bool>? Active;
        public Action? Reset;
    }
}
