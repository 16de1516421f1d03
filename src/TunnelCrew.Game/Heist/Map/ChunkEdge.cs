namespace TunnelCrew.Game;

/// <summary>One side of a room: what stands there when it opens onto a neighbour, and what when it does not.</summary>
public sealed record ChunkEdge(
    ConnectedSides ConnectedSide,
    IReadOnlyList<Entity> ConnectedEdgeObjects,
    IReadOnlyList<Entity> DisconnectedEdgeObjects)
{
    public void Show(bool opening, bool wall)
    {
        foreach (var piece in ConnectedEdgeObjects)
            piece.IsActive = opening;
        foreach (var piece in DisconnectedEdgeObjects)
            piece.IsActive = wall;
    }
}
