namespace TunnelCrew.Game;

/// <summary>A point on a floor of the prison, as the floor graph sees it.</summary>
public sealed class DFSNode(Vector3 position)
{
    public Vector3 Position { get; set; } = position;

    public int StairIndex { get; private set; }

    /// <summary>A search may pass through it.</summary>
    public bool IsAvailable { get; private set; }

    public void SetStairIndex(int stairIndex) => StairIndex = stairIndex;

    public void SetAvailability(bool isAvailable) => IsAvailable = isAvailable;
}
