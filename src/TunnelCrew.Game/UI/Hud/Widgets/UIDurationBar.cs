namespace TunnelCrew.Game;

/// <summary>Fills while the player stands by someone to free, or by a station to unlock.</summary>
public abstract class UIDurationBar : WorldBar
{
    IDurationCompleteInvoker owner = null!;

    protected override Transform? Anchor => owner.DurationBarTargetTransform;

    protected override bool Fades => true;

    public virtual void SetUIDuration() => FillTo(1 - owner.CurrentSaveDuration / owner.MaxDuration);

    public void InstantHide() => HideInstant();

    public virtual void Initialize(IDurationCompleteInvoker invoker, string? speech = null)
    {
        owner = invoker;
        BeginHidden(fill: 0);
        ShowUI();
    }
}
