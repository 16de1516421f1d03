namespace TunnelCrew.Game;

/// <summary>One line of a price: a currency's icon and an amount.</summary>
public sealed class UIResourceUnit : Component
{
    public required UiImage CurrencyIcon { get; init; }

    public required UiLabel CurrencyText { get; init; }

    public void Initialize(CurrencyBundle bundle)
    {
        CurrencyIcon.Sprite = CurrencyService.Current.GetCurrencyData(bundle.CurrencyType)?.UiSprite;
        CurrencyText.ShowNumber(bundle.CurrencyAmount);
    }

    public void Remove() => Pool.Despawn(Entity);
}
