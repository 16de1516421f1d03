namespace TunnelCrew.Game;

/// <summary>Lets the player choose how many tokens to buy with coins.</summary>
public sealed class ConverterSubPanelActive : SubPanelBase
{
    int selectedTokens;

    public required UiLabel CoinCountText { get; init; }

    public required UiLabel TokenCountText { get; init; }

    public required UiButton CraftButton { get; init; }

    public required UiSlider Slider { get; init; }

    static int CoinsPerToken => SettingsConfiguration.GameSettings.CoinCostEachToken;

    CurrencyData Coins => field ??= ServiceProvider.GetService<CurrencyService>()!.GetCurrencyData(CurrencyType.Coin)!;

    int Price => selectedTokens * CoinsPerToken;

    public void SetPanel() => Slider.Max = CoinsPerToken > 0 ? Coins.Currency / CoinsPerToken : 0;

    public void SliderValueChanged(float tokenCount)
    {
        selectedTokens = (int)tokenCount;
        TokenCountText.ShowNumber(selectedTokens);
        CoinCountText.ShowNumber(Price);
    }

    public void CraftClickSequence()
    {
        if (selectedTokens <= 0 || !Coins.HasEnough(Price))
            return;
        if (OwnerSegment is not GroundSegmentConverter { CanTakeOrder: true } converter)
            return;
        CraftButton.Interactable = false;
        PlayClick();
        converter.SetCraftableTokenCount(selectedTokens);
        Coins.AddCurrency(-Price);
        converter.StartCraftSequence();
    }

    protected override void PreOpen()
    {
        CraftButton.Clicked += CraftClickSequence;
        Slider.Changed += SliderValueChanged;
        Slider.Value = 0;
        SliderValueChanged(Slider.Value);
        CraftButton.Interactable = true;
    }

    protected override void PreClose()
    {
        CraftButton.Clicked -= CraftClickSequence;
        Slider.Changed -= SliderValueChanged;
    }
}
