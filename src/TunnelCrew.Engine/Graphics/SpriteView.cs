namespace TunnelCrew.Engine;

/// <summary>Shows an unlit picture in the world: a range ring, a marker, the halo of a lamp.</summary>
public sealed class SpriteView(Sprite sprite) : Component
{
    const float PixelsPerUnit = 100;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In the entity's own units.</summary>
    public Vector2 Size { get; set; } = sprite.Size / PixelsPerUnit;

    public Color Color { get; set; } = Color.White;

    public Facing Facing { get; init; } = Facing.Upright;

    /// <summary>At 0 it covers what is behind it; at 1 it only adds light.</summary>
    public float Glow { get; init; }

    protected override void OnEnabled() => Roster<SpriteView>.Current.Add(this);

    protected override void OnDisabled() => Roster<SpriteView>.Current.Remove(this);
}
