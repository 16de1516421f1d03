namespace TunnelCrew.Game;

/// <summary>Walks a character to wherever it is sent, corner by corner, and keeps its legs in step with the going.</summary>
public class AIMovement : CharacterMovement
{
    const float NearEnoughToStay = 0.5f;
    const float NearEnoughToCorner = 0.1f;
    const float GoalSearchReach = 10;

    protected EasedValue moveLocalX;
    protected EasedValue moveLocalZ;
    protected EasedValue movementDirectionParameter;
    protected EasedValue animationSpeed;
    protected EasedValue layerWeight;

    // Two lists take turns: crew and police ask for a path every frame, and a failed search must not spoil the one being walked.
    List<Vector3> corners = [];
    List<Vector3> spareCorners = [];
    int nextCorner;
    int lastFrameWalked = -1;
    Action? onArrival;

    public bool IsFollowingPath => corners.Count > 0;

    public bool HasMoveInPrison => moveLocalZ.Target > 0.1f;

    protected AttackSystemBase? AttackSystemBase => (Owner as CharacterCombat)?.AttackSystemBase;

    protected bool HasAttackTarget => AttackSystemBase is { HasTargetExist: true };

    protected CharacterAnimationController Animation => Owner.CharacterAnimationController;

    /// <summary>Replaces the current path. When there is no way at all, the current one goes on and nobody is called back.</summary>
    public virtual void SetTargetDestination(Vector3 targetPos, Action? onComplete = null)
    {
        if (Vector3.Distance(Body.Position, targetPos) <= NearEnoughToStay)
        {
            onComplete?.Invoke();
            StopMovement();
            return;
        }

        if (!FindPathPoints(targetPos, spareCorners))
        {
            Log.Warning("No path points were found!");
            return;
        }

        (corners, spareCorners, nextCorner, onArrival) = (spareCorners, corners, 0, onComplete);
        FollowPath();
    }

    public override void StopMovement()
    {
        base.StopMovement();
        moveLocalZ.Target = 0;
        corners.Clear();
        onArrival = null;
    }

    public virtual void SetTargetLayerWeight(float weight) => layerWeight.Target = weight;

    public void SetRandomHeistPositionAndMove(Action? onComplete)
    {
        if (GetRandomHeistReachablePosition() is { } position)
            SetTargetDestination(position, onComplete);
    }

    public virtual Vector3? GetRandomHeistReachablePosition() =>
        EnvironmentActivityService.Current.GetReachableKeyPoints(Transform.Position) is { Count: > 0 } keyPoints
            ? Dice.Pick(keyPoints).GetRandomPointOnRange()
            : null;

    /// <summary>Nobody wanders in the prison.</summary>
    public Vector3? GetRandomPrisonReachablePosition() => null;

    public Vector3 FindNearestPointOnNavMesh(Vector3 target, float maxDistance) => Navigator.NearestPoint(target, maxDistance) ?? target;

    public bool HasReachable(Vector3 target) => Navigator.CanWalkStraight(Body.Position, target);

    public override void MovementMechanim2D() { }

    public override void MovementMechanim3D() { }

    public override void MovementMechanim2DAtPoint(Vector3 point)
    {
        var offset = (point - Body.Position) with { Z = 0 };
        var direction = offset.Normalized();
        moveLocalZ.Target = movementDirectionParameter.Target = 1;
        if (direction == Vector3.Zero)
        {
            moveLocalZ.Target = moveLocalX.Target = 0;
            return;
        }

        // Straight up a ladder, rounding alone would decide the side, and the climber would keep stopping to turn.
        if (!TurnAlongFloor(againstX: direction.X < -0.001f))
            return;
        SmoothMagnitude(1);
        Stride(offset);
    }

    public override void MovementMechanim3DAtPoint(Vector3 point)
    {
        var heading = movementDirectionParameter.Advance(EasedValue.Response * Time.PhysicsStep);
        movementDirectionParameter.Target = 1;
        var offset = point - Body.Position;
        var isThere = offset.Length() < NearEnoughToCorner;
        Animation.SetLayerWeight(AnimationKeyContainer.AnimatorUppderBodyLayer, isThere ? 0 : 1);
        if (isThere)
            return;

        if (HasAttackTarget)
        {
            movementDirectionParameter.Target = -1;
        }
        else
        {
            TurnTowards(offset);
            AttackSystemBase?.SetAttackState(true);
        }

        var isUnderWay = SmoothMagnitude(offset.Length()) > 0.001f;
        Animation.SetFloat(AnimationKeyContainer.MovementDirection, isUnderWay ? heading : 0);
        Animation.SetFloat(AnimationKeyContainer.MoveAnimationSpeed, isUnderWay ? 1 : 0.5f);
        Stride(offset);
    }

    protected virtual void AnimatorParameterUpdate()
    {
        var heading = movementDirectionParameter.Advance(EasedValue.Response * Time.PhysicsStep);
        Animation.SetFloat(AnimationKeyContainer.MovementDirection, heading);
        Animation.SetFloat(AnimationKeyContainer.MoveLocalZ, moveLocalZ.Advance(EasedValue.Response * Time.Delta));
    }

    protected override void OnFrame()
    {
        FollowPath();
        if (CanMove)
            AnimatorParameterUpdate();
    }

    protected float SmoothMagnitude(float towards) =>
        Cachedmagnitude = Scalars.Lerp(Cachedmagnitude, towards, EasedValue.Response * Time.Delta);

    /// <summary>One frame's walk along an offset, but never past its end, or a long frame would overshoot a corner for ever.</summary>
    protected void Stride(Vector3 offset) => Body.Move(offset.Normalized() * MathF.Min(MovementSpeed * Time.Delta, offset.Length()));

    protected void FollowPath()
    {
        if (!IsFollowingPath || !CanMove)
            return;
        while (nextCorner < corners.Count && DistanceInPlane(corners[nextCorner]) <= NearEnoughToCorner)
            nextCorner++;

        if (nextCorner == corners.Count)
        {
            var arrived = onArrival;
            StopMovement();
            arrived?.Invoke();
        }
        else if (lastFrameWalked != Time.FrameCount)
        {
            // A new path is started at once, but however many are asked for, a frame has only one stride.
            lastFrameWalked = Time.FrameCount;
            if (IsInHeist)
                MovementMechanim3DAtPoint(corners[nextCorner]);
            else
                MovementMechanim2DAtPoint(corners[nextCorner]);
        }
    }

    // The character cannot move across its plane, so being a little off it must not keep it from arriving.
    float DistanceInPlane(Vector3 point)
    {
        var offset = point - Body.Position;
        return (IsInHeist ? offset.Flat() : offset with { Z = 0 }).Length();
    }

    bool FindPathPoints(Vector3 goal, List<Vector3> points)
    {
        var from = Body.Position;
        if (Navigator.FindPath(from, goal, points) != PathResult.Complete
            && Navigator.FindPath(from, FindNearestPointOnNavMesh(goal, GoalSearchReach), points) != PathResult.Complete)
        {
            return false;
        }

        for (var i = 0; i < points.Count; i++)
        {
            points[i] = IsInHeist
                ? points[i].Flat()
                : points[i] with { Z = EnvironmentActivityService.Current.EnviromentConfiguration.CharacterMovementZValue };
        }
        return points.Count > 0;
    }
}
