namespace TunnelCrew.Game;

/// <summary>Announces a newly uncovered station in that station's colour, one word to a line.</summary>
public sealed class UnlockSegmentPopup : BasePopup
{
    const float SecondsShown = 3;

    public required UiImage PanelBG { get; init; }

    public required UiLabel UnlockedText { get; init; }

    /// <summary>Tool crafter (and any other), weapon crafter, crew manager, heist provider, converter.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public void SetPopupData(GroundSegmentBase? groundSegment, string text)
    {
        PanelBG.Color = Colors[groundSegment switch
        {
            GroundSegmentWeaponCrafter => 1,
            GroundSegmentCrewManagment => 2,
            GroundSegmentHeistProvider => 3,
            GroundSegmentConverter => 4,
            _ => 0,
        }];
        UnlockedText.Text = text.Replace(' ', '\n');
    }

    protected override void PostOpen() => DelayMethod.DelayConstTime(this, Close, SecondsShown);
}
