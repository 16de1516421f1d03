namespace TunnelCrew.Game;

/// <summary>A copy of a volume setting, for whoever has no business with the sound manager.</summary>
public sealed class SoundDataSO : DataAsset
{
    public float Volume { get; set; }
}
