/*
 * Takes its currencies from the game settings in Initialize, so nothing can be looked up before
 * that. Prices and rewards are lists of bundles, and each bundle goes through the indexer to the
 * CurrencyData that tests or changes the amount. A buyer calls CurrencyHasEnough and then
 * SpendCurrencies.
 */
namespace TunnelCrew.Game;

/// <summary>The player's purse: it tests, pays and takes in whole prices and rewards.</summary>
public sealed class CurrencyService : ServiceScopeBase<CurrencyService>
{
    public IReadOnlyList<CurrencyData> Currencies { get; private set; } = [];

    /// <summary>
    /// For a type that the game must have: GetCurrencyData gives null for an unlisted one, while
    /// this throws.
    /// </summary>
    public CurrencyData this[CurrencyType type] =>
        GetCurrencyData(type) ?? throw new InvalidOperationException($"The game's settings list no {type} currency.");

    public override void Initialize() => Currencies = SettingsConfiguration.GameSettings.Currencies;

    public CurrencyData? GetCurrencyData(string currencyName) =>
        Currencies.FirstOrDefault(currency => currency.CurrencyName == currencyName);

    public CurrencyData? GetCurrencyData(CurrencyType type)
    {
        for (var i = 0; i < Currencies.Count; i++)
        {
            if (Currencies[i].CurrencyType == type)
                return Currencies[i];
        }
        return null;
    }

    /// <summary>
    /// An empty price can always be paid.
    /// </summary>
    public bool CurrencyHasEnough(IReadOnlyList<CurrencyBundle> bundles) =>
        bundles.All(bundle => this[bundle.CurrencyType].HasEnough(bundle.CurrencyAmount));

    /// <summary>Does not ask whether the price can be paid; test it with <see cref="CurrencyHasEnough"/> first.</summary>
    public void SpendCurrencies(IReadOnlyList<CurrencyBundle> bundles)
    {
        // Paying is adding a negative amount: a price of 30 adds -30.
        foreach (var bundle in bundles)
            this[bundle.CurrencyType].AddCurrency(-bundle.CurrencyAmount);
    }

    public void AddCurrency(IReadOnlyList<CurrencyBundle> bundles)
    {
        foreach (var bundle in bundles)
            this[bundle.CurrencyType].AddCurrency(bundle.CurrencyAmount);
    }
}
