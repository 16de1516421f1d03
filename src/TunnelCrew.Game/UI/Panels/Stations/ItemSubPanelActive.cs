namespace TunnelCrew.Game;

/// <summary>Offers the next tool or weapon at its price, and says what stands in the way of buying it.</summary>
public abstract class ItemSubPanelActive : SubPanelBase
{
    readonly List<UIResourceUnit> createdResourceUnits = [];
    IReadOnlyList<CurrencyBundle> costBundle = [];

    /// <summary>The hint that tokens come from heists.</summary>
    public required Entity GetFromHeist { get; init; }

    public required UiImage WeaponIconImage { get; init; }

    public required UiButton BuyButton { get; init; }

    public required UiLabel ButtonText { get; init; }

    public required Transform ResourceBundleParent { get; init; }

    public required Template<UIResourceUnit> UIResourceUnit { get; init; }

    public GroundSegmentCrafterBase? OwnerCrafterSegment => OwnerSegment as GroundSegmentCrafterBase;

    public void BuyProcess()
    {
        if (!BuyButton.Interactable || !CurrencyService.Current.CurrencyHasEnough(costBundle))
            return;
        if (OwnerCrafterSegment is not { CanTakeOrder: true } crafter)
            return;
        PlayClick();
        crafter.StartCraftSequence(costBundle);
        CurrencyService.Current.SpendCurrencies(costBundle);
    }

    /// <param name="item">What is for sale.</param>
    /// <param name="gate">A heist that must have been won first.</param>
    protected void Offer(WeaponBaseData item, HeistMapData? gate)
    {
        costBundle = item.GetResourceBundle();
        WeaponIconImage.Sprite = item.ShopIcon;
        ListPrice();

        var isGated = gate is { HasCompleted: false };
        var currencyEnough = CurrencyService.Current.CurrencyHasEnough(costBundle);
        BuyButton.Interactable = !isGated && currencyEnough;
        ButtonText.Text = isGated ? "COMPLETE " + gate!.HeistName : currencyEnough ? "UPGRADE" : "Not Enough Resources";
        GetFromHeist.IsActive = !isGated && !currencyEnough && costBundle.Any(bundle => bundle.CurrencyType == CurrencyType.Token);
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
        foreach (var bundle in costBundle)
        {
            var row = Pool.Spawn(UIResourceUnit, ResourceBundleParent);
            row.Initialize(bundle);
            createdResourceUnits.Add(row);
        }
    }

    void RemovePriceRows()
    {
        createdResourceUnits.ForEach(static row => row.Remove());
        createdResourceUnits.Clear();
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
