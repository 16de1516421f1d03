namespace TunnelCrew.Game;

/// <summary>Something that can be aimed at, and that can be gone.</summary>
public interface IInteractable
{
    /// <summary>Raised once.</summary>
    event Action<IDamageable>? OnDie;

    /// <summary>The point to which distances and lines of sight are measured.</summary>
    Transform DamageableTransform { get; }

    /// <summary>Where hits land and numbers appear.</summary>
    Transform HitTransform { get; }
}
