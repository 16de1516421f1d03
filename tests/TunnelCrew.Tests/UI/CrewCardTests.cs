/*
 * Tests the crew card and the popup that lists such cards, using bare templates in place of the
 * game's own prefabs. The card template gives each part that matters a short name, and Showing
 * joins the names of the active parts into one string, so a card's whole state is compared at
 * once. The tests set up a member, initialise a card with it, call the click handlers directly,
 * and then read the member, the coin balance and that string.
 */
namespace TunnelCrew.Tests;

public sealed class CrewCardTests
{
    /// <summary>
    /// The order of the initialisers is the order of the children, and so the order of words in the
    /// expected strings. Children with an empty name are left out of those strings; give a name
    /// only to a part whose visibility should be tested.
    /// </summary>
    static readonly Template<CrewCard> Card = new("Card", card => card.Add(new CrewCard
    {
        CharacterIcon = card.AddChild("").Add<UiImage>(),
        CharacterName = card.AddChild("").Add<UiLabel>(),
        HireButtonTxt = card.AddChild("").Add<UiLabel>(),
        UpgradeButtonTxt = card.AddChild("").Add<UiLabel>(),
        ReviveButtonTxt = card.AddChild("").Add<UiLabel>(),
        InfoText = card.AddChild("").Add<UiLabel>(),
        WhiteFrame = card.AddChild("white"),
        GreenFrame = card.AddChild("green"),
        FadePanel = card.AddChild("faded"),
        SkullIcon = card.AddChild("skull"),
        LockIcon = card.AddChild("lock"),
        InfoPanel = card.AddChild("info"),
        HireButton = card.AddChild("hire").Add<UiButton>(),
        UpgradeButton = card.AddChild("upgrade").Add<UiButton>(),
        ReviveButton = card.AddChild("revive").Add<UiButton>(),
        LevelIndicators = [],
    }));

    static readonly Template<BasePopup> Popup = new("Crew", popup =>
    {
        // One entity serves both as the scroll's content and as the parent of the cards, so the
        // cards are created inside the scrolling list.
        var list = popup.AddChild("List").Add<UiRect>();
        popup.Add(new UiScroll { Content = list });
        return popup.Add(new CrewManagmentPopup
        {
            CrewCard = Card,
            CrewCardParent = list.Transform,
            ExitButton = popup.AddChild("Exit").Add<UiButton>(),
            BgButton = popup.AddChild("Backdrop").Add<UiButton>(),
        });
    });

    /// <summary>
    /// The cast applies before the division, so this is a whole-number third, rounded down: a
    /// reward of 100 gives 33.
    /// </summary>
    static int StepPrice => (int)Heists.All[0].MapTotalRewardValue / 3;

    /// <summary>
    /// Death outranks the gate: the fourth row is gated yet still offers the revival. A gate
    /// replaces the hire or upgrade button with the lock and the info text, which is compared
    /// letter for letter.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "white faded hire")]
    [InlineData(true, false, false, "green upgrade")]
    [InlineData(true, true, false, "white skull revive")]
    [InlineData(true, true, true, "white skull revive")]
    [InlineData(false, false, true, "white faded lock info", "HEIST BITIR FOR UNLCOK")]
    [InlineData(true, false, true, "white faded lock info", "HEIST BITIR FOR UPGRADE")]
    public void A_card_offers_the_one_thing_that_is_open_to_its_member(
        bool isHired, bool isDead, bool isGated, string shown, string? info = null)
    {
        using var game = TestGame.InPrison();
        // One step serves for both levels. When gated it names the first heist, which this test
        // leaves uncompleted.
        var step = new AILevelStats { RequiredHeist = isGated ? Heists.All[0] : null };
        var member = BareData.Crew("Slim", step, step);
        (member.HasUnlock, member.HasDeath) = (isHired, isDead);

        var card = Card.Create();
        card.Initialize(member);

        Assert.Equal(shown, Showing(card));
        // The info text is checked only in rows that give one.
        if (info is not null)
            Assert.Equal(info, card.InfoText.Text);
    }

    [Fact]
    public void A_card_charges_only_for_what_it_gives()
    {
        using var game = TestGame.InPrison(() => Heists.All[0].SetCompleted());
        var coins = game.Service<CurrencyService>().GetCurrencyData(CurrencyType.Coin)!;
        var card = Card.Create();
        var member = BareData.Crew("Slim");
        member.HasUnlock = true;
        card.Initialize(member);

        // One coin short: neither the level nor the balance may change.
        coins.SetCurrency(StepPrice - 1);
        card.OnClickUpgradeCrew();
        Assert.Equal((0, StepPrice - 1), (member.CharacterLevel, coins.Currency));

        // Of the four clicks only the first may act. It brings the member to the last level, so
        // the second finds nothing to sell, and a hired, living member can be neither hired nor
        // revived. Of five prices four remain.
        coins.SetCurrency(5 * StepPrice);
        card.OnClickUpgradeCrew();
        card.OnClickUpgradeCrew();
        card.OnClickHireCrew();
        card.OnClickReviveCrew();
        Assert.Equal((1, 4 * StepPrice, "green"), (member.CharacterLevel, coins.Currency, Showing(card)));
    }

    [Fact]
    public void The_popup_lists_the_crew_and_its_cards_revive_and_hire_like_the_stations()
    {
        using var game = TestGame.InPrison(() =>
        {
            Heists.All[0].SetCompleted();
            // The second and third members are hired and fallen; only one is revived below, which
            // shows that a card acts on its own member alone.
            foreach (var fallen in Crew.All.Skip(1).Take(2))
                fallen.HasUnlock = fallen.HasDeath = true;
        });
        game.Service<CurrencyService>().GetCurrencyData(CurrencyType.Coin)!.SetCurrency(10_000);
        var popup = game.Service<PopupService>().Create<CrewManagmentPopup>(prefab: Popup)!;
        popup.SetPopUpData();
        popup.Open();
        var cards = popup.Entity.FindAllInChildren<CrewCard>();
        Assert.Equal(Crew.All.Select(member => member.ObjectName), cards.Select(card => card.CharacterName.Text));

        cards[1].OnClickReviveCrew();
        // The second click on hire must cost nothing, so the sum below holds one StepPrice beside
        // half of the second heist's FailRewardValue, cut to a whole number.
        cards[0].OnClickHireCrew();
        cards[0].OnClickHireCrew();
        Assert.Equal(10_000 - (int)(Heists.All[1].FailRewardValue / 2) - StepPrice, game.Amount(CurrencyType.Coin));
        Assert.Equal((false, true), (Crew.All[1].HasDeath, Crew.All[2].HasDeath));
        Assert.Equal(Crew.All[0].Id, game.Prison.SaveCrewController.SavedCrewID);

        popup.OnClickExitButton();
        // No time passes between the click and this check, so the cards must go at once, while the
        // popup itself has up to a second to close.
        Assert.Empty(popup.Entity.FindAllInChildren<CrewCard>());
        game.RunUntil(() => !popup.IsAlive, limit: 1);
    }

    [Fact]
    public void A_member_without_levels_has_nothing_to_buy()
    {
        using var game = TestGame.InPrison();
        // An empty list of steps must be handled as nothing left to sell rather than fail on a
        // missing first step.
        var member = BareData.Crew("Slim", []);
        member.HasUnlock = true;
        var card = Card.Create();
        card.Initialize(member);
        Assert.Equal("green", Showing(card));
    }

    /// <summary>
    /// Skips the card's own entity and lists its active, named descendants in hierarchy order, for
    /// example "green upgrade".
    /// </summary>
    static string Showing(CrewCard card) => string.Join(' ', card.Entity.SelfAndDescendants().Skip(1)
        .Where(part => part.IsActive && part.Name != "")
        .Select(part => part.Name));
}
