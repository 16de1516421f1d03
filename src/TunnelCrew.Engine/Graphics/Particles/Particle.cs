namespace TunnelCrew.Engine;

/// <summary>One speck of an effect as it looks at this moment, in world space.</summary>
/// <param name="Emitter">What it is made of.</param>
/// <param name="Position">Its centre.</param>
/// <param name="Rotation">How a mesh or a sprite that does not face the viewer is turned.</param>
/// <param name="Roll">How a sprite that faces the viewer is turned, in radians.</param>
/// <param name="Streak">The way along which it is drawn out, as long as what that adds to its size.</param>
/// <param name="Size">A mesh's scale, or a sprite's width.</param>
/// <param name="Color">Its tint and opacity.</param>
public readonly record struct Particle(
    Emitter Emitter, Vector3 Position, Quaternion Rotation, float Roll, Vector3 Streak, float Size, Color Color);
