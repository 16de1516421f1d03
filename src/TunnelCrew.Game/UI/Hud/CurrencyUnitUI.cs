/*
 * Flies a pooled reward icon along a curved path, then tells its currency and returns itself to
 * the pool.
 */
namespace TunnelCrew.Game;

/// <summary>One unit of a reward on its way across the screen to its counter.</summary>
public sealed class CurrencyUnitUI : Component
{
    const float FlightSeconds = 0.4f;

    CurrencyData? currency;
    Tween? moveSequence;

    public required UiImage ResourceImage { get; init; }

    public void Initialize(CurrencyData currencyData, Vector3 spawnPosition, Vector3 targetPosition)
    {
        currency = currencyData;
        ResourceImage.Sprite = currencyData.UiSprite;
        Transform.Position = spawnPosition;
        StartMovement(spawnPosition, targetPosition);
    }

    public void StartMovement(Vector3 start, Vector3 target)
    {
        // The midpoint is shifted at random so that units fan out: from (0, 0) to (200, 100) it
        // lies around (100, 50), up to about 25 sideways and 100 vertically.
        var middle = (start + target) / 2 + new Vector3(Dice.Range(-25, 25), Dice.Range(-100, 100), 0);
        moveSequence?.Kill();
        moveSequence = Transform.TweenPath([start, middle, target], FlightSeconds).WithEase(Ease.InOutQuad).OnComplete(Arrive);
    }

    void Arrive()
    {
        currency?.OnCurrnceyBump?.Invoke();
        Pool.Despawn(Entity);
    }
}
