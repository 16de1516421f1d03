namespace TunnelCrew.Game;

/// <summary>A stretch of floor that a wandering character may head for.</summary>
public sealed class KeyPoint : Component
{
    /// <summary>Half the stretch's width.</summary>
    public float Range { get; init; }

    public Vector3 GetRandomPointOnRange() => Transform.Position + Vector3.UnitX * (Dice.Range(-1, 1) * Range);
}
