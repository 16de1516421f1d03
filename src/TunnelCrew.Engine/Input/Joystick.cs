namespace TunnelCrew.Engine;

/// <summary>
/// A stick that appears under any press that no widget catches, and that the direction keys push too.
/// It listens only while it is enabled.
/// </summary>
public sealed class Joystick(string name) : Component
{
    /// <summary>A hand that only trembles does not move the player.</summary>
    const float DeadZone = 0.08f;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The drag for a full push, in logical pixels.</summary>
    public float Radius { get; init; } = 120;

    /// <summary>Shown where the drag began, on a screen canvas.</summary>
    public UiRect? Ring { get; set; }

    /// <summary>A child of the ring.</summary>
    public UiRect? Knob { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>The push to the right and upwards, no longer than 1.</summary>
    public Vector2 Axes { get; private set; }

    /// <summary>The logical pixel from which the current drag is measured; none while the pointer is not on the stick.</summary>
    public Vector2? Center { get; private set; }

    /// <summary>The joystick of that name, enabled or not.</summary>
    public static Joystick? Named(string name) => PerRun<Dictionary<string, Joystick>>.Value.GetValueOrDefault(name).OrNull();

    /// <summary>Starts afresh, so that a new listener hears a key that is already down as a press.</summary>
    public static void Enable(string name)
    {
        Disable(name);
        Named(name)?.Enabled = true;
    }

    public static void Disable(string name) => Named(name)?.Enabled = false;

    /// <summary>Zero when there is no such joystick.</summary>
    public static Vector2 AxesOf(string name) => Named(name)?.Axes ?? default;

    internal void Grab(Vector2 pixel)
    {
        Center = pixel;
        Drag(pixel);
    }

    internal void Drag(Vector2 pixel)
    {
        if (Center is not { } centre)
            return;
        var push = (pixel - centre) / Radius;
        if (push.Length() > 1)
        {
            // The ring trails a long drag, so that turning round never takes more than its width.
            push = Vector2.Normalize(push);
            Center = centre = pixel - push * Radius;
        }
        Ring?.Entity.IsActive = true;
        Ring?.Transform.Position = new Vector3(centre, 0);
        Knob?.AnchoredPosition = push * Radius;
        Hold(push.Length() < DeadZone ? default : push);
    }

    /// <summary>Takes the pointer off the stick; <see cref="FollowKeys"/> then decides whether it is still held.</summary>
    internal void Drop()
    {
        Center = null;
        Ring?.Entity.IsActive = false;
    }

    internal void FollowKeys(Vector2? push)
    {
        if (Center is not null)
            return;
        if (push is { } axes)
            Hold(axes);
        else
            LetGo();
    }

    protected override void OnCreated()
    {
        PerRun<Dictionary<string, Joystick>>.Value[name] = this;
        Drop();
    }

    protected override void OnEnabled() => Roster<Joystick>.Current.Add(this);

    protected override void OnDisabled()
    {
        Roster<Joystick>.Current.Remove(this);
        Drop();
        LetGo();
    }

    void Hold(Vector2 axes)
    {
        Axes = axes;
        if (IsHeld)
            return;
        IsHeld = true;
        Log.Guard(Pressed);
    }

    void LetGo()
    {
        Axes = default;
        if (!IsHeld)
            return;
        IsHeld = false;
        Log.Guard(Released);
    }
}
