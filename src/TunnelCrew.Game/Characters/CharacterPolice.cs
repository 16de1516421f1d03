/*
 * Adds HUD markers to an enemy, through a HudMarkers object made on first use. Initialize creates
 * them, gives them their picture and shows them, in that order. Death, Deinitialize and
 * OnDestroyed all take them down through DropMarkers.
 */
namespace TunnelCrew.Game;

/// <summary>A police officer, whom the HUD points out for as long as he lives.</summary>
public sealed class CharacterPolice : CharacterEnemy, IIndicatable
{
    public AIPoliceData AIPoliceData => (AIPoliceData)BaseCharacterData;

    public bool CanShowIndicator => Markers.AreShown;

    public Target IndicatorTarget => Markers.Target;

    HudMarkers Markers => field ??= new HudMarkers(this, Entity);

    public override void Initialize()
    {
        // The base goes first, because the markers are created on the widgets of the level that it
        // looks up.
        base.Initialize();
        CreateIndicator();
        SetIndicatorImage(AIPoliceData.SpriteIndicator);
        ActivateIndicator();
    }

    public override void Deinitialize()
    {
        DropMarkers();
        base.Deinitialize();
    }

    public override void Death(AttackData attackData)
    {
        if (CurrentLevelType == LevelType.PrisonLevel)
            SFXService.Current.PlayOneShot(SfxKeyContainer.police_scream);
        DropMarkers();
        base.Death(attackData);
    }

    public void CreateIndicator() =>
        Markers.Create(ObjectsInfoPanel, AIPoliceData.OffScreenIndicator, AIPoliceData.InScreenIndicator);

    public void SetIndicatorImage(Sprite sprite) => Markers.SetImage(sprite);

    public void ActivateIndicator() => Markers.Show(true);

    public void DeactivateIndicator() => Markers.Show(false);

    public void RemoveIndicator() => Markers.Remove();

    protected override void OnDestroyed()
    {
        DropMarkers();
        base.OnDestroyed();
    }

    /// <summary>
    /// A single death comes through here more than once, as base.Death calls Deinitialize, so
    /// hiding and removing must bear being repeated.
    /// </summary>
    void DropMarkers()
    {
        DeactivateIndicator();
        RemoveIndicator();
    }
}
