namespace TunnelCrew.Game;

/// <summary>Turns the joystick into the player's motion: along floors and up ladders in the prison, anywhere in a heist.</summary>
public sealed class PlayerMovement : CombatCharacterMovement
{
    public const string JOYSTICK_KEY = "PlayerMovement";

    const float DeadZone = 0.01f;

    /// <summary>It takes a clear push to climb, so that walking past a ladder does not start up it.</summary>
    const float ClimbThreshold = 0.85f;

    /// <summary>A climb that leans less than this to one side is meant to be straight.</summary>
    const float StraightLean = 0.3f;

    const float SlowWalk = 0.2f;

    bool inputExist;

    /// <summary>The stick on the ground plane, at each step of a heist in which it is held, and zero when it is let go.</summary>
    public event Action<Vector3>? OnPlayerMove;

    protected override float AnimationSpeedFactor => BaseMoveAnimSpeed;

    PlayerStayIdleAlert IdleAlert => ((CharacterPlayer)Owner).PlayerStayIdleAlert;

    Vector3 Heading => MovementDirection == MovementDirections.Right ? -Vector3.UnitX : Vector3.UnitX;

    public override void Initialize(CharacterBase characterBase)
    {
        base.Initialize(characterBase);
        Joystick.Enable(JOYSTICK_KEY);
        Joystick.Named(JOYSTICK_KEY)?.Pressed += OnPointerDown;
        Joystick.Named(JOYSTICK_KEY)?.Released += OnPointerUp;
    }

    public override void Deinitialize()
    {
        StopListening();
        Joystick.Disable(JOYSTICK_KEY);
    }

    public void OnPointerDown()
    {
        IdleAlert.SetActionTime();
        inputExist = true;
        Cachedmagnitude = 0;
    }

    public void OnPointerUp()
    {
        StopMovement();
        OnPlayerMove?.Invoke(Vector3.Zero);
        inputExist = false;
        // Let go in the middle of a turn, the player would otherwise stay unable to strike back.
        AttackSystemBase?.SetAttackState(true);
    }

    public bool HasTargetForwardToAim() =>
        AttackSystemBase is { HasTargetExist: true, Target: { } target }
        && Vector3.Dot((target.DamageableTransform.Position - Transform.Position).Normalized(), Transform.Right) > 0.5f;

    public override void MovementMechanim2D()
    {
        if (!inputExist)
            return;
        var stick = Joystick.AxesOf(JOYSTICK_KEY);
        var isClimbing = HasOnStair && MathF.Abs(stick.Y) >= ClimbThreshold;
        var push = isClimbing ? Climb(stick) : new Vector3(stick.X, 0, 0);
        var strength = push.Length();
        if (strength < DeadZone)
        {
            moveLocalZ.Target = moveLocalX.Target = 0;
            return;
        }

        layerWeight.Target = 0;
        if (!HasAttackTarget && !FaceTheWay(isClimbing && IsStraight(stick) ? Heading : push))
            return;

        moveLocalZ.Target = 1;
        movementDirectionParameter.Target = MathF.Max(strength, SlowWalk);
        animationSpeed.Target = SmoothMagnitude(strength) < SlowWalk ? Cachedmagnitude : 1;
        Walk(push);
    }

    public override void MovementMechanim3D()
    {
        if (!inputExist)
            return;
        var stick = Joystick.AxesOf(JOYSTICK_KEY);
        var push = new Vector3(stick.X, 0, stick.Y);
        OnPlayerMove?.Invoke(push);
        if (Steer(push, DeadZone))
            Walk(push);
    }

    protected override void OnPhysicsStep()
    {
        if (!CanMove)
            return;
        // Someone who digs a long tunnel with one push of the stick is not idle.
        if (inputExist)
            IdleAlert.SetActionTime();
        AnimatorParameterUpdate();
        if (IsInHeist)
            MovementMechanim3D();
        else
            MovementMechanim2D();
    }

    // The player's legs are paced by the physics step instead.
    protected override void OnFrame() => FollowPath();

    // The joystick outlives the level, and most players leave a level alive.
    protected override void OnDestroyed() => StopListening();

    static bool IsStraight(Vector2 stick) => MathF.Abs(stick.X) < StraightLean;

    /// <summary>
    /// A straight climb draws the player to the ladder's middle, clear of the hole's rim. Any climb ends level with the top
    /// floor: beyond it the player would leave the ladder, drop back onto it, and so bob for as long as the stick is held.
    /// </summary>
    Vector3 Climb(Vector2 stick)
    {
        var (toMiddle, _, toHead) = MeasureStairs();
        var stride = MovementSpeed * Time.Delta;
        var sideways = IsStraight(stick) ? Math.Clamp(toMiddle / stride, -1, 1) : stick.X;
        return new Vector3(sideways, MathF.Min(stick.Y, MathF.Max(toHead / stride, 0)), 0);
    }

    /// <summary>The player neither walks nor strikes until it has turned round.</summary>
    bool FaceTheWay(Vector3 push)
    {
        var hasTurned = TurnAlongFloor(againstX: push.X < 0);
        AttackSystemBase?.SetAttackState(hasTurned);
        if (!hasTurned)
            return false;
        SetRotation(push);
        moveLocalX.Target = 0;
        return true;
    }

    void Walk(Vector3 push) => Body.Move(push * (MovementSpeed * Time.Delta));

    void StopListening()
    {
        Joystick.Named(JOYSTICK_KEY)?.Pressed -= OnPointerDown;
        Joystick.Named(JOYSTICK_KEY)?.Released -= OnPointerUp;
    }
}
