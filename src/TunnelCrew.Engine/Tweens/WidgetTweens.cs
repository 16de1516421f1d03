/*
 * Gives widgets one-line tweens by handing Tweens a getter and a setter for the property to move.
 * The widget is also the tween's target, so the tween ends when the widget's entity is destroyed.
 */
namespace TunnelCrew.Engine;

/// <summary>Tweens that fade, tint, fill and slide widgets.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tweens.Number(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    /// <summary>
    /// Reads the colour afresh at each write and replaces only its alpha, so a tint set meanwhile
    /// is kept.
    /// </summary>
    public static Tween TweenAlpha(this UiImage image, float to, float seconds) =>
        Tweens.Number(image, () => image.Color.A, alpha => image.Color = image.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenColor(this UiImage image, Color to, float seconds) =>
        Tweens.Color(image, () => image.Color, color => image.Color = color, to, seconds);

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        Tweens.Number(image, () => image.FillAmount, fill => image.FillAmount = fill, to, seconds);

    public static Tween TweenValue(this UiSlider slider, float to, float seconds) =>
        Tweens.Number(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.Vector(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds);

    /// <summary>
    /// Moves one coordinate and rereads the other at each write, so a tween along each axis can run
    /// on the same widget at once.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Axis axis, float to, float seconds) => Tweens.Number(
        rect,
        () => rect.AnchoredPosition[(int)axis],
        value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, value),
        to,
        seconds);
}
