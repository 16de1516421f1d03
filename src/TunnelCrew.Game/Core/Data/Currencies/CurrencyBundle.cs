namespace TunnelCrew.Game;

public enum CurrencyType
{
    Coin,
    Wood,
    Iron,
    Rock,

    /// <summary>The coins counted up during a heist, before they are paid.</summary>
    TempCoin,
    Token,
}

/// <summary>An amount of one currency. A list of them is a price, a reward or a prop's loot.</summary>
public readonly record struct CurrencyBundle(CurrencyType CurrencyType, int CurrencyAmount);
