namespace TunnelCrew.Game;

/// <summary>Where the crew carry the loot to.</summary>
public sealed class ChunkDeliveryPoint : Component;
