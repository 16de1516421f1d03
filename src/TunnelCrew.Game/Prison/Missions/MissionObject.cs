namespace TunnelCrew.Game;

/// <summary>Marks a mission's target in the prison, for the HUD's arrow and the camera.</summary>
public sealed class MissionObject : Component, IIndicatable
{
    IReadOnlyList<Indicator> indicators = [];

    public required MissionObjectData ReleatedMissionObjectData { get; init; }

    public required Transform CamFocusTransform { get; init; }

    public EmissionController? EmissionController => field ??= Entity.Find<EmissionController>();

    public bool CanShowIndicator { get; private set; }

    public Target IndicatorTarget => field ??= Entity.GetInChildren<Target>();

    public void CreateIndicator() => indicators = PrisonHud.Widgets.OffScreenIndicator.CreateIndicator(
        ReleatedMissionObjectData.OffScreenIndicator, ReleatedMissionObjectData.InScreenIndicator, this);

    public void SetIndicatorImage(Sprite? sprite)
    {
        foreach (var indicator in indicators)
            indicator.SetImageSprite(sprite);
    }

    public void ActivateIndicator() => ShowIndicators(true);

    public void DeactivateIndicator() => ShowIndicators(false);

    public void RemoveIndicator()
    {
        PrisonHud.Widgets.OffScreenIndicator.RemoveIndicator(this);
        indicators = [];
    }

    protected override void OnStart()
    {
        MissionService.Current.AssaignMissionObject(this);
        CreateIndicator();
        DeactivateIndicator();
    }

    protected override void OnDestroyed() => RemoveIndicator();

    void ShowIndicators(bool state)
    {
        CanShowIndicator = state;
        foreach (var indicator in indicators)
            indicator.Transform.LocalScale = state ? Vector3.One : Vector3.Zero;
    }
}
