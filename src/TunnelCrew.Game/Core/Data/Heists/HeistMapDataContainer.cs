namespace TunnelCrew.Game;

/// <summary>The heists in the order in which they are played.</summary>
public sealed class HeistMapDataContainer : DataAsset
{
    public IReadOnlyList<HeistMapData> HeistMapDatas { get; init; } = [];

    /// <summary>Once all are won, the last can be played again and again.</summary>
    public HeistMapData GetNextHeistMapData() => HeistMapDatas.FirstOrDefault(map => !map.HasCompleted) ?? HeistMapDatas[^1];
}
