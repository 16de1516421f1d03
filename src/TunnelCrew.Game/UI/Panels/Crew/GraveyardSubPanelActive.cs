namespace TunnelCrew.Game;

/// <summary>The graveyard's controls: a row for each crew member, in the roster's order.</summary>
public sealed class GraveyardSubPanelActive : SubPanelBase
{
    List<UICrewReviveUnit> UICrewUnits => field ??= Entity.FindAllInChildren<UICrewReviveUnit>();

    static CurrencyData CoinData => CurrencyService.Current[CurrencyType.Coin];

    public void SetUnits()
    {
        // Coins come from heists and heists need a crew, so a player who cannot pay is let off.
        var isFree = !CoinData.HasEnough(CrewRoster.RevivePrice);
        foreach (var (unit, member) in UICrewUnits.Zip(CrewRoster.Members))
        {
            unit.Initialize(member);
            if (isFree)
                unit.SetAsFree();
        }
    }

    public void RemoveUnits() => UICrewUnits.ForEach(static unit => unit.RemoveUnit());

    protected override void PreOpen() => SetUnits();

    protected override void PreClose() => RemoveUnits();
}
