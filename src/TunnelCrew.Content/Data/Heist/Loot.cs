/*
 * Defines the pieces that a crew carries off, and the safes and front doors that stand between
 * them and the crew. Carried pieces are templates made by LootTemplates.Make, while safes and
 * doors are plain data with a health value. The room lists put the pieces in their plans by name,
 * and each set of rooms passes one door and one safe to its Venue, so a change to a value here
 * reaches every room that uses it.
 */
namespace TunnelCrew.Content;

/// <summary>What there is to steal, and what has to be shot open to get at it.</summary>
public static class Loot
{
    public static readonly Template<HeistObject> Till = Piece("Till", Models.Till, seconds: 1.6f, weight: 1.3f);
    public static readonly Template<HeistObject> SweetCrate = Piece("Crate of sweets", Models.SweetCrate, seconds: 1.2f, weight: 1);
    public static readonly Template<HeistObject> Painting = Piece("Old master", Models.Painting, seconds: 2, weight: 1.3f);
    public static readonly Template<HeistObject> Vase = Piece("Priceless vase", Models.Vase, seconds: 1.6f, weight: 1);
    public static readonly Template<HeistObject> ChipStack = Piece("Stack of chips", Models.ChipStack, seconds: 1.6f, weight: 1);
    public static readonly Template<HeistObject> SlotTrophy = Piece("Golden bandit", Models.SlotTrophy, seconds: 2.2f, weight: 1.4f);
    public static readonly Template<HeistObject> MoneyBag = Piece("Money bag", Models.MoneyBag, seconds: 1.6f, weight: 1);
    public static readonly Template<HeistObject> GoldBars = Piece("Gold bars", Models.GoldBars, seconds: 2.4f, weight: 1.5f);

    /// <summary>
    /// Written out in full because it needs a TokenObjectData, which Piece does not create. At 2.5
    /// seconds it takes longer than any other piece, just above the 2.4 of the gold bars, and it
    /// weighs the same as they do.
    /// </summary>
    public static readonly Template<HeistObject> Token = LootTemplates.Make(Models.TokenLoot, new TokenObjectData
    {
        Name = "Token",
        ObjectName = "Token",
        HeistDuration = 2.5f,
        Weight = 1.5f,
        OffScreenIndicator = Widgets.LootArrow,
        InScreenIndicator = Widgets.LootBox,
    });

    // Every coin of a safe's share flies out by itself, so safes weigh little.
    public static readonly IndicatableBreakablePropData ShopSafe = Safe("Shop safe", health: 130);
    public static readonly IndicatableBreakablePropData MuseumSafe = Safe("Museum safe", health: 260);
    public static readonly IndicatableBreakablePropData CasinoSafe = Safe("Casino safe", health: 520);
    /// <summary>
    /// Safe health doubles twice, from 130 to 260 to 520, and then rises by less than double.
    /// </summary>
    public static readonly IndicatableBreakablePropData BankSafe = Safe("Bank safe", health: 950);

    /// <summary>
    /// Each door has less health than the safe of its own venue, here 55 against 130.
    /// </summary>
    public static readonly BreakablePropData ShopDoor = Door(health: 55);
    public static readonly BreakablePropData MuseumDoor = Door(health: 150);
    public static readonly BreakablePropData CasinoDoor = Door(health: 300);
    public static readonly BreakablePropData BankDoor = Door(health: 550);

    static Template<HeistObject> Piece(string name, Mesh model, float seconds, float weight) => LootTemplates.Make(model, new()
    {
        Name = name,
        ObjectName = name,
        HeistDuration = seconds,
        Weight = weight,
        OffScreenIndicator = Widgets.LootArrow,
        InScreenIndicator = Widgets.LootBox,
    });

    /// <summary>
    /// Health and name are all that differ between safes. The weight is fixed at 0.6, below the
    /// lightest carried piece at 1.
    /// </summary>
    static IndicatableBreakablePropData Safe(string name, float health) => new()
    {
        Name = name,
        ObjectName = name,
        Health = health,
        Weight = 0.6f,
        UiHealthBarAsset = Widgets.PropHealthBar,
        GetHitParticle = Effects.MetalSparks,
        IndicatorSprite = Icons.Safe,
        OffScreenIndicator = Widgets.SafeArrow,
        InScreenIndicator = Widgets.SafeBox,
    };

    /// <summary>
    /// The four doors share one Name, taken from a constant in HeistLoot, and one ObjectName, so
    /// neither can tell them apart. They carry no indicators, unlike safes.
    /// </summary>
    static BreakablePropData Door(float health) => new()
    {
        Name = HeistLoot.DoorName,
        ObjectName = "Front door",
        Health = health,
        UiHealthBarAsset = Widgets.PropHealthBar,
        GetHitParticle = Effects.WoodSplinters,
    };
}
