namespace TunnelCrew.Game;

/// <summary>Offers the next tool or weapon at its price, and says what stands in the way of buying it.</summary>
public abstract class ItemSubPanelActive : SubPanelBase
{
    readonly List<UIResourceUnit> priceRows = [];
    IReadOnlyList<CurrencyBundle> price = [];

    /// <summary>The hint that tokens come from heists.</summary>
    public required Entity GetFromHeist { get; init; }

    public required UiImage WeaponIconImage { get; init; }

    public required UiButton BuyButton { get; init; }

    public required UiLabel ButtonText { get; init; }

    public required Transform ResourceBundleParent { get; init; }

    public required Template<UIResourceUnit> UIResourceUnit { get; init; }

    CurrencyService CurrencyService => field = field.OrNull() ?? ServiceProvider.GetService<CurrencyService>()!;

    public void BuyProcess()
    {
        if (!BuyButton.Interactable || !CurrencyService.CurrencyHasEnough(price))
            return;
        if (OwnerSegment is not GroundSegmentCrafterBase { CanTakeOrder: true } crafter)
            return;
        PlayClick();
        crafter.StartCraftSequence();
        CurrencyService.SpendCurrencies(price);
    }

    /// <param name="item">What is for sale.</param>
    /// <param name="gate">A heist that must have been won first.</param>
    protected void Offer(WeaponBaseData item, HeistMapData? gate)
    {
        price = item.GetResourceBundle();
        WeaponIconImage.Sprite = item.ShopIcon;
        ListPrice();

        var isGated = gate is { HasCompleted: false };
        var isAffordable = CurrencyService.CurrencyHasEnough(price);
        BuyButton.Interactable = !isGated && isAffordable;
        ButtonText.Text = isGated ? "COMPLETE " + gate!.HeistName : isAffordable ? "UPGRADE" : "Not Enough Resources";
        GetFromHeist.IsActive = !isGated && !isAffordable && price.Any(bundle => bundle.CurrencyType == CurrencyType.Token);
    }

    protected override void PreOpen() => BuyButton.Clicked += BuyProcess;

    protected override void PreClose()
    {
        BuyButton.Clicked -= BuyProcess;
        RemovePriceRows();
    }

    void ListPrice()
    {
        RemovePriceRows();
        foreach (var bundle in price)
        {
            var row = Pool.Spawn(UIResourceUnit, ResourceBundleParent);
            row.Initialize(bundle);
            priceRows.Add(row);
        }
    }

    void RemovePriceRows()
    {
        priceRows.ForEach(static row => row.Remove());
        priceRows.Clear();
    }
}

/// <summary>Sells the next digging tool.</summary>
public sealed class ToolCrafterSubPanelActive : ItemSubPanelActive
{
    public void SetPanel(DiggingToolData tool) => Offer(tool, gate: null);
}

/// <summary>Sells the next weapon or level, once the heist that it waits for is won.</summary>
public sealed class WeaponCrafterSubPanelActive : ItemSubPanelActive
{
    public void SetPanel(WeaponBaseData weapon) => Offer(weapon, weapon.GetRequiredHeistData());
}
