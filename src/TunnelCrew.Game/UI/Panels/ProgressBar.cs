namespace TunnelCrew.Game;

/// <summary>The loading panel's bar, which glides after the progress instead of jumping with it.</summary>
public sealed class ProgressBar : Component
{
    float currentFillAmount;
    Routine? fillRoutine;

    public required UiSlider Filler { get; init; }

    public float FillDuration { get; init; } = 0.2f;

    public void Prepare() => Filler.Value = 0;

    /// <summary>Shows the progress of a job that takes up the bar from <paramref name="begin"/> to <paramref name="end"/>.</summary>
    public void UpdateProgress(float percentage, float begin, float end)
    {
        currentFillAmount = Scalars.Clamp01(Scalars.Lerp(begin, end, percentage));
        fillRoutine?.Stop();
        fillRoutine = StartRoutine(Fill());
    }

    protected override void OnCreated() => Prepare();

    IEnumerator<Wait> Fill()
    {
        var start = Filler.Value;
        for (var timer = 0f; timer < FillDuration; timer += Time.Delta)
        {
            Filler.Value = Scalars.Lerp(start, currentFillAmount, timer / FillDuration);
            yield return Wait.NextFrame;
        }
        Filler.Value = currentFillAmount;
    }
}
