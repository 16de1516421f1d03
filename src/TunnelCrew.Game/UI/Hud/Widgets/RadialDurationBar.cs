namespace TunnelCrew.Game;

/// <summary>The ring that closes over a station while the player stands in it to unlock it.</summary>
public sealed class RadialDurationBar : UIDurationBar
{
    public required UiImage Filler { get; init; }

    protected override float Height => 2;

    protected override float Fill
    {
        get => Filler.FillAmount;
        set => Filler.FillAmount = value;
    }

    public override void SetUIDuration()
    {
        if (!HasActive)
            ShowUI();
        base.SetUIDuration();
    }
}
