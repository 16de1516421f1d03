/*
 * Turns a slider position into an order for tokens. SetPanel limits the slider to what the coins
 * can buy, PreOpen resets the choice to zero, SliderValueChanged keeps the count from which Price
 * is computed, and CraftClickSequence takes the coins and hands the order to the station.
 */
namespace TunnelCrew.Game;

/// <summary>Lets the player choose how many tokens to buy with coins.</summary>
public sealed class ConverterSubPanelActive : SubPanelBase
{
    int currentSelectedTokenCount;

    public required UiLabel CoinCountText { get; init; }

    public required UiLabel TokenCountText { get; init; }

    public required UiButton CraftButton { get; init; }

    public required UiSlider Slider { get; init; }

    public GroundSegmentConverter? GroundSegmentConverter => OwnerSegment as GroundSegmentConverter;

    static int CoinCostEachToken => SettingsConfiguration.GameSettings.CoinCostEachToken;

    static CurrencyData Coins => CurrencyService.Current[CurrencyType.Coin];

    int Price => currentSelectedTokenCount * CoinCostEachToken;

    /// <summary>
    /// 250 coins at 100 each allow 2 tokens; a cost of zero or less gives 0 and skips the division.
    /// </summary>
    public void SetPanel() => Slider.Max = CoinCostEachToken > 0 ? Coins.Currency / CoinCostEachToken : 0;

    public void SliderValueChanged(float tokenCount)
    {
        currentSelectedTokenCount = (int)tokenCount;
        TokenCountText.ShowNumber(currentSelectedTokenCount);
        CoinCountText.ShowNumber(Price);
    }

    public void CraftClickSequence()
    {
        if (currentSelectedTokenCount <= 0 || !Coins.HasEnough(Price))
            return;
        if (GroundSegmentConverter is not { CanTakeOrder: true } converter)
            return;
        // Stays off until the next PreOpen turns it on again.
        CraftButton.Interactable = false;
        PlayClick();
        converter.SetCraftableTokenCount(currentSelectedTokenCount);
        // Price is computed on each read; one copy keeps the coins taken equal to the cost given
        // to the station.
        var price = Price;
        Coins.AddCurrency(-price);
        converter.StartCraftSequence([new(CurrencyType.Coin, price)]);
    }

    protected override void PreOpen()
    {
        CraftButton.Clicked += CraftClickSequence;
        Slider.Changed += SliderValueChanged;
        Slider.Value = 0;
        // Called directly so that the count and labels are reset even if the slider already stood
        // at 0 and raises no change.
        SliderValueChanged(Slider.Value);
        CraftButton.Interactable = true;
    }

    protected override void PreClose()
    {
        CraftButton.Clicked -= CraftClickSequence;
        Slider.Changed -= SliderValueChanged;
    }
}
