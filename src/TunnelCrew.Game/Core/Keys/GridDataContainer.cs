namespace TunnelCrew.Game;

/// <summary>What the colours of the prison's layout images mean, each as six lower-case hexadecimal digits.</summary>
public static class GridDataContainer
{
    /// <summary>A ladder, in the image of blocks.</summary>
    public const string StairGrid = "ff0000";

    /// <summary>The hardness of the ground, in the image of levels.</summary>
    public static IReadOnlyDictionary<string, int> HexcodeLevel { get; } = new Dictionary<string, int>
    {
        ["00ff00"] = 0,
        ["ff0000"] = 1,
        ["000000"] = 2,
        ["0000ff"] = 3,
        ["ff6600"] = 4,
        ["00d9ff"] = 5,
        ["f743f7"] = 6,
        ["3b7536"] = 7,
        ["666666"] = 8,
        ["780078"] = 9,
    };

    /// <summary>The buried stations, in the image of regions.</summary>
    public static IReadOnlyDictionary<string, GroundSegmentsType> HexcodeSegment { get; } = new Dictionary<string, GroundSegmentsType>
    {
        ["00ff00"] = GroundSegmentsType.ToolUpgradeSegment,
        ["ff0000"] = GroundSegmentsType.WeaponUpgradeSegment,
        ["0000ff"] = GroundSegmentsType.CrewManagmentSegment,
        ["ff6600"] = GroundSegmentsType.ConverterSegment,
    };
}
