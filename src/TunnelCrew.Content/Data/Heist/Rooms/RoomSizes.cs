namespace TunnelCrew.Content;

/// <summary>The measures that all rooms share, so that any two fit together. A room's origin is the middle of its floor.</summary>
public static class RoomSizes
{
    /// <summary>A little less than the camera shows across, so that both side walls are in the picture.</summary>
    public const float Side = 12;

    public const float HalfSide = Side / 2;
    public const float WallThickness = 0.3f;

    /// <summary>From the middle of the room to the middle of a wall.</summary>
    public const float WallLine = HalfSide - WallThickness / 2;

    public const float Opening = 5;
    public const float Entrance = 4;

    public const float DeckWidth = 7;
    public const float CanalWidth = 7;
    public const float WaterLevel = -1.1f;
    public const float GangwayWidth = 3;

    public const float PlinthSide = 1;
    public const float PlinthHeight = 0.55f;
}
