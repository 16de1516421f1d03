namespace TunnelCrew.Game;

/// <summary>Where a tile lies and how hard it is.</summary>
public sealed class GridData
{
    public Cell Pointer { get; set; }

    public int GridLevel { get; set; }
}

/// <summary>One tile of the ground: a breakable that knows its cell.</summary>
public sealed class GroundGrid : BreakableProp, IGridElement
{
    public event Action<Cell>? OnGridDestroyed;

    /// <summary>Shown while the player is still learning which ground their tool can break.</summary>
    public required Entity CanBreakIndicator { get; init; }

    public GridData GridData { get; } = new();

    /// <summary>False for the tiles that cover a station, which have no cell.</summary>
    public bool HasGridElement { get; private set; }

    public Cell GridPointer => GridData.Pointer;

    protected override string BreakSound => SfxKeyContainer.rock_break;

    public void SetPointer(Cell pointer)
    {
        GridData.Pointer = pointer;
        HasGridElement = true;
    }

    public void SetLevel(BreakablePropData data)
    {
        BaseObjectData = data;
        GridData.GridLevel = data.PropQualityIndex;
    }

    public override void Initialize()
    {
        base.Initialize();
        ActivateIndicator(false);
    }

    public void ActivateIndicator(bool state) => CanBreakIndicator.IsActive = state;

    protected override void Break()
    {
        OnGridDestroyed?.Invoke(GridPointer);
        if (GridPointer != default)
            new GroundGridBreakEvent(GridPointer).SendEvent();
        base.Break();
    }
}
