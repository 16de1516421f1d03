/*
 * Fills a pooled label with the required tool's icon and level, then raises and grows it before it
 * sinks and shrinks away.
 */
namespace TunnelCrew.Game;

/// <summary>Shows the tool that it would take to break ground which has just shrugged off a hit.</summary>
public sealed class BreakableNeedLvIndicator : BaseIndicator
{
    public required UiImage AxeIcon { get; init; }

    public required UiLabel Description { get; init; }

    public required float ScaleMoveDuration { get; init; }

    public void SetData(DiggingToolData requiredTool, Vector3 spawnPos)
    {
        AxeIcon.Sprite = requiredTool.ShopIcon;
        // The index counts from zero, so index 2 reads as level 3.
        Description.Text = $"NEED LEVEL {requiredTool.WeaponQualityIndex + 1}!";

        var start = InFrontOf(spawnPos, 1.5f);
        // The way back takes half as long: a duration of 0.4 gives 0.6 seconds in all. It ends by
        // scale and not by fading, so alpha needs no reset.
        Begin(start)
            .Append(Transform.TweenPosition(start + Vector3.UnitY * 1.5f, ScaleMoveDuration).WithEase(Ease.OutBack))
            .Join(Transform.TweenScale(1, ScaleMoveDuration).WithEase(Ease.OutBack))
            .Append(Transform.TweenPosition(start + Vector3.UnitY * 0.5f, ScaleMoveDuration / 2).WithEase(Ease.InBack))
            .Join(Transform.TweenScale(0, ScaleMoveDuration / 2).WithEase(Ease.InBack));
    }
}
