namespace TunnelCrew.Game;

/// <summary>One of the things that the player collects and spends, with the amount in the player's pocket.</summary>
public sealed class CurrencyData : DataAsset
{
    /// <summary>Raised with the new amount.</summary>
    public event Action<int>? OnCurrencyUpdate;

    public required CurrencyType CurrencyType { get; init; }

    /// <summary>Part of the save key, so it must never change.</summary>
    public required string CurrencyName { get; init; }

    public required Sprite UiSprite { get; init; }

    public int InitialValue { get; init; }

    /// <summary>The pickup that flies to the player when this currency drops.</summary>
    public required Template<ResourceIndicator> ResourceIndicator { get; init; }

    /// <summary>The icon that flies to the counter when this currency is a reward.</summary>
    public required Template<CurrencyUnitUI> CurrencyUnitUI { get; init; }

    /// <summary>Raised by a flying icon as it reaches the counter.</summary>
    public Action? OnCurrnceyBump { get; set; }

    public string Save_Key_Prefix => Saved.Prefix;

    /// <summary>Writing this tells nobody; <see cref="SetCurrency"/> does.</summary>
    public int Currency
    {
        get => Saved.Get(".Currency", InitialValue);
        set => Saved.Set(".Currency", value);
    }

    SaveSlot Saved => field ??= new SaveSlot(CurrencyName + "Amount");

    public void SetCurrency(int amount)
    {
        Currency = amount;
        OnCurrencyUpdate?.Invoke(Currency);
    }

    /// <summary>A negative amount spends, even into debt. A full purse stays full instead of wrapping round.</summary>
    public void AddCurrency(int amount) => SetCurrency(int.CreateSaturating((long)Currency + amount));

    public bool HasEnough(int amount) => Currency >= amount;

    protected override void ForgetRun() => (OnCurrencyUpdate, OnCurrnceyBump) = (null, null);
}
