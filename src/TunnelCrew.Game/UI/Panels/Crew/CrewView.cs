namespace TunnelCrew.Game;

/// <summary>One crew member on a board, with the three things that coins can do for them. None charges without delivering.</summary>
public abstract class CrewView : Component
{
    protected CrewCharacterData Member { get; set; } = null!;

    protected static CurrencyData CoinData => CurrencyService.Current[CurrencyType.Coin];

    protected bool HasReachMax => NextStep >= Member.AiLevelStats.Count;

    /// <summary>The heist that the member's next step is waiting for, if any.</summary>
    protected HeistMapData? UnmetGate =>
        !HasReachMax && Member.AiLevelStats[NextStep].RequiredHeist is { HasCompleted: false } gate ? gate : null;

    /// <summary>Step 0 is the hire.</summary>
    int NextStep => (Member.HasUnlock ? 1 : 0) + Member.CharacterLevel;

    /// <summary>Shows the member as they now are.</summary>
    protected abstract void Shape();

    protected static void LightPips(IReadOnlyList<Entity> pips, int crewLevel)
    {
        for (var i = 0; i < pips.Count; i++)
            pips[i].IsActive = i <= crewLevel;
    }

    /// <summary>Pays for the tip-off; the member joins only once the player has freed them.</summary>
    protected void Hire(int price)
    {
        var level = ServiceProvider.GetService<GameProgressionService>()?.CurrentLevelHolder;
        if (Member.HasUnlock || Member.HasSaveStart || level is not PrisonLevelHolder prison)
            return;
        if (Buy(price, () => Member.SetSaveSequence(true)))
            prison.SaveCrewController.SpawnSaveCrewSequence(Member);
    }

    protected void Upgrade(int price)
    {
        if (Member.HasUnlock && !HasReachMax)
            Buy(price, Member.UpgradeCrew);
    }

    protected void Revive(int price)
    {
        if (Member.HasDeath)
            Buy(price, Member.ReviveCrew);
    }

    bool Buy(int price, Action deliver)
    {
        if (!CoinData.HasEnough(price))
            return false;
        SFXService.Current.PlayOneShot(SfxKeyContainer.button_click);
        CoinData.AddCurrency(-price);
        deliver();
        Shape();
        return true;
    }
}
