namespace TunnelCrew.Game;

/// <summary>Says when the player has played online for long enough to be shown another full-screen ad.</summary>
public sealed class InterstitialCounter : Component
{
    float interstitialCounter;
    float delayFirstOpenTime;

    public bool IsReadyShow { get; set; }

    /// <summary>A note for the ad client; the countdown runs on regardless.</summary>
    public bool IsCounterStopped { get; private set; }

    public AdsManager AdsManager => AdsManager.Current;

    static GameSettings Settings => SettingsConfiguration.GameSettings;

    public void ResetCounter()
    {
        IsReadyShow = false;
        interstitialCounter = Settings.InterstitialCounterSec;
    }

    /// <summary>Puts the next ad off by some seconds, but never by more than a whole countdown.</summary>
    public void AddCounter(int value)
    {
        interstitialCounter += value;
        if (interstitialCounter > Settings.InterstitialCounterSec)
            ResetCounter();
    }

    public void StopCounter(bool state) => IsCounterStopped = state;

    protected override void OnStart() => delayFirstOpenTime = Settings.FirstInterDelay;

    protected override void OnFrame()
    {
        if (IsReadyShow || !Network.IsReachable)
            return;
        if (delayFirstOpenTime > 0)
        {
            delayFirstOpenTime -= Time.Delta;
            return;
        }
        interstitialCounter -= Time.Delta;
        IsReadyShow = interstitialCounter < 0;
    }
}
