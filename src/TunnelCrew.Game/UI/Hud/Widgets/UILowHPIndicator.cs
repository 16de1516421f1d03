namespace TunnelCrew.Game;

/// <summary>Reddens the rim of the screen when the player is hit.</summary>
public sealed class UILowHPIndicator : Component
{
    Tween? flash;

    UiGroup Group => field ??= Entity.Get<UiGroup>();

    public void Initialize() => Group.Alpha = 0;

    /// <summary>A flash that is running is left to finish, so that rapid fire does not strobe.</summary>
    public void ActivateIndicator()
    {
        if (flash is { IsActive: true })
            return;
        flash = Tweens.Sequence(this)
            .Append(Group.TweenAlpha(0.75f, 0.5f).WithEase(Ease.InSine))
            .Append(Group.TweenAlpha(0, 0.5f).WithEase(Ease.OutSine));
    }
}
