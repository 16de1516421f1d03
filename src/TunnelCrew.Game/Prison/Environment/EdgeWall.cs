namespace TunnelCrew.Game;

/// <summary>The end of a floor, which the floor graph may be told that nobody can pass.</summary>
public sealed class EdgeWall : Component, IDFSContributor
{
    // A wall never falls, so there is nobody to remember.
    public event Action<IDamageable>? OnDie
    {
        add { }
        remove { }
    }

    public DepthFirstSearchService DepthFirstSearchService => DepthFirstSearchService.Current;

    public Transform DamageableTransform => Transform;

    public void ContributeDFS() => DepthFirstSearchService.AddDFSNode(this, dfsNodeAvailable: false, andUpdateMatrix: false);
}
