namespace TunnelCrew.Game;

/// <summary>Something that the player can come to own.</summary>
public class ItemData : DataAsset
{
    /// <summary>Part of the save keys, so it must never change once the item has shipped.</summary>
    public required string ID
    {
        get;
        set => (field, Saved) = (value, new SaveSlot("ItemData" + value));
    }

    /// <summary>The item's name in analytics.</summary>
    public string ShopKey { get; init; } = "";

    public required Sprite ShopIcon { get; init; }

    public string SaveKeyPrefix => Saved.Prefix;

    protected SaveSlot Saved { get; private set; } = null!;

    public void SetRandomID() => ID = Dice.NewGuid().ToString();
}
