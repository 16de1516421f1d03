/*
 * Rounds both numbers down and shows them side by side.
 */
namespace TunnelCrew.Game;

/// <summary>A number before and after an upgrade.</summary>
public sealed class PopupStatGroup : Component
{
    public required UiLabel FirstText { get; init; }

    public required UiLabel NewText { get; init; }

    public void Initialize(float firstVal, float newVal)
    {
        // A gain within one whole number does not show: 12.2 and 12.8 both read 12.
        FirstText.ShowNumber((int)MathF.Floor(firstVal));
        NewText.ShowNumber((int)MathF.Floor(newVal));
    }
}
