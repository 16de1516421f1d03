namespace TunnelCrew.Game;

/// <summary>The whole crew as a scrolling list of cards.</summary>
public sealed class CrewManagmentPopup : BasePopup
{
    readonly List<CrewCard> cards = [];

    public required UiButton ExitButton { get; init; }

    public required UiButton BgButton { get; init; }

    public required Template<CrewCard> CrewCard { get; init; }

    public required Transform CrewCardParent { get; init; }

    public void SetPopUpData()
    {
        SpawnCards(CrewRoster.Members);
        Entity.GetInChildren<UiScroll>().VerticalPosition = 1;
    }

    public void SpawnCards(IEnumerable<CrewCharacterData> members)
    {
        foreach (var member in members)
        {
            var card = Pool.Spawn(CrewCard, CrewCardParent);
            card.Initialize(member);
            cards.Add(card);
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
        cards.ForEach(static card => card.RemoveCard());
        cards.Clear();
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
