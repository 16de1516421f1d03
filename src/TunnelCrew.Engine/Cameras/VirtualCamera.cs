namespace TunnelCrew.Engine;

/// <summary>
/// A way of looking at the world. It draws nothing itself: the <see cref="CameraDirector"/> moves the real camera to the
/// virtual one that was enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    Vector3 anchor;
    Vector3 placed;
    bool hasAnchor;

    /// <summary>What the camera keeps in frame. A new target is framed at once, without a swoop from the old one.</summary>
    public Transform? Follow
    {
        get;
        set
        {
            hasAnchor &= field == value;
            field = value;
            Track(0);
        }
    }

    /// <summary>What the camera turns towards, if it has an <see cref="AimOffset"/>.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Where the camera sits relative to what it follows, in world axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The point aimed at, relative to <see cref="LookAt"/>. Without one the camera keeps its authored angle.</summary>
    public Vector3? AimOffset { get; init; }

    /// <summary>Seconds, along each world axis, that the camera takes to make up nearly all of its lag.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The box that the followed point is held inside, so that the view stops at the ends of the level.</summary>
    public Bounds? Limits { get; init; }

    public float FieldOfView { get; init; } = 40;

    /// <summary>When it was enabled; the latest camera is the live one.</summary>
    internal long EnabledAt { get; private set; }

    protected override void OnEnabled()
    {
        EnabledAt = ++PerRun<Switches>.Value.Count;
        Roster<VirtualCamera>.Current.Add(this);
        hasAnchor = false;
        Track(0);
    }

    protected override void OnDisabled() => Roster<VirtualCamera>.Current.Remove(this);

    internal void Track(float seconds)
    {
        if (Entity is null)
            return;
        if (Follow is { IsAlive: true })
        {
            var wanted = Limits is { } box ? Vector3.Clamp(Follow.Position, box.Min, box.Max) : Follow.Position;
            var next = hasAnchor ? wanted + (anchor - wanted) * Remaining(seconds) : wanted;
            // Whatever else has moved the camera since the last frame, such as a shake, shows for this frame.
            var nudge = hasAnchor ? Transform.Position - placed : default;
            (anchor, hasAnchor) = (next, true);
            Transform.Position = next + Offset + nudge;
            placed = Transform.Position;
        }
        if (AimOffset is { } aim && LookAt is { IsAlive: true })
            Transform.Rotation = Rotations.Look(LookAt.Position + aim - Transform.Position);
    }

    // One per cent of the lag is left after the damping time, at any frame rate.
    Vector3 Remaining(float seconds) => Vector3.ConditionalSelect(
        Vector3.GreaterThan(Damping, Vector3.Zero), Vector3.Exp(new Vector3(MathF.Log(0.01f) * seconds) / Damping), Vector3.Zero);

    sealed class Switches
    {
        public long Count;
    }
}
