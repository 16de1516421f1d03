namespace TunnelCrew.Engine;

/// <summary>Drives one value along a curve, which is a function of the starting value and the eased share of the time.</summary>
sealed class CurveTween<T>(Entity target, Func<T> read, Action<T> write, Func<T, float, T> curve, float seconds, Ease ease)
    : Tween(target, ease)
{
    T start = default!;

    private protected override float RoundLength => MathF.Max(seconds, 0);

    private protected override void Begin() => start = read();

    private protected override void Show(float time, int roundsBehind) =>
        write(curve(start, roundsBehind + (seconds > 0 ? Ease.At(time / seconds) : 1)));
}
