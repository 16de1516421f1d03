/*
 * Displays a heist's currency, crew count, loot progress and alarm. The alarm runs in two stages:
 * ActivateAlarm pops the indicator up, and its completion starts the looping lights. Every alarm
 * tween goes into one list, which StopAlarm empties before a restart, on opening and after
 * closing.
 */
namespace TunnelCrew.Game;

/// <summary>A heist's HUD: the take so far, who is still standing, how much loot is left, and the alarm.</summary>
public sealed class InGameHeistPanel : HudPanel
{
    const float SecondsPerColour = 0.5f;

    readonly List<Tween> alarm = [];

    public required Template<UICurrencyPanel> UICurrencyPanel { get; init; }

    public required Transform CurrencyParentTransform { get; init; }

    public required UiLabel CrewText { get; init; }

    public required UiLabel TargetText { get; init; }

    public required UiSlider TargetSlider { get; init; }

    public required Entity AlarmIndicator { get; init; }

    public IReadOnlyList<UiImage> Lights { get; init; } = [];

    public IReadOnlyList<Color> Colors { get; init; } = [new(0, 0, 1), Color.White, Color.Red, Color.White];

    public void SpawnCurrencyPanel(CurrencyType currencyType) =>
        UICurrencyPanel.Create(CurrencyParentTransform).Initialize(CurrencyService.Current[currencyType]);

    public void SetCrewUI(int currentCrewCount, int maxCrewCount) => CrewText.Text = $"{currentCrewCount} / {maxCrewCount}";

    public void SetProgressionUI(int currentCount, int maxCount)
    {
        // With 3 of 4 the slider stands at 0.75; the cast keeps the division from truncating to 0,
        // and a maximum of 0 gives an empty bar instead of NaN.
        TargetSlider.Value = maxCount > 0 ? (float)currentCount / maxCount : 0;
        TargetText.Text = $"{currentCount} / {maxCount}";
    }

    public void ActivateAlarm()
    {
        // Kills the previous run first, or its pending completion could start a second set of
        // lights.
        StopAlarm();
        AlarmIndicator.IsActive = true;
        AlarmIndicator.Transform.LocalScale = Vector3.Zero;
        alarm.Add(AlarmIndicator.Transform.TweenScale(1, 0.4f).WithEase(Ease.OutBack).OnComplete(ActivateLights));
    }

    public void ActivateLights()
    {
        foreach (var light in Lights)
        {
            // Each light loops on its own sequence; the four default colours at half a second each
            // make a two-second cycle.
            var cycle = Tweens.Sequence(light).Looping();
            foreach (var colour in Colors)
                cycle.Append(light.TweenColor(colour, SecondsPerColour));
            alarm.Add(cycle);
        }
    }

    protected override void Initialize() => SpawnCurrencyPanel(CurrencyType.TempCoin);

    protected override void PreOpen()
    {
        base.PreOpen();
        StopAlarm();
        // Hidden on each opening, since PostClose stops the tweens but leaves the indicator
        // active.
        AlarmIndicator.IsActive = false;
    }

    // The HUD outlives the heist, so its lights would otherwise flash on unseen for the rest of the game.
    protected override void PostClose() => StopAlarm();

    void StopAlarm()
    {
        alarm.ForEach(static tween => tween.Kill());
        alarm.Clear();
    }
}
