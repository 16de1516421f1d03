namespace TunnelCrew.Game;

/// <summary>The sound effects that can be played by key.</summary>
public sealed class SfxContainer : DataAsset
{
    public IReadOnlyList<SfxData> SfxDatas { get; init; } = [];

    public SfxData? GetSfxData(string key)
    {
        for (var i = 0; i < SfxDatas.Count; i++)
        {
            if (SfxDatas[i].SfxKey == key)
                return SfxDatas[i];
        }
        return null;
    }
}
