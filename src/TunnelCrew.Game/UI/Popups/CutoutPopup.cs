/*
 * Closes a hole in the darkness onto a target, and places a caption, for scenes that point
 * something out. Both CutoutActivated overloads set the hole's place and leave the rest to
 * CloseIn; the type of the position alone picks the space, a Vector3 for the world and a Vector2
 * for the anchor. SetContent places the caption separately.
 */
namespace TunnelCrew.Game;

/// <summary>Darkens the screen but for a hole that closes in on one spot, with a caption beside it.</summary>
public sealed class CutoutPopup : BasePopup
{
    static readonly Vector3 WideOpen = new(15);

    Tween? closingIn;

    public required UiRect CutoutObj { get; init; }

    public required UiRect TextRectT { get; init; }

    public required UiLabel Text { get; init; }

    /// <summary>Closes in on a world position.</summary>
    public void CutoutActivated(Vector3 targetPos, Vector3 targetScale, bool blockUI, float duration, Action? isComplete = null)
    {
        CutoutObj.Transform.Position = targetPos;
        CloseIn(targetScale, blockUI, duration, isComplete);
    }

    /// <summary>Closes in on an anchored position.</summary>
    public void CutoutActivated(Vector2 targetPos, Vector3 targetScale, bool blockUI, float duration, Action? isComplete = null)
    {
        CutoutObj.AnchoredPosition = targetPos;
        CloseIn(targetScale, blockUI, duration, isComplete);
    }

    /// <summary>
    /// The position is in the world but the offset is local, so the second step works from the
    /// local position that the first produced. A local (10, 20, 5) with offset (0, 120) ends at
    /// (10, 140, 0), flat on the canvas.
    /// </summary>
    public void SetContent(Vector3 position, string text, Vector2 textOffset, float fontSize)
    {
        var caption = TextRectT.Transform;
        caption.Position = position;
        caption.LocalPosition = new Vector3(caption.LocalPosition.AsVector2() + textOffset, 0);
        Text.Text = text;
        Text.FontSize = fontSize;
    }

    public void CutoutDisabled() => CutoutObj.Entity.IsActive = false;

    protected override void Initialize() => CutoutObj.Transform.LocalScale = WideOpen;

    void CloseIn(Vector3 scale, bool blockUI, float duration, Action? isComplete)
    {
        // An earlier closing is stopped and the hole set wide again, so each call starts from the
        // same scale of 15.
        closingIn?.Kill();
        CutoutObj.Transform.LocalScale = WideOpen;
        closingIn = CutoutObj.Transform.TweenScale(scale, duration).WithEase(Ease.OutSine).OnComplete(() => isComplete?.Invoke());
        // One flag decides both, so the popup either takes the input itself or lets it through to
        // what lies below.
        SetInteractable(blockUI);
        SetBlocksRaycasts(blockUI);
    }
}
