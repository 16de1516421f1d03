namespace TunnelCrew.Game;

/// <summary>A piece of tunnel wall that knows which cell it stands behind.</summary>
public sealed class GridBackGroundHolder : Component
{
    public Cell Pointer { get; private set; }

    public void Initialize(Cell pointer) => Pointer = pointer;
}
