namespace TunnelCrew.Game;

/// <summary>One floor of the prison and the height at which it is walked.</summary>
public readonly record struct StairLayout(int StairIndex, float StairGroundPositionY);

/// <summary>The plan of the ground under the prison: three images of one size, a pixel to a cell.</summary>
public sealed class EnviromentConfiguration : DataAsset
{
    /// <summary>An opaque pixel is a tile, except pure red, which is a ladder.</summary>
    public required Picture GridBlockAndStairTexture { get; init; }

    /// <summary>Each tile's hardness, by colour.</summary>
    public required Picture GridLevelsTexture { get; init; }

    /// <summary>Each patch of one colour is a station.</summary>
    public required Picture RoomSegmentsTexture { get; init; }

    public required Template<GridStairController> Stair { get; init; }

    public required Template<GroundGrid> GroundGrid { get; init; }

    public required float GridSize { get; init; }

    public IReadOnlyList<StairLayout> StairLayouts { get; init; } = [];

    /// <summary>The depth at which everybody walks.</summary>
    public float CharacterMovementZValue { get; init; }

    public int GetStairIndex(float positionY) => FloorUnder(positionY).StairIndex;

    public Vector3 GetGroundPosition(Vector3 position) =>
        new(position.X, FloorUnder(position.Y).StairGroundPositionY, CharacterMovementZValue);

    StairLayout FloorUnder(float height) =>
        StairLayouts.Where(floor => floor.StairGroundPositionY <= height).DefaultIfEmpty().MaxBy(floor => floor.StairGroundPositionY);
}
