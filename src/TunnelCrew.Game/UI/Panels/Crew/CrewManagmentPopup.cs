/*
 * Lists the crew as pooled cards and clears them away again. SetPopUpData has to be called to fill
 * the list, as opening only wires the two buttons. Either button leads to OnClickExitButton, which
 * returns the cards before it closes the popup.
 */
namespace TunnelCrew.Game;

/// <summary>The whole crew as a scrolling list of cards.</summary>
public sealed class CrewManagmentPopup : BasePopup
{
    readonly List<CrewCard> spawnedCrewCards = [];

    public required UiButton ExitButton { get; init; }

    public required UiButton BgButton { get; init; }

    public required Template<CrewCard> CrewCard { get; init; }

    public required Transform CrewCardParent { get; init; }

    public void SetPopUpData()
    {
        SpawnCards(CrewRoster.Members);
        Entity.GetInChildren<UiScroll>().VerticalPosition = 1;
    }

    /// <summary>
    /// Adds to the cards already listed, so RemovePanel has to run before the list is filled again.
    /// </summary>
    public void SpawnCards(IEnumerable<CrewCharacterData> members)
    {
        foreach (var member in members)
        {
            var card = Pool.Spawn(CrewCard, CrewCardParent);
            card.Initialize(member);
            spawnedCrewCards.Add(card);
        }
    }

    public void OnClickExitButton()
    {
        PlayClick();
        RemovePanel();
        Close();
    }

    public void RemovePanel()
    {
        spawnedCrewCards.ForEach(static card => card.RemoveCard());
        // Without this, a second call would despawn the same cards again.
        spawnedCrewCards.Clear();
    }

    protected override void PreOpen()
    {
        ExitButton.Clicked += OnClickExitButton;
        BgButton.Clicked += OnClickExitButton;
    }

    protected override void PreClose()
    {
        ExitButton.Clicked -= OnClickExitButton;
        BgButton.Clicked -= OnClickExitButton;
    }
}
