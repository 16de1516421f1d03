/*
 * Registers itself with MissionService on start, so that a mission holding the same
 * MissionObjectData asset can find it. Its HUD indicators go through one HudMarkers, built on
 * first use.
 */
namespace TunnelCrew.Game;

/// <summary>Marks a mission's target in the prison, for the HUD's arrow and the camera.</summary>
public sealed class MissionObject : Component, IIndicatable
{
    public required MissionObjectData ReleatedMissionObjectData { get; init; }

    public required Transform CamFocusTransform { get; init; }

    public EmissionController? EmissionController => field ??= Entity.Find<EmissionController>();

    public bool CanShowIndicator => Markers.AreShown;

    public Target IndicatorTarget => Markers.Target;

    HudMarkers Markers => field ??= new HudMarkers(this, Entity);

    public void CreateIndicator() => Markers.Create(
        Hud.Prison.ObjectsInfoPanel, ReleatedMissionObjectData.OffScreenIndicator, ReleatedMissionObjectData.InScreenIndicator);

    public void SetIndicatorImage(Sprite? sprite) => Markers.SetImage(sprite);

    public void ActivateIndicator() => Markers.Show(true);

    public void DeactivateIndicator() => Markers.Show(false);

    public void RemoveIndicator() => Markers.Remove();

    protected override void OnStart()
    {
        MissionService.Current.AssaignMissionObject(this);
        CreateIndicator();
        // Created but kept hidden; MissionService shows the indicator when it announces a mission
        // that targets this marker.
        DeactivateIndicator();
    }

    /// <summary>
    /// The indicators are created in the HUD's panel, so they have to be removed along with the
    /// marker.
    /// </summary>
    protected override void OnDestroyed() => RemoveIndicator();
}
