namespace TunnelCrew.Game;

/// <summary>A ladder, which joins two floors for everyone who finds their own way.</summary>
public class StairController : Component
{
    /// <summary>Registers the ladder's link afresh, now that the ladder stands where it will stay.</summary>
    public void Initialize()
    {
        var offMeshLink = Entity.Get<WalkLink>();
        offMeshLink.Enabled = false;
        offMeshLink.Enabled = true;
    }
}

/// <summary>A ladder that was built from the ground plan.</summary>
public sealed class GridStairController : StairController, IGridElement
{
    public Cell GridPointer { get; private set; }

    public void SetPointer(Cell pointer) => GridPointer = pointer;
}

/// <summary>Marks where a ladder meets a floor.</summary>
public sealed class StairNodeConnector : Component;
