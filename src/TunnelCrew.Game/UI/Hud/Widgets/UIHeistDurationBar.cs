/*
 * Binds a hidden, empty bar to a piece of loot and turns the loot's remaining time into a fill,
 * which WorldBar then glides towards.
 */
namespace TunnelCrew.Game;

/// <summary>Fills over a piece of loot while the player stands by to have it taken.</summary>
public sealed class UIHeistDurationBar : WorldBar
{
    public required UiImage FillBar { get; init; }

    public HeistObject HeistObject { get; private set; } = null!;

    protected override Transform? Anchor => HeistObject.Transform;

    protected override float Height => 2;

    protected override float Fill
    {
        get => FillBar.FillAmount;
        set => FillBar.FillAmount = value;
    }

    public void Initialize(HeistObject heistObject)
    {
        HeistObject = heistObject;
        BeginHidden(fill: 0);
    }

    public void SetUIDuration()
    {
        var countdown = HeistObject.HeistDurationSystemBase;
        // A full countdown gives 0 and a spent one gives 1. This moves only the fill; showing the
        // bar takes ShowUI.
        FillTo(1 - countdown.CurrentHeistDuration / countdown.MaxHeistDuration);
    }
}
