/*
 * Binds one counter to a CurrencyData and follows its two events: an update writes the new amount
 * and plays the jump, a bump plays the jump alone. Initialize drops any earlier binding first, so
 * a counter can be given another currency, and destruction drops the last one.
 */
namespace TunnelCrew.Game;

/// <summary>The counter of one currency, which gives a little jump whenever something lands in it.</summary>
public sealed class UICurrencyPanel : Component
{
    Tween? boingSequence;

    public required UiLabel CurrencyText { get; init; }

    public required UiImage CurrencyImage { get; init; }

    public required UiImage CurrencyBGImage { get; init; }

    /// <summary>The background of money.</summary>
    public required Color ColorTypeA { get; init; }

    /// <summary>The background of raw materials.</summary>
    public required Color ColorTypeB { get; init; }

    public CurrencyData? CachedCurrencyData { get; private set; }

    public void Initialize(CurrencyData currencyData)
    {
        Deinitialize();
        CachedCurrencyData = currencyData;
        currencyData.OnCurrencyUpdate += UpdateCurrencyUI;
        currencyData.OnCurrnceyBump += CurrencyAnimationUI;
        CurrencyImage.Sprite = currencyData.UiSprite;
        var isMoney = currencyData.CurrencyType is CurrencyType.Coin or CurrencyType.TempCoin or CurrencyType.Token;
        CurrencyBGImage.Color = isMoney ? ColorTypeA : ColorTypeB;
        // The events only tell of later changes, so the present amount is written here, which also
        // plays the jump once.
        UpdateCurrencyUI(currencyData.Currency);
    }

    public void Deinitialize()
    {
        CachedCurrencyData?.OnCurrencyUpdate -= UpdateCurrencyUI;
        CachedCurrencyData?.OnCurrnceyBump -= CurrencyAnimationUI;
        CachedCurrencyData = null;
    }

    public void UpdateCurrencyUI(int newAmount)
    {
        CurrencyAnimationUI();
        CurrencyText.ShowNumber(newAmount);
    }

    public void CurrencyAnimationUI()
    {
        boingSequence?.Kill();
        // A jump cut short leaves the scale wherever it was; without the reset, quick successive
        // gains would each start from a distorted size.
        ResetScale();
        boingSequence = Transform.TweenShakeScale(new Vector3(-0.3f), 0.25f, vibrato: 1).OnComplete(ResetScale);
    }

    protected override void OnDestroyed() => Deinitialize();

    void ResetScale() => Transform.LocalScale = Vector3.One;
}
