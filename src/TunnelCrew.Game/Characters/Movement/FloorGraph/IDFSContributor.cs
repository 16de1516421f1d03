namespace TunnelCrew.Game;

/// <summary>Something that can add itself to the floor graph.</summary>
public interface IDFSContributor
{
    event Action<IDamageable>? OnDie;

    DepthFirstSearchService DepthFirstSearchService { get; }

    Transform DamageableTransform { get; }

    void ContributeDFS();
}
