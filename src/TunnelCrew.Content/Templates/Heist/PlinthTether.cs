namespace TunnelCrew.Content;

/// <summary>Takes a plinth away with loot that this map leaves out, so that every bare plinth is one that the crew has robbed.</summary>
sealed class PlinthTether(HeistObject loot, Entity plinth) : Component
{
    protected override void OnDisabled()
    {
        if (loot is { HasCollected: false, Entity.IsActive: false })
            plinth.IsActive = false;
    }
}
