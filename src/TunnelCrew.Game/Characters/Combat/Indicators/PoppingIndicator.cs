namespace TunnelCrew.Game;

/// <summary>The mark of a hit: it springs out, each a little differently, then falls back and fades.</summary>
public abstract class PoppingIndicator : BaseIndicator
{
    public float OffsetY { get; init; }

    /// <summary>How much the height of the spring may vary, either way.</summary>
    public float OffsetYThreshold { get; init; }

    /// <summary>How far it may stray sideways, either way.</summary>
    public float OffsetX { get; init; }

    public float LastScale { get; init; } = 1;

    /// <summary>How much its size may vary, either way.</summary>
    public float ScaleThreshold { get; init; }

    public float ScaleDuration { get; init; }

    public float MoveDuration { get; init; }

    public float FadeDuration { get; init; }

    /// <summary>Counted from when it begins to fall back.</summary>
    public float FadeDelay { get; init; }

    protected virtual float DistanceInFront => 1;

    public void SetData(AttackData attackData, Vector3 spawnPos)
    {
        Show(attackData);
        CanvasGroup.Alpha = 1;
        var rise = OffsetY + Dice.Range(-OffsetYThreshold, OffsetYThreshold);
        var stray = Dice.Range(-OffsetX, OffsetX);
        var scale = LastScale + Dice.Range(-ScaleThreshold, ScaleThreshold);
        var start = InFrontOf(spawnPos, DistanceInFront);

        var sequence = Begin(start)
            .Append(Transform.TweenPosition(start + new Vector3(stray, rise, 0), MoveDuration).WithEase(Ease.OutBack))
            .Join(Transform.TweenScale(scale, ScaleDuration).WithEase(Ease.OutBack));
        AppendFlourish(sequence);
        sequence
            .Append(Transform.TweenPosition(start, MoveDuration).WithEase(Ease.InBack))
            .Join(FadeOut(FadeDuration).WithDelay(FadeDelay));
    }

    protected abstract void Show(AttackData attackData);

    /// <summary>What happens at the top of the spring.</summary>
    protected virtual void AppendFlourish(Sequence sequence) { }
}
