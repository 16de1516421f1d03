/*
 * Describes each collectable currency through one factory, which takes its names from the enum
 * member and builds a pickup template around the given model. A renamed enum member therefore
 * changes Name, CurrencyName and the pickup's name too.
 */
namespace TunnelCrew.Content;

/// <summary>The six things that the player collects, each with the pickup that flies home.</summary>
public static class Currencies
{
    const float PickupSpeed = 9;

    public static readonly CurrencyData Coin = Currency(CurrencyType.Coin, Icons.Coin, Models.Coin);
    public static readonly CurrencyData Wood = Currency(CurrencyType.Wood, Icons.Wood, Models.WoodLog);
    public static readonly CurrencyData Iron = Currency(CurrencyType.Iron, Icons.Iron, Models.IronIngot);
    public static readonly CurrencyData Rock = Currency(CurrencyType.Rock, Icons.Rock, Models.RockLump);
    public static readonly CurrencyData TempCoin = Currency(CurrencyType.TempCoin, Icons.Cash, Models.Cash);
    public static readonly CurrencyData Token = Currency(CurrencyType.Token, Icons.Token, Models.Token);

    /// <summary>
    /// Has to follow the six fields, because static fields initialize in textual order and the list
    /// would otherwise hold unset entries.
    /// </summary>
    public static readonly IReadOnlyList<CurrencyData> All = [Coin, Wood, Iron, Rock, TempCoin, Token];

    static CurrencyData Currency(CurrencyType type, Sprite icon, Mesh model) => new()
    {
        Name = type.ToString(),
        CurrencyType = type,
        CurrencyName = type.ToString(),
        UiSprite = icon,
        CurrencyUnitUI = Widgets.CurrencyUnit,
        ResourceIndicator = new($"{type} pickup", pickup =>
        {
            // The callback captures the model and type of its own currency. It adds the visible
            // mesh first, then returns the ResourceIndicator it adds, which is the component the
            // template is typed by.
            pickup.Add(new MeshView(model));
            return pickup.Add(new ResourceIndicator { CurrencyType = type, Speed = PickupSpeed });
        }),
    };
}
