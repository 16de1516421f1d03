namespace TunnelCrew.Game;

/// <summary>Names a place in the prison; a mission and a marker that share one of these belong together.</summary>
public sealed class MissionObjectData : DataAsset
{
    public required string MissionObjectName { get; init; }

    public required Template<Indicator> OffScreenIndicator { get; init; }

    public required Template<Indicator> InScreenIndicator { get; init; }
}
