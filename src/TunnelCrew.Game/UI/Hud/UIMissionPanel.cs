/*
 * Shows one mission at a time and follows its events. StartNewMissionSequence slides the card out,
 * swaps the mission through SetMissionUI while it is away, and slides it back. From then on
 * progress events move the slider and the count, until completion ends the listening. Beside that,
 * GiveReward sends currency units flying to their counters, and the hand indicator grows, pulses
 * and shrinks as the tutorial or the camera button asks.
 */
namespace TunnelCrew.Game;

/// <summary>The card at the side of the prison's HUD that tells the player what to do next and how far along it is.</summary>
public sealed class UIMissionPanel : BasePanel
{
    const float MoveSeconds = 0.4f;
    const float RewardFlightSeconds = 1;

    static readonly Vector2 HidePosition = new(-300, 0);

    MissionData? mission;
    Tween? sidePanelSequence;
    Tween? sliderSequence;
    Tween? handSequence;
    Routine? giveRewardRoutine;

    public required UiImage MissionSprite { get; init; }

    public required UiLabel Description { get; init; }

    public required UiSlider FillSlider { get; init; }

    public required UiLabel RatioText { get; init; }

    public required UiButton CamTransitionButton { get; init; }

    /// <summary>The part that slides out and back in between missions.</summary>
    public required UiRect DynamicSide { get; init; }

    public required Transform HandIndicator { get; init; }

    /// <summary>The tutorial's pointer, shown together with the hand.</summary>
    public required Entity UiReferance { get; init; }

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would give 0. Without a
    /// mission, or with nothing required, it is 0.
    /// </summary>
    float Progress => mission is { RequiredCount: > 0 } ? (float)mission.CurrentCount / mission.RequiredCount : 0;

    public void StartNewMissionSequence(MissionData missionData)
    {
        // A mission that arrives while the card is still sliding out replaces the waiting one,
        // which is then never shown.
        sidePanelSequence?.Kill();
        sidePanelSequence = Tweens.Sequence(this)
            .Append(DynamicSide.TweenAnchoredPosition(HidePosition, MoveSeconds))
            .AppendCall(() => SetMissionUI(missionData))
            .Append(DynamicSide.TweenAnchoredPosition(Vector2.Zero, MoveSeconds));
    }

    public void SetMissionUI(MissionData missionData)
    {
        // Must come before the field is overwritten, since it unsubscribes from whatever mission
        // the field holds.
        StopListening();
        mission = missionData;
        MissionSprite.Sprite = mission.MissionSprite;
        Description.Text = mission.MissionDescription;
        // Set at once, so that the bar does not glide over from the previous mission's fill.
        SetProgressBarInstantly();
        mission.OnMissionProgress += SetProgressBar;
        mission.OnMissionComplete += RemoveMissionUI;
    }

    public void SetProgressBarInstantly()
    {
        sliderSequence?.Kill();
        FillSlider.Value = Progress;
        ShowCount();
    }

    /// <summary>Only a show, about a second long however large the reward: the mission service does the paying.</summary>
    public void GiveReward(IEnumerable<CurrencyBundle> currencyBundles)
    {
        // Makes one entry per unit, so 3 coins become three flights. A negative amount counts as
        // none, because Repeat throws on it.
        var units = currencyBundles.SelectMany(bundle => Enumerable.Repeat(bundle.CurrencyType, Math.Max(bundle.CurrencyAmount, 0)));
        // Units of an earlier reward that have not taken off yet are dropped.
        giveRewardRoutine?.Stop();
        giveRewardRoutine = StartRoutine(FlyToCounters([.. units]));
    }

    public void StartCamTransition()
    {
        PlayClick();
        ActivateHandIndicator(false);
        MissionService.Current.FocusMissionObject();
    }

    public void ActivateTutorialUIPanel(bool state)
    {
        UiReferance.IsActive = state;
        ActivateHandIndicator(state);
    }

    public void ActivateHandIndicator(bool state)
    {
        handSequence?.Kill();
        if (state)
            HandIndicator.LocalScale = Vector3.Zero;
        // Growing ends in the pulse of StartHandSequence, which loops until the next call here
        // kills it; shrinking starts from whatever size the pulse had reached.
        handSequence = state
            ? HandIndicator.TweenScale(1, MoveSeconds).WithEase(Ease.OutBack).OnComplete(StartHandSequence)
            : HandIndicator.TweenScale(0, MoveSeconds).WithEase(Ease.InBack);
    }

    public void StartHandSequence()
    {
        handSequence?.Kill();
        handSequence = HandIndicator.TweenScale(0.8f, 0.5f).Looping(LoopMode.BackAndForth);
    }

    protected override void Initialize()
    {
        DelayMethod.DelayOneFrame(this, Close);
        ActivateTutorialUIPanel(false);
        DynamicSide.AnchoredPosition = HidePosition;
    }

    protected override void PreOpen()
    {
        CamTransitionButton.Clicked += StartCamTransition;
        ActivateHandIndicator(false);
    }

    protected override void PreClose() => CamTransitionButton.Clicked -= StartCamTransition;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopListening();
    }

    void SetProgressBar(MissionData _)
    {
        sliderSequence?.Kill();
        sliderSequence = FillSlider.TweenValue(Progress, MoveSeconds);
        ShowCount();
    }

    void RemoveMissionUI(MissionData _) => StopListening();

    /// <summary>
    /// The mission stays in the field, so a finished one keeps its count on the card. Calling this
    /// twice is harmless.
    /// </summary>
    void StopListening()
    {
        mission?.OnMissionProgress -= SetProgressBar;
        mission?.OnMissionComplete -= RemoveMissionUI;
    }

    void ShowCount() => RatioText.Text = $"{mission?.CurrentCount}/{mission?.RequiredCount}";

    IEnumerator<Wait> FlyToCounters(List<CurrencyType> units)
    {
        // Timed from the start, since waits that each round up to a frame would stretch a large reward.
        var start = Time.Now;
        for (var i = 0; i < units.Count; i++)
        {
            // Unit i is due at i / Count of the flight time: four units leave at 0, 0.25, 0.5 and
            // 0.75 seconds. With 200 units several are due within one frame, and the loop sends
            // them off without waiting between them.
            while (Time.Now - start < RewardFlightSeconds * i / units.Count)
                yield return Wait.NextFrame;
            // A currency without a counter has nowhere to fly to; its unit is skipped but still
            // takes up its slot in time.
            if (Hud.Prison.UIResourceContainerPanel.GetPanelPosition(units[i]) is not { } counter)
                continue;
            var currency = CurrencyService.Current[units[i]];
            Pool.Spawn(currency.CurrencyUnitUI, Transform).Initialize(currency, RatioText.Transform.Position, counter);
        }
    }
}
