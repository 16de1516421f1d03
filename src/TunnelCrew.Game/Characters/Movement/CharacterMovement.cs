namespace TunnelCrew.Game;

/// <summary>Named as the prison's inmates see it, looking out at the player: Right is towards -x, the left of the screen.</summary>
public enum MovementDirections
{
    Left,
    Right,
}

/// <summary>How any character turns, how fast it goes, and how it holds on to ladders.</summary>
public abstract class CharacterMovement : CharacterPart
{
    // In the prison a character is never seen in full profile, but turned half way to the viewer.
    public const float YawAlongX = 135;
    public const float YawAgainstX = 225;

    const float AimingTurnRate = 300;
    const float WalkingTurnRate = 600;

    /// <summary>How far a ladder's volume reaches above the floor that it leads to.</summary>
    const float StairOverhang = 0.1f;

    /// <summary>This near to either end of a ladder, a character stands instead of hanging on.</summary>
    const float LastRung = 0.05f;

    readonly List<Collider> stairs = [];

    public event Action<MovementDirections>? OnMovementDirectionChanged;

    public MovementDirections MovementDirection { get; private set; }

    /// <summary>In units a second.</summary>
    public float MovementSpeed { get; private set; }

    /// <summary>Inside any ladder's volume; those of stacked ladders overlap.</summary>
    public bool HasOnStair => stairs.Count > 0;

    public bool CanMove => HasInitiated && !Owner.HasCharacterDead;

    protected float BaseMoveAnimSpeed { get; private set; }

    /// <summary>How hard the character is being steered, smoothed.</summary>
    protected float Cachedmagnitude { get; set; }

    protected Body Body => field ??= Entity.Get<Body>();

    protected bool IsInHeist => Owner.CurrentLevelType == LevelType.HeistLevel;

    public override void Initialize(CharacterBase characterBase)
    {
        base.Initialize(characterBase);
        // Matches the yaw that everyone starts with, so that a radar looks where the body looks from the first step.
        MovementDirection = MovementDirections.Left;
        SetSpeedByLevelType();
    }

    public override void PostInitialize()
    {
        Transform.Rotation = Rotations.Yaw(YawAlongX);
        Owner.CharacterAnimationController.SetBool(AnimationKeyContainer.SideView, !IsInHeist);
        ShowStair();
        OnMovementDirectionChanged += SetCharacterScale;
        OnMovementDirectionChanged.Invoke(MovementDirection);
    }

    public override void Deinitialize() => OnMovementDirectionChanged -= SetCharacterScale;

    public void SetSpeedByLevelType()
    {
        var data = Owner.BaseCharacterData;
        (MovementSpeed, BaseMoveAnimSpeed) = IsInHeist
            ? (data.MovementSpeedHeist, data.MovementAnimationSpeedHeist)
            : (data.MovementSpeedPrison, data.MovementAnimationSpeedPrison);
    }

    public void SetSpeedRun()
    {
        var data = Owner.BaseCharacterData;
        (MovementSpeed, BaseMoveAnimSpeed) = (data.MovementSpeedRun, data.MovementAnimationSpeedRun);
    }

    public virtual void StopMovement() => Cachedmagnitude = 0;

    /// <summary>One step by the stick, in the prison.</summary>
    public abstract void MovementMechanim2D();

    /// <summary>One step by the stick, in a heist.</summary>
    public abstract void MovementMechanim3D();

    /// <summary>One frame's walk towards a point, in the prison.</summary>
    public abstract void MovementMechanim2DAtPoint(Vector3 point);

    /// <summary>One frame's walk towards a point, in a heist.</summary>
    public abstract void MovementMechanim3DAtPoint(Vector3 point);

    /// <summary>Turns a little towards a point. True, with no turn, when the character already faces it.</summary>
    public bool RotateUntil(Vector3 target)
    {
        var towards = (target - Transform.Position).Normalized().Flat();
        if (towards.LengthSquared() < 0.001f || Vector3.Dot(towards, Transform.Forward) > 0.99f)
            return true;
        Turn(Rotations.Look(towards), AimingTurnRate);
        return false;
    }

    /// <summary>Turns a little towards a rotation. True, with no turn, when the character is within a degree of it.</summary>
    public bool RotateUntilWithAngle(Vector3 eulerAngles)
    {
        var goal = Rotations.FromEuler(eulerAngles);
        if (Rotations.Angle(Transform.Rotation, goal) < 1)
            return true;
        Turn(goal, WalkingTurnRate);
        return false;
    }

    public void SetRotation(Vector3 offset)
    {
        var direction = offset.X < 0 ? MovementDirections.Right : MovementDirections.Left;
        if (direction == MovementDirection)
            return;
        MovementDirection = direction;
        OnMovementDirectionChanged?.Invoke(direction);
    }

    /// <summary>Turns on the spot to walk along the prison's floor; true once the turn is done.</summary>
    protected bool TurnAlongFloor(bool againstX) => RotateUntilWithAngle(new Vector3(0, againstX ? YawAgainstX : YawAlongX, 0));

    protected void TurnTowards(Vector3 direction) => Turn(Rotations.Look(direction), WalkingTurnRate);

    /// <summary>The way from the character's feet to the middle, the foot and the head of the ladders that it is on.</summary>
    protected (float ToMiddle, float ToFoot, float ToHead) MeasureStairs()
    {
        var (middle, foot, head) = (0f, float.PositiveInfinity, float.NegativeInfinity);
        foreach (var stair in stairs)
        {
            var bounds = stair.Bounds;
            (middle, foot, head) = (bounds.Center.X, MathF.Min(foot, bounds.Min.Y), MathF.Max(head, bounds.Max.Y - StairOverhang));
        }
        var feet = Body.Position;
        return (middle - feet.X, foot - feet.Y, head - feet.Y);
    }

    protected override void OnLateFrame()
    {
        if (HasOnStair)
            ShowStair();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not { IsTrigger: true, Entity.Tag: TagKeyContainer.Stair })
            return;
        stairs.Add(other);
        ShowStair();
        Body.HasGravity = false;
        Body.Velocity = Vector3.Zero;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!stairs.Remove(other))
            return;
        Body.HasGravity = !HasOnStair;
        ShowStair();
    }

    void ShowStair()
    {
        var isOnRungs = HasOnStair && MeasureStairs() is { ToFoot: < -LastRung, ToHead: > LastRung };
        if (HasInitiated)
            Owner.CharacterAnimationController.SetBool(AnimationKeyContainer.OnStair, isOnRungs);
    }

    void Turn(Quaternion goal, float degreesPerSecond) =>
        Transform.Rotation = Rotations.Towards(Transform.Rotation, goal, degreesPerSecond * Time.Delta);

    // Figures turn round instead of being mirrored, so their scale is the same in both directions.
    void SetCharacterScale(MovementDirections direction) { }
}
