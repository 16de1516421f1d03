/*
 * Fills a pooled label with a currency's picture and amount, then pops it up by a random height
 * and fades it out.
 */
namespace TunnelCrew.Game;

/// <summary>The "+ 1" that rises from the player as a pickup arrives.</summary>
public sealed class AddResourceIndicator : BaseIndicator
{
    public required UiImage ResourceImage { get; init; }

    public required UiLabel AmountText { get; init; }

    public void SetData(CurrencyData currencyData, int amount, Vector3 spawnPos)
    {
        ResourceImage.Sprite = currencyData.UiSprite;
        AmountText.Text = $"+ {amount}";
        // The last run faded this label to 0, so a reused one would stay invisible without the
        // reset.
        CanvasGroup.Alpha = 1;

        var start = InFrontOf(spawnPos, 2);
        Begin(start)
            .Append(Transform.TweenPosition(start + Vector3.UnitY * Dice.Range(0.5f, 1.5f), 0.5f).WithEase(Ease.OutBack))
            .Join(Transform.TweenScale(1, 0.3f).WithEase(Ease.OutBack))
            .Append(FadeOut(0.3f));
    }
}
