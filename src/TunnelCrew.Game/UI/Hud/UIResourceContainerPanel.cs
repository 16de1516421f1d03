/*
 * Creates a counter for each listed currency when the panel initialises, and tells others, such as
 * the reward flight of the mission panel, where a currency's counter stands.
 */
namespace TunnelCrew.Game;

/// <summary>The row of currency counters on the prison's HUD.</summary>
public sealed class UIResourceContainerPanel : BasePanel
{
    static readonly CurrencyType[] Shown = [CurrencyType.Token, CurrencyType.Coin, CurrencyType.Iron, CurrencyType.Rock];

    readonly List<UICurrencyPanel> uICurrencyPanels = [];

    public required Template<UICurrencyPanel> UICurrencyPanel { get; init; }

    public required Transform ParentTransform { get; init; }

    /// <summary>
    /// Expects a currency that has no counter yet: a second one would be shown too, but
    /// GetPanelPosition finds the first.
    /// </summary>
    public void SpawnCurrencyPanel(CurrencyType currencyType)
    {
        var counter = UICurrencyPanel.Create(ParentTransform);
        counter.Initialize(CurrencyService.Current[currencyType]);
        uICurrencyPanels.Add(counter);
    }

    /// <summary>None for a currency without a counter.</summary>
    public Vector3? GetPanelPosition(CurrencyType currencyType) =>
        uICurrencyPanels.Find(counter => counter.CachedCurrencyData?.CurrencyType == currencyType)?.Transform.Position;

    protected override void Initialize()
    {
        foreach (var currencyType in Shown)
            SpawnCurrencyPanel(currencyType);
    }
}
