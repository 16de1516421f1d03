namespace TunnelCrew.Game;

/// <summary>The numbers and addresses that hold for the whole game.</summary>
public sealed class GameSettings : DataAsset
{
    WebAddresses? launchAddresses;

    public IReadOnlyList<CurrencyData> Currencies { get; init; } = [];

    public float CritDamageMagnitudeFactor { get; init; } = 1.2f;

    public int CoinCostEachToken { get; init; }

    /// <summary>In seconds.</summary>
    public int ConvertTimeEachToken { get; init; }

    /// <summary>Seconds without input after which the player is shown where to go.</summary>
    public float IdleTimeThreshold { get; init; }

    public float InterstitialCounterSec { get; init; }

    /// <summary>In seconds.</summary>
    public int FirstInterDelay { get; init; }

    /// <summary>The host may replace these for one launch, before the first scene is loaded.</summary>
    public WebAddresses WebAddresses
    {
        get => launchAddresses ?? DefaultWebAddresses;
        set => launchAddresses = value;
    }

    public WebAddresses DefaultWebAddresses { get; init; } = new();

    protected override void ForgetRun() => launchAddresses = null;
}
