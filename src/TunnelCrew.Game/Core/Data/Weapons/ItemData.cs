namespace TunnelCrew.Game;

/// <summary>Something that the player can come to own.</summary>
public class ItemData : DataAsset
{
    public required string ID { get => Saved.Id; set => Saved.Id = value; }

    /// <summary>The item's name in analytics.</summary>
    public string ShopKey { get; init; } = "";

    public required Sprite ShopIcon { get; init; }

    public string SaveKeyPrefix => Saved.Prefix;

    protected SaveSlot Saved { get; } = new("ItemData");

    public void SetRandomID() => Saved.DrawNewId();
}
