namespace TunnelCrew.Game;

/// <summary>Announces that someone has joined the crew.</summary>
public sealed class UnlockCrewPopup : BasePopup
{
    public required UiLabel UnlockedText { get; init; }

    public void SetPopupData(CrewCharacterData crewCharacterData) => UnlockedText.Text = crewCharacterData.ObjectName + "\nUNLOCKED!";
}
