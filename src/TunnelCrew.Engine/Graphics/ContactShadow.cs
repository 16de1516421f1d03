namespace TunnelCrew.Engine;

/// <summary>A soft, level patch of shade at its entity's origin, which makes a thing stand on the floor instead of hovering.</summary>
public sealed class ContactShadow(float width, float depth) : Component
{
    public ContactShadow(float diameter) : this(diameter, diameter) { }

    /// <summary>Along the entity's x and z, in its own units. The rim fades out, so make it a little larger than the thing.</summary>
    public Vector2 Size { get; set; } = new(width, depth);

    public float Opacity { get; set; } = 0.4f;

    /// <summary>A part to stay under, such as the hips of a figure that may tumble away from its origin.</summary>
    public Transform? Caster { get; set; }

    public Vector3 Center => Caster is { IsAlive: true } ? Caster.Position with { Y = Transform.Position.Y } : Transform.Position;

    protected override void OnEnabled() => Roster<ContactShadow>.Current.Add(this);

    protected override void OnDisabled() => Roster<ContactShadow>.Current.Remove(this);
}
