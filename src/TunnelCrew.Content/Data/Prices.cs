namespace TunnelCrew.Content;

/// <summary>Amounts as a designer writes them, for prices, rewards and loot.</summary>
public static class Prices
{
    public static CurrencyBundle Coins(int amount) => new(CurrencyType.Coin, amount);

    public static CurrencyBundle Wood(int amount) => new(CurrencyType.Wood, amount);

    public static CurrencyBundle Iron(int amount) => new(CurrencyType.Iron, amount);

    public static CurrencyBundle Rock(int amount) => new(CurrencyType.Rock, amount);

    public static CurrencyBundle Tokens(int amount) => new(CurrencyType.Token, amount);
}
