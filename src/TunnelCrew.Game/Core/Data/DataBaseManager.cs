namespace TunnelCrew.Game;

/// <summary>The way to all of the game's shared data.</summary>
public static class DataBaseManager
{
    public const string AssetName = "DATA_BASE";

    /// <summary>Null only in a world whose assets lack it.</summary>
    public static ItemContainer ItemContainer => World.Current.Assets.Find<ItemContainer>(AssetName)!;
}
