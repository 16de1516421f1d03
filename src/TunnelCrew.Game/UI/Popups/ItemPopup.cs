/*
 * Fills in a header, an icon, a name and a pair of damage figures for an item, and keeps a glow
 * moving behind it. Subclasses call ShowItem from their own data setters; PostOpen starts the glow
 * and PostClose stops it. The two tween fields are the glow's only handles, so StartGlowSequence
 * stops the old pair before it replaces them.
 */
namespace TunnelCrew.Game;

/// <summary>Shows off a freshly claimed tool or weapon in a glow, with its damage per second before and after.</summary>
public abstract class ItemPopup : BasePopup
{
    Tween? breathing;
    Tween? wheeling;

    public required Template<PopupStatGroup> PopupStatGroup { get; init; }

    public required Transform GlowT { get; init; }

    public required UiLabel HeaderText { get; init; }

    public required UiImage CraftObjectIcon { get; init; }

    /// <summary>Shows the item's name.</summary>
    public required UiLabel CraftObjectLevelText { get; init; }

    public required Transform StatGroupParent { get; init; }

    public void StartGlowSequence()
    {
        RemovePanel();
        // Swells to 1.2 times the present scale in a second and back again, without end until
        // RemovePanel.
        breathing = GlowT.TweenScale(GlowT.LocalScale * 1.2f, 1).WithEase(Ease.InOutSine).Looping(LoopMode.BackAndForth);
        wheeling = GlowT.Wheel();
    }

    /// <summary>Stills the glow.</summary>
    public void RemovePanel()
    {
        breathing?.Kill();
        wheeling?.Kill();
    }

    protected void ShowItem(string header, WeaponBaseData item, float oldDps)
    {
        HeaderText.Text = header;
        CraftObjectIcon.Sprite = item.ShopIcon;
        CraftObjectLevelText.Text = item.WeaponName;
        // The new figure is read from the item here, so its level must already be raised when this
        // is called.
        Pool.Spawn(PopupStatGroup, StatGroupParent).Initialize(oldDps, item.WeaponDPS);
    }

    protected override void PostOpen() => StartGlowSequence();

    protected override void PostClose()
    {
        base.PostClose();
        RemovePanel();
    }
}
