namespace TunnelCrew.Game;

/// <summary>One line of a price: a currency's icon and an amount.</summary>
public sealed class UIResourceUnit : Component
{
    public required UiImage CurrencyIcon { get; init; }

    public required UiLabel CurrencyText { get; init; }

    CurrencyService CurrencyService => field = field.OrNull() ?? ServiceProvider.GetService<CurrencyService>()!;

    public void Initialize(CurrencyBundle bundle)
    {
        CurrencyIcon.Sprite = CurrencyService.GetCurrencyData(bundle.CurrencyType)?.UiSprite;
        CurrencyText.ShowNumber(bundle.CurrencyAmount);
    }

    public void Remove() => Pool.Despawn(Entity);
}
