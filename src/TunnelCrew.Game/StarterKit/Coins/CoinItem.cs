namespace TunnelCrew.Game;

/// <summary>One counter on screen: a saved amount and the label that shows it.</summary>
public sealed class CoinItem
{
    const float PunchScale = 1.2f;

    public enum NumericalType
    {
        Float,
        Integer,
    }

    public required CoinManager.Type Type { get; init; }

    /// <summary>The key under which the amount is saved.</summary>
    public required string CoinName { get; init; }

    public required UiLabel CoinAmountText { get; init; }

    /// <summary>The whole counter, which moves to the head of its row when it changes.</summary>
    public required Transform Transform { get; init; }

    public NumericalType Format { get; init; }

    public float CoinAmount
    {
        get => Preferences.GetFloat(CoinName);
        set => Preferences.SetFloat(CoinName, value);
    }

    public static string MoneyText(float money) => AmountText.Of(money, decimalsWithSuffix: 2, "0.0");

    public static string MoneyTextInt(float money) => AmountText.Of(money, decimalsWithSuffix: 2, "0");

    public void SetCoinText() => Show(() => CoinAmount, scaleTime: 0.1f);

    /// <summary>Shows a value without saving it.</summary>
    public void SetCoinText(float value) => Show(() => value, scaleTime: 0.03f);

    /// <summary>Swells the label and lets it sink back, with the callback at the peak, even while the game is stopped.</summary>
    public void CoinUpdateAnimation(Action callback, float scaleTime) => Tweens.Sequence(CoinAmountText)
        .Append(CoinAmountText.Transform.TweenScale(PunchScale, scaleTime).OnComplete(callback))
        .Append(CoinAmountText.Transform.TweenScale(1, scaleTime))
        .Unscaled();

    string TextOf(float amount) => Format == NumericalType.Integer ? MoneyTextInt(amount) : MoneyText(amount);

    void Show(Func<float> amount, float scaleTime)
    {
        CoinUpdateAnimation(() => CoinAmountText.Text = TextOf(amount()), scaleTime);
        Transform.PlaceAmongSiblings(0);
    }
}
