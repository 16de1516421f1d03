namespace TunnelCrew.Game;

/// <summary>Counts down the seconds before a break in play, then closes itself.</summary>
public sealed class AdsWarningPopup : BasePopup
{
    Routine? counterRoutine;

    public required UiLabel CounterText { get; init; }

    /// <summary>The number that the count starts from.</summary>
    public required int Duration { get; init; }

    public Action? CloseAction { get; set; }

    protected override void PostOpen()
    {
        counterRoutine?.Stop();
        counterRoutine = StartRoutine(CountDown());
    }

    protected override void PreClose() => counterRoutine?.Stop();

    protected override void PostClose()
    {
        base.PostClose();
        CloseAction?.Invoke();
    }

    IEnumerator<Wait> CountDown()
    {
        for (var left = Duration; left >= 0; left--)
        {
            CounterText.ShowNumber(left);
            yield return Wait.Seconds(1);
            yield return Wait.NextFrame;
        }
        Close();
    }
}
