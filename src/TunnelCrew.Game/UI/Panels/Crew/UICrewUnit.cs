namespace TunnelCrew.Game;

/// <summary>A row of the crew manager's board: hire this member, buy their next level, or see what stands in the way.</summary>
public sealed class UICrewUnit : CrewView
{
    int price;

    public required Entity StateMax { get; init; }

    public required Entity StateHire { get; init; }

    public required Entity StateResque { get; init; }

    public required Entity StateUpgrade { get; init; }

    public required Entity StateLessRequireForHire { get; init; }

    public required Entity StateLessRequireForUpgrade { get; init; }

    public required UiButton UpgradeButton { get; init; }

    public required UiButton HireButton { get; init; }

    /// <summary>One pip for each level.</summary>
    public required IReadOnlyList<Entity> LevelIndicators { get; init; }

    public required UiImage CrewIcon { get; init; }

    public required UiLabel HireCostText { get; init; }

    public required UiLabel UpgradeCostText { get; init; }

    public required UiLabel StateRequirementTextForHire { get; init; }

    public required UiLabel StateRequirementTextForUpgrade { get; init; }

    Entity[] States => [StateMax, StateHire, StateResque, StateUpgrade, StateLessRequireForHire, StateLessRequireForUpgrade];

    Entity PresentState =>
        UnmetGate is not null ? (Member.HasUnlock ? StateLessRequireForUpgrade : StateLessRequireForHire)
        : HasReachMax ? StateMax
        : Member.HasSaveStart ? StateResque
        : Member.HasUnlock ? StateUpgrade
        : StateHire;

    public void Initialize(CrewCharacterData crewCharacterData)
    {
        Member = crewCharacterData;
        UpgradeButton.Clicked += OnClickUpgradeCrew;
        HireButton.Clicked += OnClickHireCrew;
        ShapeUnit();
    }

    public void RemoveUnit()
    {
        UpgradeButton.Clicked -= OnClickUpgradeCrew;
        HireButton.Clicked -= OnClickHireCrew;
    }

    public void OnClickHireCrew() => Hire(price);

    public void OnClickUpgradeCrew() => Upgrade(price);

    public void SetLevelIndicator(int crewLevel) => LightPips(LevelIndicators, crewLevel);

    public void ShapeUnit()
    {
        price = CrewRoster.StepPrice;
        SetLevelIndicator(Member.CharacterLevel);
        CrewIcon.Sprite = Member.CrewSprite;
        StateRequirementTextForHire.Text = StateRequirementTextForUpgrade.Text = UnmetGate?.HeistName ?? "";
        UpgradeCostText.ShowPrice(price, Coins.HasEnough(price));
        if (price == 0)
            HireCostText.Text = "FREE";
        else
            HireCostText.ShowPrice(price, Coins.HasEnough(price));

        var present = PresentState;
        foreach (var state in States)
            state.IsActive = state == present;
    }

    protected override void Shape() => ShapeUnit();
}
