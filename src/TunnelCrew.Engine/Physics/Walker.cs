namespace TunnelCrew.Engine;

/// <summary>
/// Moves an upright body by position instead of by force, so that it answers at once, stops dead and never bounces or skids.
/// Scenery and kinematic bodies stop it. Two walkers only ease each other aside, so a crowd cannot jam a doorway.
/// </summary>
sealed class Walker : IMotion
{
    const float Negligible = 1e-5f;
    const int MostPushesPerStride = 4;
    const float ShortestStride = 0.05f;

    /// <summary>The least upward share of a surface's normal on which a body stands without slipping: about 45 degrees.</summary>
    const float Footing = 0.7f;

    /// <summary>A push that points almost wholly along a locked axis, like a floor's under a body that cannot rise, is ignored.</summary>
    const float LeastLeverage = 0.1f;

    /// <summary>The share of its overlap with another walker that each gives way in a step.</summary>
    const float Courtesy = 0.3f;

    readonly Body body;
    readonly Simulation simulation;
    float verticalSpeed;
    Vector3 lastStepTravel;
    Vector3 lag;
    Vector3 shownAt;

    public Walker(Body body, Simulation simulation)
    {
        this.body = body;
        this.simulation = simulation;
        simulation.Walkers.Add(this);
    }

    public Vector3 Position
    {
        get
        {
            NoticeTeleport();
            return shownAt - lag;
        }
    }

    public Vector3 Velocity
    {
        get => new(0, verticalSpeed, 0);
        set => verticalSpeed = value.Y;
    }

    public void Move(Vector3 offset) => Advance(body.IsKinematic ? offset * body.Freedom : Slide(offset, isFalling: false));

    public void BeginStep()
    {
        ShowBehind(Vector3.Zero);
        lastStepTravel = Vector3.Zero;
    }

    public void Step()
    {
        if (body.IsKinematic || body.Solids.Count == 0)
        {
            verticalSpeed = 0;
            return;
        }

        if (body.HasGravity)
            verticalSpeed -= Physics.Gravity * Time.PhysicsStep;
        verticalSpeed *= body.Freedom.Y;
        Advance(Slide(Velocity * Time.PhysicsStep + GiveWay(), isFalling: true));
    }

    public void Interpolate(float fraction)
    {
        NoticeTeleport();
        ShowBehind(lastStepTravel * (fraction - 1));
    }

    public void End() => simulation.Walkers.Remove(this);

    void NoticeTeleport()
    {
        if (body.Transform.Position != shownAt)
            (shownAt, lag, lastStepTravel) = (body.Transform.Position, Vector3.Zero, Vector3.Zero);
    }

    void ShowBehind(Vector3 newLag)
    {
        var position = Position;
        if (newLag != lag)
            Show(position + newLag);
        lag = newLag;
    }

    // A move made during a frame is already as smooth as the frames are, so only the steps' travel is interpolated.
    void Advance(Vector3 travel)
    {
        NoticeTeleport();
        if (travel.LengthSquared() < Negligible * Negligible)
            return;
        Show(shownAt + travel);
        if (simulation.IsStepping)
            lastStepTravel += travel;
    }

    void Show(Vector3 position)
    {
        body.Transform.Position = position;
        shownAt = body.Transform.Position;
    }

    Vector3 GiveWay()
    {
        var push = Vector3.Zero;
        var own = body.Solids[0];
        foreach (var other in simulation.Space.Near(own.Bounds, simulation.Table.MetBy(own), kinds: SolidKinds.Walking))
        {
            if (other.Body == body)
                continue;
            var depth = own.Shape.DepthIn(other.Shape, out _);
            if (depth <= 0)
                continue;
            // Two that stand on the very same spot part along x: the first to step goes, and then they differ.
            var away = (own.Shape.Center - other.Shape.Center).Flat().Normalized();
            push += (away == Vector3.Zero ? Vector3.UnitX : away) * (depth * Courtesy);
        }
        return push;
    }

    /// <summary>How far the body gets when it tries to go by an offset.</summary>
    Vector3 Slide(Vector3 offset, bool isFalling)
    {
        NoticeTeleport();
        simulation.Space.CatchUp();
        offset *= body.Freedom;
        foreach (var own in body.Solids)
            offset = Slide(own, offset, isFalling);
        return offset;
    }

    Vector3 Slide(Footprint own, Vector3 offset, bool isFalling)
    {
        var start = own.Shape.Moved(-lag);
        var reach = offset.Length() + start.Girth / 2;
        var obstacles = simulation.Space.Near(start.Bounds, simulation.Table.MetBy(own), reach, SolidKinds.Unyielding);

        // No stride is long enough to carry the body's core through a surface, however thin the wall or long the frame.
        var strides = 1 + (int)(offset.Length() / MathF.Max(start.Girth / 2, ShortestStride));
        var travel = Vector3.Zero;
        for (var stride = 0; stride < strides; stride++)
        {
            travel += offset / strides;
            for (var pushes = 0; pushes < MostPushesPerStride; pushes++)
            {
                if (!FindDeepest(start.Moved(travel), obstacles, out var normal, out var depth))
                    break;
                var along = isFalling && normal.Y > Footing && body.Freedom.Y > 0 ? Vector3.UnitY : normal * body.Freedom;
                travel += along * (depth / Vector3.Dot(along, normal));
                if (normal.Y * MathF.Sign(verticalSpeed) < -Footing)
                    verticalSpeed = 0;
            }
        }
        // Wedged between slopes, a body would otherwise go on gathering speed.
        if (isFalling && verticalSpeed < 0 && travel.Y > -Negligible)
            verticalSpeed = 0;
        return travel;
    }

    // Deepest first: once out of the slab underfoot, the body no longer touches the next one's edge, so seams do not catch.
    bool FindDeepest(in RoundedBox shape, List<Footprint> obstacles, out Vector3 normal, out float depth)
    {
        (normal, depth) = (Vector3.Zero, Negligible);
        foreach (var other in obstacles)
        {
            var overlap = shape.DepthIn(other.Shape, out var wayOut);
            if (overlap > depth && (wayOut * body.Freedom).LengthSquared() > LeastLeverage)
                (normal, depth) = (wayOut, overlap);
        }
        return normal != Vector3.Zero;
    }
}
