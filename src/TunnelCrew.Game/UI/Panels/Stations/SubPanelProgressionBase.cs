/*
 * Drives the waiting face of a crafting station: a clock text and a draining bar, then a claim
 * button that pops up. The station must be set with SetSegmentReferance before opening, since
 * PreOpen hooks OpenButton to that station's time handler. When the handler reports completion,
 * OpenButton swaps the two objects and grows the button; a press goes through ClaimCraftObject
 * back to the station. The tween fields hold the running animations, so that a new one can first
 * stop the last.
 */
namespace TunnelCrew.Game;

/// <summary>Shows how long a craft has left, and then the button that claims it.</summary>
public abstract class SubPanelProgressionBase : SubPanelBase
{
    const float PopSeconds = 0.4f;

    Tween? fillerTween;
    Tween? popping;

    /// <summary>Shows the share of the time that is left.</summary>
    public required UiSlider FillSlider { get; init; }

    public required Entity ProgressionExistObj { get; init; }

    public required Entity ProgressionDoneObj { get; init; }

    public required UiLabel ProgressionText { get; init; }

    public required UiButton ClaimButton { get; init; }

    /// <summary>
    /// Null when the owner is no crafter, and then the claim and the completion hooks quietly do
    /// nothing.
    /// </summary>
    public GroundSegmentCrafterBase? GroundSegmentCrafterBase => OwnerSegment as GroundSegmentCrafterBase;

    /// <summary>
    /// Drops the fraction and splits the rest into minutes and seconds: 125.9 gives "2m : 5s", and
    /// -1 gives "0m : 0s".
    /// </summary>
    public static string FormatRemainingTime(float remainingSeconds)
    {
        // The tick after a craft that ended while the game was closed counts one past zero.
        var (minutes, seconds) = Math.DivRem(Math.Max((int)remainingSeconds, 0), 60);
        return $"{minutes}m : {seconds}s";
    }

    /// <summary>
    /// Sets the bar at once, after stopping any running drain that would go on moving it away from
    /// the new value.
    /// </summary>
    public void SetProgressionInstantly(float totalSeconds, float remainingSecond)
    {
        ProgressionText.Text = FormatRemainingTime(remainingSecond);
        fillerTween?.Kill();
        FillSlider.Value = ShareLeft(totalSeconds, remainingSecond);
    }

    /// <summary>Called once a second, and takes a second, so the bar drains without a stutter.</summary>
    public void UpdateProgression(float totalSeconds, float remainingSecond)
    {
        ProgressionText.Text = FormatRemainingTime(remainingSecond);
        fillerTween?.Kill();
        fillerTween = FillSlider.TweenValue(ShareLeft(totalSeconds, remainingSecond), 1).WithEase(Ease.Linear);
    }

    /// <summary>
    /// The button is shut before the station is told, so it is no longer interactable while the
    /// claim is handled.
    /// </summary>
    public void ClaimCraftObject()
    {
        PlayClick();
        CloseButton();
        GroundSegmentCrafterBase?.ClaimCraftObject();
    }

    public void CloseButton() => PopButton(isDone: false);

    /// <summary>
    /// The button takes presses only once it has grown to full size.
    /// </summary>
    public void OpenButton() => PopButton(isDone: true).OnComplete(() => ClaimButton.Interactable = true);

    protected override void PreOpen()
    {
        ClaimButton.Clicked += ClaimCraftObject;
        CloseButton();
        // Removing the handler before adding it keeps a single subscription even if the panel
        // opens again without having closed.
        GroundSegmentCrafterBase?.SegmentTimeHandler?.OnProgressionComplete -= OpenButton;
        GroundSegmentCrafterBase?.SegmentTimeHandler?.OnProgressionComplete += OpenButton;
    }

    protected override void PreClose()
    {
        ClaimButton.Clicked -= ClaimCraftObject;
        GroundSegmentCrafterBase?.SegmentTimeHandler?.OnProgressionComplete -= OpenButton;
    }

    /// <summary>
    /// With 30 of 120 seconds left the share is 0.25; a total of zero gives 0 instead of a division
    /// by zero.
    /// </summary>
    static float ShareLeft(float total, float remaining) => total > 0 ? Scalars.Clamp01(remaining / total) : 0;

    /// <summary>
    /// Shows either the done or the waiting object, locks the button, and scales it from 0 to 1
    /// when done or from 1 to 0 otherwise. The start scale is set outright, so the pop looks the
    /// same wherever an earlier one was cut off.
    /// </summary>
    Tween PopButton(bool isDone)
    {
        (ProgressionDoneObj.IsActive, ProgressionExistObj.IsActive) = (isDone, !isDone);
        ClaimButton.Interactable = false;
        ClaimButton.Transform.LocalScale = isDone ? Vector3.Zero : Vector3.One;
        popping?.Kill();
        return popping = ClaimButton.Transform.TweenScale(isDone ? 1 : 0, PopSeconds).WithEase(Ease.InOutBack);
    }
}

/// <summary>Coins turning into tokens.</summary>
public sealed class ConverterSubPanelProgression : SubPanelProgressionBase
{
    public GroundSegmentConverter? GroundSegmentConverter => OwnerSegment as GroundSegmentConverter;
}
