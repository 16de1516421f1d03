namespace TunnelCrew.Game;

/// <summary>A safe: loot that is shot open instead of carried off, and that the HUD points out until it is.</summary>
public sealed class BreakableSafeBox : BreakableProp, IIndicatable
{
    public bool CanShowIndicator => Markers.AreShown;

    public Target IndicatorTarget => Markers.Target;

    HudMarkers Markers => field ??= new HudMarkers(this, Entity);

    public override void Initialize()
    {
        base.Initialize();
        CreateIndicator();
        ActivateIndicator();
    }

    public void CreateIndicator()
    {
        var data = (IndicatableBreakablePropData)BreakablePropData;
        Markers.Create(Hud.Heist.ObjectsInfoPanel, data.OffScreenIndicator, data.InScreenIndicator);
    }

    /// <summary>A safe's markers keep the picture that they were made with.</summary>
    public void SetIndicatorImage(Sprite sprite) { }

    public void ActivateIndicator() => Markers.Show(true);

    public void DeactivateIndicator() => Markers.Show(false);

    public void RemoveIndicator() => Markers.Remove();

    protected override void Break()
    {
        RemoveIndicator();
        base.Break();
    }
}
