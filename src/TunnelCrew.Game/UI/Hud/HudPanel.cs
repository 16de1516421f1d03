namespace TunnelCrew.Game;

/// <summary>What both heads-up displays have: the layer of hovering widgets and a button for the settings.</summary>
public abstract class HudPanel : BasePanel
{
    public required UiButton SettingsButton { get; init; }

    public ObjectsInfoPanel ObjectsInfoPanel => field ??= Entity.GetInChildren<ObjectsInfoPanel>();

    public void ClickSettingsButton()
    {
        PlayClick();
        PopupService.Current.Create<SettingsPopup>()?.Open();
    }

    protected override void PreOpen() => SettingsButton.Clicked += ClickSettingsButton;

    protected override void PreClose() => SettingsButton.Clicked -= ClickSettingsButton;
}
