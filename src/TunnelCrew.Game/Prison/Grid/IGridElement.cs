namespace TunnelCrew.Game;

/// <summary>Something that was built on a cell of the ground plan.</summary>
public interface IGridElement
{
    Cell GridPointer { get; }

    void SetPointer(Cell pointer);
}
