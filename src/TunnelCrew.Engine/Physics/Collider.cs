namespace TunnelCrew.Engine;

/// <summary>The shape by which an entity blocks, or as a trigger notices, other entities.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
